using SkiaSharp;

namespace DressDuel.ArtGen.Drawing;

/// <summary>Short-hand paints and gradients so the drawing code reads as shapes and colours, not paint setup; callers dispose the paints.</summary>
internal static class Brush
{
    /// <summary>A fill; a <paramref name="blur"/> above zero softens its edge by that sigma.</summary>
    public static SKPaint Fill(SKColor color, float blur = 0) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color,
        MaskFilter = Blur(blur),
    };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    /// <summary>A round-capped, round-joined stroke; a <paramref name="blur"/> above zero softens it by that sigma.</summary>
    public static SKPaint Stroke(SKColor color, float width, float blur = 0) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = Blur(blur),
    };

    /// <summary>A butt-capped stroke broken into <paramref name="dash"/>-long pieces <paramref name="gap"/> apart.</summary>
    public static SKPaint Dashed(SKColor color, float width, float dash, float gap)
    {
        var paint = Stroke(color, width);
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
        return paint;
    }

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        Linear(new SKPoint(0, top), new SKPoint(0, bottom), colors);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(center, radius, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(center, radius, colors, stops, SKShaderTileMode.Clamp);

    private static SKMaskFilter? Blur(float sigma) => sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
}
