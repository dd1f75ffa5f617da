/*
 * Paints lid colour by picking a recipe per ShadowStyle and layering blurred fills, with strokes
 * or glints in some recipes. Lid builds the area to fill, and Soft or Across colours it: Soft
 * fades by height or distance, Across blends from inner to outer corner. Soft disposes the path it
 * is given, while Across leaves that to its caller, so a path needed after Soft must be copied
 * first. LowerSmudge works on the lower lid and is also called by EyePainter for smudged liner.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>Colour on the lid, under the eyeball, in one of several placements.</summary>
internal static class Eyeshadow
{
    public static void Draw(SKCanvas canvas, EyeFrame eye, Shadow shadow, int seed)
    {
        var (main, second) = (shadow.Main, shadow.Second);
        switch (shadow.Style)
        {
            case ShadowStyle.Wash:
                Soft(canvas, Lid(eye, 15, 5, 3), main, 0.65f, 4f);
                break;
            case ShadowStyle.Smoky:
                // The taller, wider second colour goes down first, so it still shows as a halo
                // around the shorter, denser main colour.
                Soft(canvas, Lid(eye, 22, 13, 9), second, 0.6f, 5f);
                Soft(canvas, Lid(eye, 11, 9, 6), main, 0.9f, 3f, fadeInward: true);
                LowerSmudge(canvas, eye, main, 4.5f, 0.75f);
                break;
            case ShadowStyle.TwoTone:
                using (var lid = Lid(eye, 17, 8, 6))
                {
                    // The second colour lands at the inner corner and the main colour at the outer
                    // one.
                    Across(canvas, eye, lid, second, main, 3f);
                }

                break;
            case ShadowStyle.Halo:
                Soft(canvas, Lid(eye, 17, 8, 6), main, 0.9f, 3.5f);
                using (var spot = new SKPaint { IsAntialias = true, Color = second.WithAlphaF(0.95f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f) })
                {
                    // Follows half of the lid's peak shift and sits 3 px above the upper lid
                    // height, so the bright spot moves with the eye shape.
                    var c = eye.P(eye.Shape.PeakShift * 0.5f, -eye.Shape.Upper - 3);
                    canvas.DrawOval(new SKRect(c.X - 8, c.Y - 5, c.X + 8, c.Y + 5), spot);
                }

                break;
            case ShadowStyle.CutCrease:
                Soft(canvas, Lid(eye, 23, 12, 8), main, 0.85f, 4f);
                using (var cut = Lid(eye, 9, 2, 1))
                {
                    // The 0.6 blur keeps this low area's edge crisp against the wide, soft colour
                    // beneath it, which has a blur of 4.
                    Across(canvas, eye, cut, second.Lighten(0.2f), second, 0.6f);
                    Glint.Scatter(canvas, cut, seed, 14, 0.7f, SKColors.White);
                }

                break;
            case ShadowStyle.Glitter:
                using (var lid = Lid(eye, 16, 7, 5))
                {
                    // Soft disposes its path, so it gets a copy; the lid itself is still needed
                    // for the glints.
                    Soft(canvas, new SKPath(lid), main, 0.7f, 3f);
                    Glint.Scatter(canvas, lid, seed, 40, 0.8f, second, SKColors.White);
                }

                break;
            case ShadowStyle.GraphicCrease:
                Soft(canvas, Lid(eye, 10, 4, 2), second, 0.55f, 2.5f);
                using (var line = eye.Crease(12))
                using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.8f, StrokeCap = SKStrokeCap.Round, Color = main })
                {
                    canvas.DrawPath(line, paint);
                    paint.Style = SKPaintStyle.Fill;
                    canvas.DrawCircle(eye.P(eye.Shape.HalfWidth + 9, eye.Shape.OuterLift - 12), 2.6f, paint);
                }

                break;
            case ShadowStyle.Block:
                using (var block = Lid(eye, 14, 15, 11))
                {
                    Across(canvas, eye, block, main.Lighten(0.15f), main, 0.7f);
                    using var edge = eye.Crease(9);
                    using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round, Color = second };
                    canvas.DrawPath(edge, paint);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shadow));
        }
    }

    public static void LowerSmudge(SKCanvas canvas, EyeFrame eye, SKColor color, float width, float alpha)
    {
        using var lower = eye.LowerLid();
        using var part = new SKPath();
        using var measure = new SKPathMeasure(lower, false, 1f);
        // Takes the first 75% of the lower lid, measured from the end where its path starts.
        measure.GetSegment(0, measure.Length * 0.75f, part, true);
        part.Transform(SKMatrix.CreateTranslation(0, 1.5f));
        // The blur follows the width: the smoky 4.5 px stroke gets 1.8 and the liner's 3.5 px
        // stroke gets 1.4.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = color.WithAlphaF(alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.4f) };
        canvas.DrawPath(part, paint);
    }

    /// <summary>The lid area from the lash line up <paramref name="height"/> px, reaching past the outer corner.</summary>
    private static SKPath Lid(EyeFrame eye, float height, float reach, float rise)
    {
        var (w, s) = (eye.Shape.HalfWidth, eye.Shape);
        // UpperLid's path becomes the lower edge of the area, and the calls below extend it from
        // its end. The caller owns the result.
        var path = eye.UpperLid();
        path.Transform(SKMatrix.CreateTranslation(0, 1f));
        // Draws the outer point. For the smoky values reach 13 and rise 9, it ends 13 past the
        // half width and 9 above the outer corner's lift.
        path.QuadTo(eye.P(w + (reach * 0.6f), s.OuterLift), eye.P(w + reach, s.OuterLift - rise));
        // Runs back over the top to the inner corner. The control points lie beyond the upper lid
        // by height plus 2 or 3, so height 22 puts them 24 and 25 above it, the first then
        // adjusted by 40% of the outer lift.
        path.CubicTo(
            eye.P((w * 0.55f) + s.PeakShift, -s.Upper - height - 2 + (s.OuterLift * 0.4f)),
            eye.P((-w * 0.45f) + s.PeakShift, -s.Upper - height - 3),
            eye.P(-w * 0.95f, EyeFrame.InnerDrop - (height * 0.55f)));
        path.Close();
        return path;
    }

    /// <summary>
    /// Takes ownership of area and disposes it even if drawing throws, which lets callers pass a
    /// fresh Lid inline.
    /// </summary>
    private static void Soft(SKCanvas canvas, SKPath area, SKColor color, float alpha, float blur, bool fadeInward = false)
    {
        using (area)
        {
            var b = area.Bounds;
            using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
            // With fadeInward the colour is strongest around the bottom centre and drops to 55% of
            // alpha at 70% of the area's width. Otherwise it is full over the bottom fifth and
            // fades to 35% at the top, so alpha 0.65 ends near 0.23.
            paint.Shader = fadeInward
                ? SKShader.CreateRadialGradient(new SKPoint(b.MidX, b.Bottom), b.Width * 0.7f, [color.WithAlphaF(alpha), color.WithAlphaF(alpha * 0.55f)], [0.3f, 1f], SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(new SKPoint(0, b.Bottom), new SKPoint(0, b.Top), [color.WithAlphaF(alpha), color.WithAlphaF(alpha * 0.35f)], [0.2f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(area, paint);
        }
    }

    /// <summary>Fills an area with a blend running from the inner corner colour to the outer one.</summary>
    private static void Across(SKCanvas canvas, EyeFrame eye, SKPath area, SKColor inner, SKColor outer, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        // The stops at 0.2 and 0.85 leave a stretch of unmixed colour at each corner, with the
        // blend between them.
        paint.Shader = SKShader.CreateLinearGradient(eye.Inner, eye.Outer, [inner.WithAlphaF(0.85f), outer.WithAlphaF(0.95f)], [0.2f, 0.85f], SKShaderTileMode.Clamp);
        canvas.DrawPath(area, paint);
    }
}
