using DressDuel.Engine.Imaging;

namespace DressDuel.Engine.Rendering;

/// <summary>Textures and screen pixels, as a host provides them.</summary>
public interface IGraphicsDevice
{
    /// <summary>Turns decoded pixels into a texture (on the frame thread).</summary>
    Texture CreateTexture(string name, RgbaImage image);

    /// <summary>
    /// Makes a texture of a PNG file. Hosts without a GPU may skip decoding and make a texture of
    /// the given size only.
    /// </summary>
    Texture LoadTexture(string name, string path, int width, int height);

    /// <summary>True when <see cref="LoadTexture"/> needs the decoded pixels (a GPU host).</summary>
    bool DecodesTextures { get; }

    /// <summary>The pixels of the frame just drawn, at the window's size; valid at the end of a frame.</summary>
    RgbaImage ReadScreen();

    /// <summary>Textures made and not yet released.</summary>
    int LiveTextureCount { get; }

    /// <summary>Pixel size of the window (or of the virtual screen).</summary>
    (int Width, int Height) ScreenSize { get; }
}
