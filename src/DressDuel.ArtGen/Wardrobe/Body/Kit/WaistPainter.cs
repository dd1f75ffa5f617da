/*
 * Draws the ornament worn at a waist seam, centred on the figure. Paint derives one shallow curve
 * from the torso's width at the given height, then lays a buckle, bow or jewel over a Band or
 * Chain. Both helpers take their own points and keep no state.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

internal static class WaistPainter
{
    /// <summary>Paints a belt, sash, band or chain around the body at <paramref name="y"/>.</summary>
    public static void Paint(SKCanvas canvas, WaistDetail detail, float y, SKColor trim, SKColor accent)
    {
        var hw = BodyFit.TorsoHalfWidth(y) + Bodices.Ease + 1;
        // The middle point sits 6 lower, so the band bows downward; centre ornaments use y + 6 to
        // land on it.
        List<SKPoint> line = [At(-hw, y), At(0, y + 6), At(hw, y)];
        // None matches no case, so nothing is drawn.
        switch (detail)
        {
            case WaistDetail.Belt:
                Band(canvas, line, 18, trim);
                // Spans y - 7 to y + 19, centred on y + 6 and 4 taller than the belt's 18 at each
                // edge.
                Ornaments.Buckle(canvas, new SKRect(FigureGeometry.CenterX - 16, y - 7, FigureGeometry.CenterX + 16, y + 19), accent);
                break;
            case WaistDetail.Sash:
                Band(canvas, line, 24, trim);
                Ornaments.Bow(canvas, At(34, y + 4), 30, trim);
                break;
            case WaistDetail.Brooch:
                Band(canvas, line, 11, trim);
                Ornaments.Jewel(canvas, At(0, y + 6), 11, accent, trim);
                break;
            case WaistDetail.Band:
                Band(canvas, line, 13, trim);
                break;
            case WaistDetail.Chain:
                Chain(canvas, At(-hw + 4, y + 4), At(hw - 4, y + 4), 34, trim);
                // The chain's lowest point is y + 4 + 34 = y + 38, so the jewel hangs 6 below it.
                Ornaments.Jewel(canvas, At(0, y + 44), 8, accent, trim);
                break;
        }
    }

    /// <summary>A band across the body; its ends are cut square at the body's sides so they never stand out past them.</summary>
    public static void Band(SKCanvas canvas, IReadOnlyList<SKPoint> line, float width, SKColor color)
    {
        using var band = Ribbon(line, width, roundEnds: false);
        Shading.Shape(canvas, band, color, 1.6f, 0.3f, 0.5f);
    }

    /// <summary>A chain of small round links sagging between two points.</summary>
    public static void Chain(SKCanvas canvas, SKPoint from, SKPoint to, float sag, SKColor metal)
    {
        var length = MathF.Abs(to.X - from.X);
        var count = (int)(length / 7);
        for (var i = 0; i <= count; i++)
        {
            var t = i / (float)count;
            var x = from.X + ((to.X - from.X) * t);
            // The parabola is zero at both ends and equals sag at t = 0.5; a sag of 34 gives 25.5
            // at t = 0.25.
            var y = from.Y + ((to.Y - from.Y) * t) + (sag * 4 * t * (1 - t));
            Ornaments.Bead(canvas, new SKPoint(x, y), 3.6f, i % 2 == 0 ? metal : metal.Darken(0.12f));
        }
    }
}
