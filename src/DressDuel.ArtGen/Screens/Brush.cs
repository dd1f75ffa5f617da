using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Short-hand paints so the drawing code reads as shapes and colours, not paint setup.</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Blurred(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null,
    };

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint center, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(center, radius, colors, null, SKShaderTileMode.Clamp);

    /// <summary>Turns a centre-line path into the filled outline a stroke of <paramref name="width"/> would cover.</summary>
    public static SKPath Outline(SKPath centerLine, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        var result = new SKPath();
        paint.GetFillPath(centerLine, result);
        return result;
    }

    /// <summary>The union of several filled paths, so outlines and shadows treat them as one shape.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath();
        foreach (var part in parts)
        {
            using var next = result.Op(part, SKPathOp.Union) ?? new SKPath(result);
            result.Dispose();
            result = new SKPath(next);
        }

        return result;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath Circle(SKPoint center, float radius)
    {
        var path = new SKPath();
        path.AddCircle(center.X, center.Y, radius);
        return path;
    }

    /// <summary>A star of <paramref name="points"/> tips; <paramref name="inner"/> is the valley radius as a share of the tip radius.</summary>
    public static SKPath Star(SKPoint center, float radius, int points = 5, float inner = 0.48f, float rotation = -90f)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? radius : radius * inner;
            var a = (rotation + (i * 180f / points)) * MathF.PI / 180f;
            var p = new SKPoint(center.X + (r * MathF.Cos(a)), center.Y + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>A heart whose bounding box is centred on <paramref name="center"/> and about <paramref name="size"/> wide.</summary>
    public static SKPath Heart(SKPoint center, float size)
    {
        var s = size / 2f;
        var path = new SKPath();
        path.MoveTo(center.X, center.Y + (s * 0.9f));
        path.CubicTo(center.X - (s * 1.35f), center.Y + (s * 0.05f), center.X - (s * 0.95f), center.Y - (s * 1.05f), center.X, center.Y - (s * 0.42f));
        path.CubicTo(center.X + (s * 0.95f), center.Y - (s * 1.05f), center.X + (s * 1.35f), center.Y + (s * 0.05f), center.X, center.Y + (s * 0.9f));
        path.Close();
        return path;
    }
}
