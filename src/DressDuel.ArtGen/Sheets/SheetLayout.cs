/*
 * Lays out and paints a grid of labelled cells. Rows and columns follow from the item count, give
 * the canvas its size, and Cell turns an index into a rectangle, filling row by row. Draw paints
 * the background and then, per label, a card, the caller's content and the label strip above it.
 * Callers usually pass Fit the cell they receive in the callback.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Sheets;

/// <summary>A grid of labelled cells on one picture, for looking over many sprites at once.</summary>
internal sealed class SheetLayout(int count, int cellWidth, int cellHeight, int columns)
{
    /// <summary>
    /// Space between cells and also the outer margin.
    /// </summary>
    private const int Gap = 12;
    private const int LabelHeight = 26;

    /// <summary>
    /// Narrows the sheet when items are few: 3 items with a limit of 4 give 3 columns, and 0 items
    /// give 1.
    /// </summary>
    private int Columns { get; } = Math.Min(columns, Math.Max(count, 1));

    /// <summary>
    /// Division rounded up: 9 items in 4 columns give (9 + 3) / 4 = 3 rows. The columns argument
    /// must be positive.
    /// </summary>
    private int Rows { get; } = Math.Max(1, (count + columns - 1) / columns);

    public int Width => Gap + (Columns * (cellWidth + Gap));

    public int Height => Gap + (Rows * (cellHeight + LabelHeight + Gap));

    /// <summary>
    /// The rectangle leaves out the label strip above it. With 260 by 346 cells in 4 columns, index
    /// 5 is column 1, row 1, so left is 12 + 272 = 284 and top is 38 + 384 = 422.
    /// </summary>
    public SKRect Cell(int index) => SKRect.Create(
        Gap + (index % Columns * (cellWidth + Gap)),
        Gap + LabelHeight + (index / Columns * (cellHeight + LabelHeight + Gap)),
        cellWidth,
        cellHeight);

    /// <summary>
    /// The labels drive the loop, so pass exactly count of them; more would fall outside the
    /// computed layout.
    /// </summary>
    public SKBitmap Draw(SKColor top, SKColor bottom, IReadOnlyList<string> labels, Action<SKCanvas, int, SKRect> drawCell) => Raster.Draw(Width, Height, canvas =>
    {
        using (var back = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [top, bottom], SKShaderTileMode.Clamp) })
        {
            canvas.DrawRect(0, 0, Width, Height, back);
        }

        using var card = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.55f) };
        using var font = new SKFont(SKTypeface.Default, 20);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x30, 0x20, 0x38) };
        using var labelBack = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.85f) };
        for (var i = 0; i < labels.Count; i++)
        {
            var cell = Cell(i);
            canvas.DrawRoundRect(new SKRoundRect(cell, 10), card);
            // The clip keeps the callback's drawing inside its cell. It must be lifted before the
            // label, which sits above the cell.
            canvas.Save();
            canvas.ClipRect(cell);
            drawCell(canvas, i, cell);
            canvas.Restore();
            var width = font.MeasureText(labels[i]);
            canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(cell.Left, cell.Top - LabelHeight + 2, width + 14, LabelHeight - 4), 8), labelBack);
            canvas.DrawText(labels[i], cell.Left + 7, cell.Top - 8, font, ink);
        }
    });

    /// <summary>Draws <paramref name="source"/>'s <paramref name="from"/> part into <paramref name="to"/>, scaled to fit and centred.</summary>
    public static void Fit(SKCanvas canvas, SKBitmap source, SKRect from, SKRect to)
    {
        // The smaller ratio wins so that nothing is cut off; sources smaller than the cell are
        // enlarged. The from rectangle must not be empty.
        var scale = Math.Min(to.Width / from.Width, to.Height / from.Height);
        var w = from.Width * scale;
        var h = from.Height * scale;
        using var image = SKImage.FromBitmap(source);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, from, SKRect.Create(to.MidX - (w / 2), to.MidY - (h / 2), w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    public static SKColor Tint(ArtMode mode, bool top) => top ? ModeTheme.For(mode).BackgroundTop : ModeTheme.For(mode).BackgroundBottom;
}
