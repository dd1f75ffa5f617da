/*
 * Builds antialiased SkiaSharp paints and offers one-call drawing helpers on top of them. Fill and
 * Stroke are the base that the other methods configure further or draw with. Methods returning a
 * paint pass ownership to the caller, while those taking a canvas dispose their own after a single
 * draw.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Short-hand paints; callers dispose them.</summary>
internal static class Paints
{
    /// <summary>
    /// A blur of zero or less sets no mask filter, which keeps the edge crisp.
    /// </summary>
    public static SKPaint Fill(SKColor color, float blur = 0) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// Round caps carry an open line half its width past each end: at width 4, 2 units more on both
    /// sides.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width, float blur = 0) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    public static SKPaint Dashed(SKColor color, float width, float dash, float gap)
    {
        var paint = Stroke(color, width);
        // Round caps would lengthen each dash by the stroke width and eat into the gap: at width
        // 4, a dash of 8 and gap of 6 would look like 12 and 2.
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
        return paint;
    }

    public static void FillPath(SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var paint = Fill(color, blur);
        canvas.DrawPath(path, paint);
    }

    public static void StrokePath(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0)
    {
        using var paint = Stroke(color, width, blur);
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPoint a, SKPoint b, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawLine(a, b, paint);
    }

    public static void Circle(SKCanvas canvas, SKPoint c, float r, SKColor color, float blur = 0)
    {
        using var paint = Fill(color, blur);
        canvas.DrawCircle(c, r, paint);
    }

    /// <summary>A sphere-like bead or button: radial gradient lit from the top left, with a catchlight.</summary>
    public static void Bead(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        using var paint = Fill(color);
        // The gradient centre sits up and left of the circle's, near the catchlight drawn
        // afterwards, so both suggest the same light.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.4f)), r * 1.4f,
            [Contract.Shading.Lighten(color, 0.6f), color, Contract.Shading.Darken(color, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, paint);
        Circle(canvas, new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.38f)), r * 0.28f, SKColors.White.WithAlpha(200));
    }
}
