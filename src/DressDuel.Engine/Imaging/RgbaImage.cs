/*
 * Pairs a size with one flat byte buffer, four bytes to a pixel, checked against each other once,
 * in the constructor.
 */
namespace DressDuel.Engine.Imaging;

/// <summary>Pixels in 8-bit RGBA, rows top to bottom.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        // A passed array is kept, not copied, so the caller's later writes show here.
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException("Pixel buffer does not match the size", nameof(pixels));
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }
}
