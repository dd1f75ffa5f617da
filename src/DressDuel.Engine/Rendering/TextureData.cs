namespace DressDuel.Engine.Rendering;

/// <summary>
/// Pixels a graphics device has read from a file and made ready for its upload, held until
/// <see cref="IGraphicsDevice.Upload"/> takes them or they are disposed unused.
/// </summary>
public abstract class TextureData(int width, int height) : IDisposable
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Memory held until the upload frees it.</summary>
    public abstract long Bytes { get; }

    public abstract void Dispose();
}
