using SkiaSharp;

namespace DressDuel.Art.Tests;

/// <summary>
/// A coarse picture of a layer for telling items apart by eye rather than by bytes: the category's
/// region of the figure canvas cut into square cells, each holding the average premultiplied
/// colour and coverage of the pixels in it.
/// </summary>
public sealed class Likeness
{
    /// <summary>Two items of a category whose difference is at or below this look like the same item.</summary>
    public const float DistinctAbove = 0.01f;

    private const int CellsAcrossShortSide = 12;

    private readonly float[] cells;
    private readonly int columns;
    private readonly int rows;

    private Likeness(float[] cells, int columns, int rows)
    {
        this.cells = cells;
        this.columns = columns;
        this.rows = rows;
    }

    /// <summary>The likeness of <paramref name="sprite"/>, whose top-left corner sits at <paramref name="offset"/> on the canvas.</summary>
    public static Likeness Of(SKBitmap sprite, SKPointI offset, SKRect region)
    {
        var cell = Math.Max(4, (int)(Math.Min(region.Width, region.Height) / CellsAcrossShortSide));
        var columns = (int)Math.Ceiling(region.Width / cell);
        var rows = (int)Math.Ceiling(region.Height / cell);
        var sums = new float[columns * rows * 4];
        var pixels = sprite.GetPixelSpan();
        for (var y = 0; y < sprite.Height; y++)
        {
            var row = (int)MathF.Floor((offset.Y + y - region.Top) / cell);
            if (row < 0 || row >= rows)
            {
                continue;
            }

            for (var x = 0; x < sprite.Width; x++)
            {
                var column = (int)MathF.Floor((offset.X + x - region.Left) / cell);
                if (column < 0 || column >= columns)
                {
                    continue;
                }

                var at = ((y * sprite.Width) + x) * 4;
                var slot = ((row * columns) + column) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    sums[slot + channel] += pixels[at + channel];
                }
            }
        }

        var full = 255f * cell * cell;
        for (var i = 0; i < sums.Length; i++)
        {
            sums[i] /= full;
        }

        return new Likeness(sums, columns, rows);
    }

    /// <summary>
    /// How different two likenesses look, from 0 (alike) to 1: the mean channel difference over the
    /// cells that either of them covers, so small items are not diluted by the empty canvas around them.
    /// </summary>
    public float DistanceTo(Likeness other)
    {
        if (other.columns != columns || other.rows != rows)
        {
            throw new ArgumentException("Likenesses of different regions cannot be compared.", nameof(other));
        }

        var total = 0f;
        var covered = 0;
        for (var slot = 0; slot < cells.Length; slot += 4)
        {
            if (cells[slot + 3] < 0.02f && other.cells[slot + 3] < 0.02f)
            {
                continue;
            }

            covered++;
            for (var channel = 0; channel < 4; channel++)
            {
                total += Math.Abs(cells[slot + channel] - other.cells[slot + channel]);
            }
        }

        return covered == 0 ? 0 : total / (covered * 4);
    }
}
