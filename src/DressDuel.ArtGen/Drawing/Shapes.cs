using SkiaSharp;

namespace DressDuel.ArtGen.Drawing;

/// <summary>Path builders for the shapes many pieces of art share; callers dispose the paths.</summary>
internal static class Shapes
{
    /// <summary>An open line through <paramref name="count"/> points, the i-th at <paramref name="point"/>(i).</summary>
    public static SKPath Polyline(int count, Func<int, SKPoint> point)
    {
        var path = new SKPath();
        for (var i = 0; i < count; i++)
        {
            if (i == 0)
            {
                path.MoveTo(point(i));
            }
            else
            {
                path.LineTo(point(i));
            }
        }

        return path;
    }

    /// <summary>A closed outline through <paramref name="count"/> corners, the i-th at <paramref name="corner"/>(i).</summary>
    public static SKPath Polygon(int count, Func<int, SKPoint> corner)
    {
        var path = Polyline(count, corner);
        path.Close();
        return path;
    }

    /// <summary>A star of <paramref name="points"/> tips at <paramref name="outer"/> with valleys at <paramref name="inner"/>; the first tip points at <paramref name="rotation"/> degrees.</summary>
    public static SKPath Star(SKPoint center, float outer, float inner, int points = 5, float rotation = -90f) =>
        Polygon(points * 2, i =>
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotation + (i * 180f / points)) * MathF.PI / 180f;
            return new SKPoint(center.X + (r * MathF.Cos(a)), center.Y + (r * MathF.Sin(a)));
        });

    /// <summary>A four-pointed glint: tips <paramref name="radius"/> from the centre, curved sides drawn in to <paramref name="waist"/>.</summary>
    public static SKPath Glint(SKPoint center, float radius, float waist)
    {
        var (x, y, r, w) = (center.X, center.Y, radius, waist);
        var path = new SKPath();
        path.MoveTo(x, y - r);
        path.QuadTo(x + w, y - w, x + r, y);
        path.QuadTo(x + w, y + w, x, y + r);
        path.QuadTo(x - w, y + w, x - r, y);
        path.QuadTo(x - w, y - w, x, y - r);
        path.Close();
        return path;
    }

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
