/*
 * Paints one look on both eyes by running the same stack of layers twice. Shadow and optional
 * smudge go down first, then brow, eyeball, crease, lash line and accents, so each later layer
 * covers the earlier ones. Each pass builds an EyeFrame with outward -1 or 1, which the helpers
 * use for position and mirroring.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>Paints one look on both eyes: shadow, brow, eyeball, crease, lashes and accents.</summary>
internal static class EyePainter
{
    public static void Draw(SKCanvas canvas, ArtMode mode, EyeLook look, int seed)
    {
        foreach (var (center, outward) in new[] { (FigureGeometry.LeftEye, -1f), (FigureGeometry.RightEye, 1f) })
        {
            var eye = new EyeFrame(center, outward, look.Shape);
            // The left eye gets seed itself and the right eye seed + 1, so seeded steps receive a
            // different number per side.
            var side = seed + (outward > 0 ? 1 : 0);
            Eyeshadow.Draw(canvas, eye, look.Shadow, side);
            if (look.Liner.Style == LinerStyle.Smudged)
            {
                Eyeshadow.LowerSmudge(canvas, eye, look.Liner.Color, 3.5f, 0.7f);
            }

            Brows.Draw(canvas, eye, look.Brow);
            Eyeball.Draw(canvas, eye, look.Iris);
            Crease(canvas, eye);
            LashLine.Draw(canvas, eye, look.Lashes, look.Liner);
            EyeAccents.Draw(canvas, eye, look.Accent, look.AccentColor, side);
        }
    }

    private static void Crease(SKCanvas canvas, EyeFrame eye)
    {
        using var crease = eye.Crease(6);
        using var measure = new SKPathMeasure(crease, false, 1f);
        using var part = new SKPath();
        // Keeps the stretch from 15% to 92% of the curve, so the line stops short of both ends.
        measure.GetSegment(measure.Length * 0.15f, measure.Length * 0.92f, part, true);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x7A, 0x3E, 0x44).WithAlphaF(0.45f) };
        canvas.DrawPath(part, paint);
    }
}
