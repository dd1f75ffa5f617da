using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.Art.Tests;

/// <summary>
/// A coarse, soft picture of a layer for telling items apart by eye rather than by bytes: the
/// category's region of the figure canvas blurred and cut into square cells, each holding the
/// premultiplied colour and coverage there.
/// </summary>
public sealed class Likeness
{
    /// <summary>Two items of a category whose difference is at or below this look like the same item.</summary>
    public const float DistinctAbove = 0.015f;

    private const int CellsAcrossShortSide = 12;
    private const float BlurCells = 0.6f;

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
        var cell = Math.Max(4, Math.Min(region.Width, region.Height) / CellsAcrossShortSide);
        var columns = (int)Math.Ceiling(region.Width / cell);
        var rows = (int)Math.Ceiling(region.Height / cell);

        // Blurred by most of a cell before it is sampled, so that a copy moved by a few pixels or
        // redrawn with a slightly different curve still looks like the same item.
        using var image = SKImage.FromBitmap(sprite);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(cell * BlurCells, cell * BlurCells) };
        using var grid = Raster.Draw(columns, rows, c =>
        {
            c.Scale(1 / cell);
            c.Translate(offset.X - region.Left, offset.Y - region.Top);
            c.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), blur);
        });
        var pixels = grid.GetPixelSpan();
        var cells = new float[pixels.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = pixels[i] / 255f;
        }

        return new Likeness(cells, columns, rows);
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
