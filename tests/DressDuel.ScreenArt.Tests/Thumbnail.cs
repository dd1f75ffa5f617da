/*
 * Shrinks a bitmap to a small grid of average colours and measures how far two such grids differ.
 * Of sums the pixels of each cell and divides by their count; DistanceTo then works on the stored
 * averages. Alpha is ignored.
 */
using SkiaSharp;

namespace DressDuel.ScreenArt.Tests;

/// <summary>A coarse picture of a sprite (box-averaged RGB), for telling pictures apart the way an eye would.</summary>
public sealed class Thumbnail
{
    private readonly float[] rgb;

    private Thumbnail(float[] rgb) => this.rgb = rgb;

    public static Thumbnail Of(SKBitmap bitmap, int columns, int rows)
    {
        var rgb = new float[columns * rows * 3];
        var counts = new int[columns * rows];
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Index of the first cell in this row of the grid. With height 256 and a 16 x 16 grid,
            // y = 100 gives 100 * 16 / 256 = 6, then 6 * 16 = 96; multiplying before dividing
            // keeps the integer division from yielding 0.
            var cell = y * rows / bitmap.Height * columns;
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Assumes four bytes a pixel in R, G, B, A order with no padding between rows.
                var i = (y * bitmap.Width + x) * 4;
                var k = cell + (x * columns / bitmap.Width);
                rgb[k * 3] += pixels[i];
                rgb[(k * 3) + 1] += pixels[i + 1];
                rgb[(k * 3) + 2] += pixels[i + 2];
                counts[k]++;
            }
        }

        for (var k = 0; k < counts.Length; k++)
        {
            for (var c = 0; c < 3; c++)
            {
                // A bitmap smaller than the grid leaves some cells without pixels; dividing by 1
                // keeps them at 0 instead of NaN.
                rgb[(k * 3) + c] /= Math.Max(1, counts[k]);
            }
        }

        return new Thumbnail(rgb);
    }

    /// <summary>Mean absolute difference of the two thumbnails, 0..255 per channel.</summary>
    public float DistanceTo(Thumbnail other) => rgb.Zip(other.rgb, (a, b) => Math.Abs(a - b)).Average();
}
