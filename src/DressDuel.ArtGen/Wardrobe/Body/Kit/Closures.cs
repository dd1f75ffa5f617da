/*
 * Draws front fastenings and collars straight onto the canvas, centred on the figure. Callers
 * supply the heights for buttons and zips, while the collar is fixed to the crew neckline, so the
 * garment has to be painted first.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>How a garment fastens or finishes at the front: buttons, zips, collars.</summary>
internal static class Closures
{
    /// <summary>Buttons down the centre front, or a pair <paramref name="spread"/> apart at one height.</summary>
    public static void Buttons(SKCanvas canvas, float top, float bottom, SKColor color, float spread = 0)
    {
        if (spread > 0)
        {
            Ornaments.Button(canvas, At(-spread, top), 6.5f, color);
            Ornaments.Button(canvas, At(spread, top), 6.5f, color);
            return;
        }

        // This counts gaps, so one more button than that is drawn, with both ends included. A run
        // from 430 to 592 gives 162 / 36 = 4 gaps, hence five buttons 40.5 apart. The minimum of 1
        // prevents a division by zero on short runs.
        var count = Math.Max(1, (int)((bottom - top) / 36));
        for (var i = 0; i <= count; i++)
        {
            Ornaments.Button(canvas, At(0, top + ((bottom - top) * i / count)), 5.5f, color);
        }
    }

    public static void Zipper(SKCanvas canvas, float top, float bottom, SKColor metal)
    {
        // The dark line goes down first so that it shows between the dashes of the teeth.
        Draw.Line(canvas, At(0, top), At(0, bottom), metal.Darken(0.35f), 6);
        using (var teeth = Brush.Dashed(metal, 5, 2, 2))
        {
            canvas.DrawLine(At(0, top), At(0, bottom), teeth);
        }

        using var pull = new SKPath();
        pull.AddRoundRect(new SKRect(FigureGeometry.CenterX - 5, top + 4, FigureGeometry.CenterX + 5, top + 26), 4, 4);
        Shading.Shape(canvas, pull, metal, 1.2f, 0.3f, 0.6f);
    }

    /// <summary>A rounded collar lying flat around a crew neck.</summary>
    public static void PeterPanCollar(SKCanvas canvas, SKColor color)
    {
        foreach (var mirror in new[] { false, true })
        {
            using var half = new SKPath();
            half.MoveTo(At(1, 414));
            half.CubicTo(At(8, 452), At(62, 456), At(72, 404));
            half.QuadTo(At(50, 388), At(34, 392));
            half.QuadTo(At(22, 404), At(1, 414));
            half.Close();
            // The unmirrored side is copied so that shape and half are separate paths, each
            // disposed once.
            using var shape = mirror ? Mirrored(half) : new SKPath(half);
            Shading.Shape(canvas, shape, color, 1.8f, 0.25f, 0.5f);
            Trims.Stitch(canvas, InsetEdge(mirror), color.Darken(0.3f), 1.3f);
        }
    }

    /// <summary>
    /// Follows the collar's outer curve a few units inside it. It returns a new path because edge
    /// is disposed on return.
    /// </summary>
    private static SKPath InsetEdge(bool mirror)
    {
        using var edge = new SKPath();
        edge.MoveTo(At(6, 420));
        edge.CubicTo(At(12, 444), At(56, 448), At(64, 408));
        return mirror ? Mirrored(edge) : new SKPath(edge);
    }
}
