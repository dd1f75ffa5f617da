/*
 * Paints small highlights straight onto the caller's canvas as stacked layers. Later shapes cover
 * earlier ones, so the order of the draw calls matters. Both methods scale their shapes from the
 * one size they are given and keep nothing between calls.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle;

/// <summary>Small jewels and glints shared by glasses, tiaras and clips.</summary>
internal static class Sparkle
{
    /// <summary>A faceted round stone: a radial gradient, a darker rim and a white catchlight.</summary>
    public static void Gem(SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient starts up and to the left, as if lit from there. At radius 10 its centre is
        // 3 left and 3.5 up and it reaches 14, while the far rim is about 14.6 away, so Clamp
        // holds the darkest tone there.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(at.X - (radius * 0.3f), at.Y - (radius * 0.35f)), radius * 1.4f,
            [color.Lighten(0.75f), color, color.Darken(0.4f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, paint);
        using var facets = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.8f, Color = color.Lighten(0.5f).WithAlphaF(0.7f) };
        canvas.DrawCircle(at, radius * 0.55f, facets);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1, Color = color.Darken(0.5f) };
        canvas.DrawCircle(at, radius, rim);
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.95f) };
        // The floor of 0.9 keeps the catchlight visible on stones of radius below about 3.2.
        canvas.DrawCircle(at.X - (radius * 0.32f), at.Y - (radius * 0.36f), Math.Max(0.9f, radius * 0.28f), dot);
    }

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Twinkle(SKCanvas canvas, SKPoint at, float size, SKColor color)
    {
        // Drawn before the star so that its points stay crisp over the blur.
        using var halo = new SKPaint { IsAntialias = true, Color = color.WithAlphaF(0.45f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.4f) };
        canvas.DrawCircle(at, size * 0.45f, halo);
        using var star = Shapes.Glint(at, size, size * 0.18f);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.95f) };
        canvas.DrawPath(star, fill);
    }
}
