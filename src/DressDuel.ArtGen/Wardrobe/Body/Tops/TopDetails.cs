/*
 * Draws details that a top wears over its finished bodice, each built from closed paths or simple
 * strokes and shaded in colours derived from the one passed in. The methods keep no state and
 * don't call one another; TopPainter picks which to run and in what order. Horizontal positions
 * are offsets from the body's centre line and heights are canvas heights growing downward. Parts
 * tied to the hem move with the height passed in, while the hood and cords sit at fixed heights by
 * the neck.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Tops;

/// <summary>Sporty and tailored details that only tops carry.</summary>
internal static class TopDetails
{
    /// <summary>
    /// Hangs the pocket from the hem: for a hem at 700 the opening lies at 608 and the base at 682,
    /// widening from 88 to 144 pixels.
    /// </summary>
    public static void KangarooPocket(SKCanvas canvas, float hemY, SKColor fabric)
    {
        using var pocket = new SKPath();
        var top = hemY - 92;
        pocket.MoveTo(At(-44, top));
        pocket.LineTo(At(44, top));
        pocket.QuadTo(At(56, top + 40), At(72, hemY - 18));
        pocket.LineTo(At(-72, hemY - 18));
        pocket.QuadTo(At(-56, top + 40), At(-44, top));
        pocket.Close();
        Shading.Shape(canvas, pocket, fabric.Darken(0.04f), 2.2f, 0.3f, 0.4f);
        Trims.StitchLine(canvas, [At(-40, top + 5), At(40, top + 5)], fabric.Darken(0.35f), 1.4f);
    }

    /// <summary>The folded hood lying around the back of the neck.</summary>
    public static void HoodRim(SKCanvas canvas, SKColor fabric)
    {
        using var rim = new SKPath();
        rim.MoveTo(At(-84, 410));
        rim.CubicTo(At(-70, 372), At(70, 372), At(84, 410));
        rim.QuadTo(At(60, 400), At(34, 420));
        rim.QuadTo(At(0, 440), At(-34, 420));
        rim.QuadTo(At(-60, 400), At(-84, 410));
        rim.Close();
        // This oval is 6 pixels wider than the neck on each side and is cut out of the rim so the
        // neck stays visible. At the centre front the rim dips to 430 and the hole ends at 418,
        // which leaves 12 pixels of fabric.
        using var neckHole = new SKPath();
        neckHole.AddOval(new SKRect(FigureGeometry.CenterX - FigureGeometry.NeckHalfWidth - 6, 360, FigureGeometry.CenterX + FigureGeometry.NeckHalfWidth + 6, 418));
        using var hood = Subtract(rim, neckHole);
        Shading.Shape(canvas, hood, fabric.Darken(0.06f), 2.4f, 0.35f, 0.45f);
    }

    public static void Drawstrings(SKCanvas canvas, SKColor cord)
    {
        foreach (var x in new[] { -18f, 18f })
        {
            using var lace = Ribbon([At(x, 420), At(x * 1.3f, 470), At(x * 1.1f, 512)], 4.5f);
            Shading.Shape(canvas, lace, cord, 1.2f, 0.2f, 0.4f);
            using var tip = new SKPath();
            // The tip starts 2 pixels above the cord's end at 512 and is drawn after it, so the
            // join is covered.
            tip.AddRoundRect(new SKRect(FigureGeometry.CenterX + (x * 1.1f) - 3.5f, 510, FigureGeometry.CenterX + (x * 1.1f) + 3.5f, 526), 2, 2);
            Shading.Shape(canvas, tip, cord.Darken(0.2f), 1, 0.2f, 0.4f);
        }
    }

    /// <summary>Corset lacing: eyelets down the front with criss-crossed ribbon.</summary>
    public static void Lacing(SKCanvas canvas, float top, float bottom, SKColor ribbon)
    {
        // Only whole rows of 26 pixels are laced: a 100 pixel span gives 3 rows and leaves the
        // last 22 bare. A span under 26 gives no rows, but the bow is still drawn.
        var rows = (int)((bottom - top) / 26);
        for (var i = 0; i < rows; i++)
        {
            var y0 = top + (i * 26);
            var y1 = y0 + 26;
            Draw.Line(canvas, At(-12, y0), At(12, y1), ribbon, 3);
            Draw.Line(canvas, At(12, y0), At(-12, y1), ribbon.Darken(0.12f), 3);
            // Eyelets come after the ribbons so they cover the ribbon ends, including those
            // arriving from the row above.
            Draw.Circle(canvas, At(-12, y0), 3.2f, ribbon.Darken(0.45f));
            Draw.Circle(canvas, At(12, y0), 3.2f, ribbon.Darken(0.45f));
        }

        Ornaments.Bow(canvas, At(0, top + 4), 16, ribbon, 1.3f);
    }

    /// <summary>The ends of a shirt tied in a knot at the front hem.</summary>
    public static void FrontKnot(SKCanvas canvas, float hemY, SKColor fabric)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.MoveTo(At(side * 6, hemY - 4));
            tail.QuadTo(At(side * 30, hemY + 18), At(side * 26, hemY + 46));
            tail.LineTo(At(side * 8, hemY + 40));
            tail.QuadTo(At(side * 10, hemY + 18), At(0, hemY + 6));
            tail.Close();
            Shading.Shape(canvas, tail, fabric.Darken(0.05f), 2, 0.3f, 0.4f);
        }

        // Drawn last so the oval hides the roots of both tails, which begin within 6 pixels of the
        // hem line.
        using var knot = new SKPath();
        knot.AddOval(new SKRect(FigureGeometry.CenterX - 15, hemY - 14, FigureGeometry.CenterX + 15, hemY + 14));
        Shading.Shape(canvas, knot, fabric, 2, 0.35f, 0.5f);
    }
}
