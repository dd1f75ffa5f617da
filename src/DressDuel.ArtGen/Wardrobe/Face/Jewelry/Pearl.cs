/*
 * Draws a shaded ball in layers: a body with an off-centre radial gradient, a darker rim, a bright
 * highlight at the upper left and a faint reflection at the lower right. Offsets are fractions of
 * the radius, so the lighting keeps its proportions at different sizes.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Lustrous spheres: pearls, glossy beads and metal balls share one lighting model.</summary>
internal static class Pearl
{
    public static readonly SKColor Cream = new(0xF6, 0xEE, 0xE4);

    public static void Draw(SKCanvas canvas, SKPoint at, float radius, SKColor tint, float gloss = 1f)
    {
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The darkest stop lies at 0.85, before the end, so the tone lifts again towards the
            // lower right edge like bounced light. For radius 10 the gradient starts 3.5 left of
            // and 4 above the centre and reaches 14.5.
            body.Shader = SKShader.CreateRadialGradient(
                new SKPoint(at.X - (radius * 0.35f), at.Y - (radius * 0.4f)), radius * 1.45f,
                [tint.Lighten(0.7f), tint, tint.Darken(0.3f), tint.Darken(0.12f)], [0f, 0.45f, 0.85f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(at, radius, body);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(0.6f, radius * 0.12f), Color = tint.Darken(0.45f).WithAlphaF(0.8f) })
        {
            canvas.DrawCircle(at, radius, rim);
        }

        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.9f * gloss) };
        // Balls of radius 4 or less keep sharp highlights; at radius 10 the blur is 0.8, and it
        // applies to both spots below.
        if (radius > 4)
        {
            shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.08f);
        }

        canvas.DrawOval(new SKRect(at.X - (radius * 0.62f), at.Y - (radius * 0.66f), at.X - (radius * 0.08f), at.Y - (radius * 0.26f)), shine);
        shine.Color = tint.Lighten(0.6f).WithAlphaF(0.5f * gloss);
        canvas.DrawCircle(at.X + (radius * 0.38f), at.Y + (radius * 0.42f), radius * 0.18f, shine);
    }
}
