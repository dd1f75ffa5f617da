using DressDuel.Engine.Imaging;

namespace DressDuel.Engine.Rendering;

/// <summary>Textures and screen pixels, as a host provides them.</summary>
public interface IGraphicsDevice
{
    /// <summary>Turns decoded pixels into a texture (on the frame thread).</summary>
    Texture CreateTexture(string name, RgbaImage image);

    /// <summary>
    /// Reads an image file into pixels ready for <see cref="Upload"/>; safe on any thread. Hosts
    /// without a GPU may skip decoding and keep the given size only. A file that is missing or
    /// cannot be read throws an <see cref="IOException"/> or <see cref="InvalidDataException"/>.
    /// </summary>
    TextureData ReadTexture(string path, int width, int height);

    /// <summary>Makes a texture of what <see cref="ReadTexture"/> read and frees those pixels (on the frame thread).</summary>
    Texture Upload(string name, TextureData data);

    /// <summary>True when <see cref="ReadTexture"/> decodes (a GPU host), so that it is worth doing off the frame thread.</summary>
    bool DecodesTextures { get; }

    /// <summary>The pixels of the frame just drawn, at the window's size; valid at the end of a frame.</summary>
    RgbaImage ReadScreen();

    /// <summary>Textures made and not yet released.</summary>
    int LiveTextureCount { get; }

    /// <summary>Pixel size of the window (or of the virtual screen).</summary>
    (int Width, int Height) ScreenSize { get; }
}
