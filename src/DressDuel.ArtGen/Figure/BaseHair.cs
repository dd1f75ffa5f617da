/*
 * Paints the hair the figure wears beneath any hair item. Draw asks Cap for one closed shape and
 * uses it four times: as the fill, as the clip for Strands, for the edge shading and for the
 * outline. The steps run in that order because each paints over the last, so the outline stays
 * unbroken above the strands.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>
/// Sleek hair pulled back close to the skull. It stays inside every hair item's coverage: a high
/// hairline and only a few pixels of volume, so any style drawn over it hides it.
/// </summary>
internal static class BaseHair
{
    public const float Hairline = 116;

    public static void Draw(SKCanvas canvas, FigureLook look)
    {
        using var cap = Cap();
        var hair = look.Hair;
        var b = cap.Bounds;
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [hair.Lighten(0.12f), hair, hair.Darken(0.25f)], [0, 0.5f, 1])))
        {
            canvas.DrawPath(cap, fill);
        }

        Paint.Clipped(canvas, cap, () => Strands(canvas, hair));
        Paint.Form(canvas, cap, hair.Darken(0.5f).WithAlphaF(0.5f), hair.Lighten(0.5f).WithAlphaF(0.35f), 9);
        using var line = Brush.Stroke(hair.Darken(0.5f), 2.2f);
        canvas.DrawPath(cap, line);
    }

    private static SKPath Cap()
    {
        using var skull = new SKPath();
        skull.AddOval(new SKRect(CenterX - HeadHalfWidth - 5, HeadTop - 6, CenterX + HeadHalfWidth + 5, HeadTop + 290));
        List<SKPoint> right =
        [
            new(CenterX, Hairline),
            new(CenterX + 48, Hairline + 6),
            new(CenterX + 88, Hairline + 44),
            new(CenterX + 104, Hairline + 82),
            new(CenterX + HeadHalfWidth + 8, Hairline + 104),
        ];
        // The region above the hairline runs straight down both sides 8 units beyond the head,
        // while the oval reaches 5, so the oval alone shapes the sides and the curve alone shapes
        // the front.
        using var above = new SKPath();
        above.MoveTo(CenterX + HeadHalfWidth + 8, 0);
        above.LineTo(CenterX - HeadHalfWidth - 8, 0);
        Curves.Through(above, right.AsEnumerable().Reverse().Select(Curves.Mirrored).ToList(), move: false);
        // The centre point already ends the mirrored half, so it is skipped here.
        Curves.Through(above, right.Skip(1).ToList(), move: false);
        above.Close();
        // A failed intersection gives an empty path, so no hair is drawn and nothing throws. The
        // caller disposes the result.
        return skull.Op(above, SKPathOp.Intersect) ?? new SKPath();
    }

    private static void Strands(SKCanvas canvas, SKColor hair)
    {
        // Combed back: every strand runs from the hairline up over the crown.
        using var dark = Brush.Stroke(hair.Darken(0.35f).WithAlphaF(0.7f), 2);
        using var light = Brush.Stroke(hair.Lighten(0.3f).WithAlphaF(0.55f), 1.6f);
        for (var i = -5; i <= 5; i++)
        {
            var x = CenterX + (i * 19);
            // The start drops with the square of the distance from the middle to follow the
            // hairline: i = 5 starts 105 out at 116 + 80 = 196, beside the hairline point at 104,
            // 198.
            var startY = Hairline + (MathF.Abs(i) * MathF.Abs(i) * 3.2f);
            using var strand = new SKPath();
            strand.MoveTo(x + (i * 2), startY);
            strand.CubicTo(x + (i * 5), startY - 30, CenterX + (i * 10), HeadTop + 20, CenterX + (i * 4), HeadTop - 4);
            canvas.DrawPath(strand, i % 2 == 0 ? dark : light);
        }

        using var shine = Brush.Fill(hair.Lighten(0.6f).WithAlphaF(0.55f), 6);
        using var band = new SKPath();
        band.MoveTo(CenterX - 92, 132);
        band.QuadTo(CenterX - 40, 80, CenterX + 30, 86);
        band.QuadTo(CenterX - 30, 98, CenterX - 80, 150);
        band.Close();
        canvas.DrawPath(band, shine);
    }
}
