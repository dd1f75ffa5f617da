using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Textures on the GPU, premultiplied and given their mipmaps on the CPU before the upload, and
/// reads of the frame just drawn. Image files are decoded by Raylib's own loader. Reading files
/// needs no window; uploads and screen reads need the window to be open.
/// </summary>
public sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    /// <summary>
    /// Raised only once a texture has passed its validity check, so a failed upload leaves it
    /// unchanged.
    /// </summary>
    private int _live;

    public RaylibGraphicsDevice() => NativeHeap.ReturnLargeBlocks();

    public bool DecodesTextures => true;

    public int LiveTextureCount => _live;

    public (int Width, int Height) ScreenSize => (RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());

    public Texture CreateTexture(string name, RgbaImage image) =>
        Upload(name, GpuPixels.From(image.Pixels, image.Width, image.Height));

    public unsafe TextureData ReadTexture(string path, int width, int height)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("No such image", path);
        var image = RaylibApi.LoadImage(path);
        if (!RaylibApi.IsImageValid(image))
            throw new InvalidDataException($"{path} is not an image Raylib can read");
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return GpuPixels.From(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    public unsafe Texture Upload(string name, TextureData data)
    {
        using var pixels = data as GpuPixels ?? throw new ArgumentException("Pixels read by another device", nameof(data));
        var texture = RaylibApi.LoadTextureFromImage(new Image
        {
            Data = pixels.Data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = pixels.Levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        if (!RaylibApi.IsTextureValid(texture))
            throw new InvalidDataException($"Texture '{name}' ({pixels.Width}x{pixels.Height}) could not be created");
        RaylibApi.SetTextureFilter(texture, pixels.Levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        RaylibApi.SetTextureWrap(texture, TextureWrap.Clamp);
        _live++;
        return new Texture(name, texture.Width, texture.Height, texture, Release);
    }

    /// <summary>Runs before the frame is read, to have it drawn whole where it was not (the window sets it).</summary>
    internal Action? BeforeScreenRead { get; set; }

    public unsafe RgbaImage ReadScreen()
    {
        BeforeScreenRead?.Invoke();
        Rlgl.DrawRenderBatchActive(); // what is still batched belongs to this frame too
        var shot = RaylibApi.LoadImageFromScreen(); // rows come back top to bottom already
        try
        {
            var pixels = new byte[shot.Width * shot.Height * 4];
            new ReadOnlySpan<byte>(shot.Data, pixels.Length).CopyTo(pixels);
            return new RgbaImage(shot.Width, shot.Height, pixels);
        }
        finally
        {
            RaylibApi.UnloadImage(shot);
        }
    }

    private void Release(Texture t)
    {
        if (t.Handle is not Texture2D texture)
            return;
        RaylibApi.UnloadTexture(texture);
        _live--;
    }
}
