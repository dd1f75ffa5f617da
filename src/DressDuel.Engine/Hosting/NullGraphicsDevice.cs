using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Hosting;

/// <summary>A graphics device without a GPU: textures have a size and no pixels, the screen is black.</summary>
public sealed class NullGraphicsDevice(int width = 1080, int height = 1920) : IGraphicsDevice
{
    private int _live;

    public int LiveTextureCount => _live;

    public bool DecodesTextures => false;

    public (int Width, int Height) ScreenSize => (width, height);

    public Texture CreateTexture(string name, RgbaImage image) => Make(name, image.Width, image.Height);

    public Texture LoadTexture(string name, string path, int width, int height) => Make(name, width, height);

    public RgbaImage ReadScreen() => new(width, height);

    private Texture Make(string name, int w, int h)
    {
        Interlocked.Increment(ref _live);
        return new Texture(name, w, h, null, _ => Interlocked.Decrement(ref _live));
    }
}
