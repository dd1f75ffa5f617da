using SkiaSharp;

namespace DressDuel.ArtGen.Contract;

/// <summary>
/// The shading discipline every shape follows: light from the top left, a base gradient, a soft
/// shade along the lower right, a soft highlight along the upper left, and a thin outline in a
/// darker tint of the shape's own colour (never black).
/// </summary>
public static class Shading
{
    /// <summary>What <see cref="Darken"/> mixes toward: a warm near-black, so shadows are never grey.</summary>
    public static readonly SKColor Dark = new(0x20, 0x10, 0x18);

    public static SKColor Lighten(this SKColor c, float amount) => Mix(c, SKColors.White, amount);

    public static SKColor Darken(this SKColor c, float amount) => Mix(c, Dark, amount);

    public static SKColor WithAlphaF(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    /// <summary>Fills <paramref name="path"/> with the full treatment: gradient, shade, highlight, outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor color, float outline = 3f, float shade = 0.28f, float highlight = 0.45f)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                [color.Lighten(0.14f), color, color.Darken(0.10f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        ShadeAndHighlight(canvas, path, color, shade, highlight);

        if (outline > 0)
        {
            using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline, Color = color.Darken(0.42f), StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>The shade (lower right) and highlight (upper left) passes alone, clipped to the shape.</summary>
    public static void ShadeAndHighlight(SKCanvas canvas, SKPath path, SKColor color, float shade = 0.28f, float highlight = 0.45f)
    {
        var b = path.Bounds;
        var d = Math.Max(4f, Math.Min(b.Width, b.Height) * 0.12f);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);

        if (shade > 0)
        {
            using var lit = new SKPath(path);
            lit.Transform(SKMatrix.CreateTranslation(-d, -d * 0.8f));
            using var rim = new SKPath();
            rim.AddRect(SKRect.Inflate(b, d * 2, d * 2));
            using var shadeRegion = rim.Op(lit, SKPathOp.Difference);
            if (shadeRegion != null)
            {
                using var paint = new SKPaint { IsAntialias = true, Color = color.Darken(0.5f).WithAlphaF(shade), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, d * 0.45f) };
                canvas.DrawPath(shadeRegion, paint);
            }
        }

        if (highlight > 0)
        {
            using var inner = new SKPath(path);
            inner.Transform(SKMatrix.CreateTranslation(d * 0.35f, d * 0.35f));
            using var edge = path.Op(inner, SKPathOp.Difference);
            if (edge != null)
            {
                using var paint = new SKPaint { IsAntialias = true, Color = color.Lighten(0.7f).WithAlphaF(highlight), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, d * 0.2f) };
                canvas.DrawPath(edge, paint);
            }
        }

        canvas.Restore();
    }

    /// <summary>A thin fold or seam line inside a garment.</summary>
    public static void Fold(SKCanvas canvas, SKPoint from, SKPoint control, SKPoint to, SKColor color, float width = 2.2f)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(control, to);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = color.Darken(0.3f).WithAlphaF(0.55f) };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft contact shadow (blurred ellipse) under feet, pets and bags.</summary>
    public static void ContactShadow(SKCanvas canvas, SKRect ellipse, float alpha = 0.28f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x20, 0x10, 0x20).WithAlphaF(alpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ellipse.Height * 0.35f) };
        canvas.DrawOval(ellipse, paint);
    }

    /// <summary>Fills a pattern (dots, stripes...) drawn by <paramref name="pattern"/>, clipped to the shape.</summary>
    public static void Pattern(SKCanvas canvas, SKPath path, Action<SKCanvas, SKRect> pattern)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        pattern(canvas, path.Bounds);
        canvas.Restore();
    }
}
