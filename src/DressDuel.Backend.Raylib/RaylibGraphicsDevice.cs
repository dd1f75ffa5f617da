/*
 * Turns images into GPU textures and copies the drawn frame back to the CPU. CreateTexture takes
 * pixels already in memory and LoadTexture decodes a file, but both premultiply first and end in
 * Upload, which makes the texture and decides on mipmaps and filtering. Upload hands Release to
 * the texture it returns, so unloading comes back here and the live count follows it.
 */
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>Textures on the GPU, premultiplied at upload, and reads of the frame just drawn.</summary>
internal sealed class RaylibGraphicsDevice : IGraphicsDevice
{
    /// <summary>Textures at least this large get mipmaps: they are the ones drawn well below their size.</summary>
    private const int MipmapFromSize = 256;

    /// <summary>
    /// Raised only once a texture has passed its validity check, so a failed upload leaves it
    /// unchanged.
    /// </summary>
    private int _live;

    public bool DecodesTextures => true;

    public int LiveTextureCount => _live;

    public (int Width, int Height) ScreenSize => (RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());

    public Texture CreateTexture(string name, RgbaImage image) =>
        Upload(name, PremultipliedAlpha.Of(image.Pixels), image.Width, image.Height);

    public unsafe Texture LoadTexture(string name, string path, int width, int height)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("No such image", path);
        var image = RaylibApi.LoadImage(path);
        if (!RaylibApi.IsImageValid(image))
            throw new InvalidDataException($"{path} is not an image Raylib can read");
        try
        {
            // The conversion must come first: the span below counts four bytes per pixel, whatever
            // format the file had.
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            RaylibApi.ImageAlphaPremultiply(ref image);
            // The span views native memory that the finally block frees, so Upload must be done
            // with it before returning.
            return Upload(name, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    public unsafe RgbaImage ReadScreen()
    {
        Rlgl.DrawRenderBatchActive(); // what is still batched belongs to this frame too
        var shot = RaylibApi.LoadImageFromScreen(); // rows come back top to bottom already
        try
        {
            // Copied into managed memory so that the result outlives the native screenshot.
            var pixels = new byte[shot.Width * shot.Height * 4];
            new ReadOnlySpan<byte>(shot.Data, pixels.Length).CopyTo(pixels);
            return new RgbaImage(shot.Width, shot.Height, pixels);
        }
        finally
        {
            RaylibApi.UnloadImage(shot);
        }
    }

    /// <summary>Makes a texture of premultiplied RGBA8 pixels; large ones get their mipmap chain built here.</summary>
    private unsafe Texture Upload(string name, ReadOnlySpan<byte> pixels, int width, int height)
    {
        // The larger side decides: 256x16 gets a chain of nine levels, 255x255 gets none.
        var mipmapped = Math.Max(width, height) >= MipmapFromSize;
        var data = pixels;
        if (mipmapped)
        {
            var chain = new byte[MipChain.Bytes(width, height)];
            MipChain.Build(pixels, width, height, chain);
            data = chain;
        }

        Texture2D texture;
        // Pinned because Raylib reads through a raw pointer; the pixels are on the GPU by the time
        // the call returns.
        fixed (byte* bytes = data)
        {
            texture = RaylibApi.LoadTextureFromImage(new Image
            {
                Data = bytes,
                Width = width,
                Height = height,
                Mipmaps = mipmapped ? MipChain.Levels(width, height) : 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        if (!RaylibApi.IsTextureValid(texture))
            throw new InvalidDataException($"Texture '{name}' ({width}x{height}) could not be created");
        // Trilinear filtering blends between mipmap levels, so it is chosen only when the chain
        // exists.
        RaylibApi.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Without clamping, filtering at an edge would mix in texels from the opposite side.
        RaylibApi.SetTextureWrap(texture, TextureWrap.Clamp);
        _live++;
        return new Texture(name, texture.Width, texture.Height, texture, Release);
    }

    private void Release(Texture t)
    {
        if (t.Handle is not Texture2D texture)
            return;
        RaylibApi.UnloadTexture(texture);
        _live--;
    }
}
