/*
 * Stands in for a GPU by tracking texture sizes and a count of live textures. CreateTexture and
 * Upload both end in Make, which raises the count and gives the texture a callback that lowers it
 * again.
 */
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Hosting;

/// <summary>A graphics device without a GPU: textures have a size and no pixels, the screen is black.</summary>
public sealed class NullGraphicsDevice : IGraphicsDevice
{
    private readonly int _width;
    private readonly int _height;
    private readonly Action<Texture> _released;
    private int _live;

    public NullGraphicsDevice(int width = 1080, int height = 1920)
    {
        (_width, _height) = (width, height);
        // One delegate serves all textures of this device. Interlocked keeps the count exact when
        // textures are made and released on different threads.
        _released = _ => Interlocked.Decrement(ref _live);
    }

    public int LiveTextureCount => _live;

    public bool DecodesTextures => false;

    public (int Width, int Height) ScreenSize => (_width, _height);

    public Texture CreateTexture(string name, RgbaImage image) => Make(name, image.Width, image.Height);

    /// <summary>
    /// The path is never opened; the caller's width and height come straight back.
    /// </summary>
    public TextureData ReadTexture(string path, int width, int height) => new SizeOnly(width, height);

    public Texture Upload(string name, TextureData data) => Make(name, data.Width, data.Height);

    public RgbaImage ReadScreen() => new(_width, _height);

    private Texture Make(string name, int w, int h)
    {
        Interlocked.Increment(ref _live);
        return new Texture(name, w, h, null, _released);
    }

    private sealed class SizeOnly(int width, int height) : TextureData(width, height)
    {
        /// <summary>
        /// Zero adds nothing to SceneSwitcher's byte budget, so there only the sprite count limits
        /// uploads per frame.
        /// </summary>
        public override long Bytes => 0;

        public override void Dispose()
        {
        }
    }
}
