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

    public bool DecodesTextures => true;

    public (int Width, int Height) ScreenSize => (RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());

    public unsafe Texture CreateTexture(string name, RgbaImage image)
    {
        var pixels = PremultipliedAlpha.Of(image.Pixels);
        fixed (byte* data = pixels)
        {
            var raw = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Upload(name, raw);
        }
    }

    public Texture LoadTexture(string name, string path, int width, int height)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("No such image", path);
        var image = RaylibApi.LoadImage(path);
        if (!RaylibApi.IsImageValid(image))
            throw new InvalidDataException($"{path} is not an image Raylib can read");
        try
        {
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            RaylibApi.ImageAlphaPremultiply(ref image);
            return Upload(name, image);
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
            var pixels = new byte[shot.Width * shot.Height * 4];
            new ReadOnlySpan<byte>(shot.Data, pixels.Length).CopyTo(pixels);
            return new RgbaImage(shot.Width, shot.Height, pixels);
        }
        finally
        {
            RaylibApi.UnloadImage(shot);
        }
    }

    private static Texture Upload(string name, Image image)
    {
        var texture = RaylibApi.LoadTextureFromImage(image);
        if (!RaylibApi.IsTextureValid(texture))
            throw new InvalidDataException($"Texture '{name}' ({image.Width}x{image.Height}) could not be created");
        if (Math.Max(texture.Width, texture.Height) >= MipmapFromSize)
        {
            RaylibApi.GenTextureMipmaps(ref texture);
            RaylibApi.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        RaylibApi.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Texture(name, texture.Width, texture.Height, texture, Release);
    }

    private static void Release(Texture t)
    {
        if (t.Handle is Texture2D texture)
            RaylibApi.UnloadTexture(texture);
    }
}
