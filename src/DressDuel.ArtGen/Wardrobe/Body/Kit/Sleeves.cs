/*
 * Paints matching sleeves by building the right one from the body's arm measurements and mirroring
 * it for the left. The sleeve kind picks a length, looseness and flare, which set both the outline
 * and the cuff line, so the two must use the same values. For each side the fabric goes on first,
 * then any puff gathers, then the cuff finish on top.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Sleeve lengths and shapes.</summary>
internal enum Sleeve
{
    /// <summary>
    /// Being first makes this the default value, so a look that sets no sleeve is painted without
    /// any.
    /// </summary>
    None,
    Puff,
    Cap,
    Short,
    Elbow,
    Long,
    Bell,
}

internal static class SleevePainter
{
    /// <summary>Draws a pair of sleeves over both arms; returns nothing when <paramref name="sleeve"/> is None.</summary>
    public static void Paint(SKCanvas canvas, Sleeve sleeve, Surface surface, Edge cuff, SKColor trim)
    {
        if (sleeve == Sleeve.None)
        {
            return;
        }

        // The first number is a position along the arm, as taken by ArmPoint, and the other two
        // add to the arm's radius at the cuff. A puff's negative flare draws its cuff in to 8
        // beyond the arm (14 - 6), while a bell opens to 27 (5 + 22).
        var (end, loose, flare) = sleeve switch
        {
            Sleeve.Puff => (0.42f, 14f, -6f),
            Sleeve.Cap => (0.3f, 6f, 2f),
            Sleeve.Short => (0.55f, 7f, 3f),
            Sleeve.Elbow => (1.05f, 6f, 4f),
            Sleeve.Long => (1.92f, 6f, 3f),
            Sleeve.Bell => (1.75f, 5f, 22f),
            _ => (0f, 0f, 0f),
        };

        foreach (var mirror in new[] { false, true })
        {
            using var right = BodyFit.Sleeve(end, loose, flare, sleeve == Sleeve.Puff ? 12 : 0);
            // The unmirrored side takes a copy because the piece disposes its own path and the
            // using above disposes the built one.
            var path = mirror ? PathKit.Mirrored(right) : new SKPath(right);
            var cuffCentre = BodyFit.ArmPoint(end);
            var radius = BodyFit.ArmRadius(end) + loose + flare;
            var cuffLine = CuffLine(cuffCentre, radius, end, mirror);
            var fold = FoldAlong(end, mirror);
            using var piece = new Piece(path) { Hem = cuffLine, Folds = [fold] };
            Garment.Paint(canvas, piece, surface, 2.2f, mirror ? 41 : 40);
            if (sleeve == Sleeve.Puff)
            {
                Gathers(canvas, mirror, surface.Ground);
            }

            EdgePainter.Paint(canvas, cuff, cuffLine, trim, 6, mirror ? 3 : 2);
        }
    }

    private static List<SKPoint> CuffLine(SKPoint centre, float radius, float end, bool mirror)
    {
        // Samples the arm just before and just after the cuff to get its direction there, without
        // going back past the start of the arm.
        var a = BodyFit.ArmPoint(Math.Max(0, end - 0.05f));
        var b = BodyFit.ArmPoint(end + 0.05f);
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        // Turns the unit direction by 90 degrees and scales it to the cuff radius, giving the
        // offset from the centre to either side of the sleeve.
        var nx = -dy / len * radius;
        var ny = dx / len * radius;
        var line = new List<SKPoint>
        {
            new(centre.X - nx, centre.Y - ny),
            new(centre.X + (dx / len * 4), centre.Y + (dy / len * 4)),
            new(centre.X + nx, centre.Y + ny),
        };
        // Mirroring keeps the order of the points, so the left cuff runs across the canvas in the
        // opposite direction.
        return mirror ? line.Select(PathKit.Mirror).ToList() : line;
    }

    private static (SKPoint, SKPoint, SKPoint) FoldAlong(float end, bool mirror)
    {
        var a = BodyFit.ArmPoint(end * 0.35f);
        var b = BodyFit.ArmPoint(end * 0.9f);
        var c = new SKPoint(((a.X + b.X) / 2) + 5, (a.Y + b.Y) / 2);
        return mirror ? (PathKit.Mirror(a), PathKit.Mirror(c), PathKit.Mirror(b)) : (a, c, b);
    }

    private static void Gathers(SKCanvas canvas, bool mirror, SKColor color)
    {
        var top = BodyFit.ArmPoint(0);
        for (var k = -1; k <= 1; k++)
        {
            // The three gathers start 9 apart above the shoulder and end 12 apart below it, so
            // they fan out.
            var from = new SKPoint(top.X + (k * 9) - 4, top.Y - 12);
            var to = new SKPoint(top.X + (k * 12), top.Y + 16);
            var ctl = new SKPoint(top.X + (k * 12) + 4, top.Y);
            if (mirror)
            {
                from = PathKit.Mirror(from);
                to = PathKit.Mirror(to);
                ctl = PathKit.Mirror(ctl);
            }

            Shading.Fold(canvas, from, ctl, to, color, 1.8f);
        }
    }
}
