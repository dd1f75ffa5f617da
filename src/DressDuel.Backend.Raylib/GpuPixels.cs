using System.Runtime.InteropServices;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Premultiplied RGBA8 pixels in native memory, with their mipmap chain when the texture is large
/// enough to be drawn well below its size; freed as soon as the GPU has them.
/// </summary>
internal sealed unsafe class GpuPixels : TextureData
{
    /// <summary>Textures at least this large get mipmaps: they are the ones drawn well below their size.</summary>
    public const int MipmapFromSize = 256;

    private byte* _data;

    private GpuPixels(int width, int height, int levels, long bytes)
        : base(width, height)
    {
        Levels = levels;
        Bytes = bytes;
        _data = (byte*)NativeMemory.Alloc((nuint)bytes);
    }

    ~GpuPixels() => Free();

    public int Levels { get; }

    public override long Bytes { get; }

    public byte* Data => _data != null ? _data : throw new ObjectDisposedException(nameof(GpuPixels));

    /// <summary>
    /// Premultiplies straight-alpha RGBA8 pixels into a buffer of their own and builds the mipmap
    /// chain after them; the caller may free <paramref name="rgba"/> as soon as this returns.
    /// </summary>
    public static GpuPixels From(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var mipmapped = Math.Max(width, height) >= MipmapFromSize;
        var bytes = mipmapped ? MipChain.Bytes(width, height) : (long)width * height * 4;
        var pixels = new GpuPixels(width, height, mipmapped ? MipChain.Levels(width, height) : 1, bytes);
        var chain = new Span<byte>(pixels._data, checked((int)bytes));
        PremultipliedAlpha.Into(rgba[..(width * height * 4)], chain);
        if (mipmapped)
            MipChain.Fill(chain, width, height);
        return pixels;
    }

    public override void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (_data == null)
            return;
        NativeMemory.Free(_data);
        _data = null;
    }
}
