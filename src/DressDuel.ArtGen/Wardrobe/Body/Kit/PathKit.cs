using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Path building: smooth curves through points and left/right mirroring about the figure's centre line.</summary>
internal static class PathKit
{
    public static SKPoint Mirror(SKPoint p) => new((2 * FigureGeometry.CenterX) - p.X, p.Y);

    /// <summary>A point at a horizontal offset from the centre line (positive = viewer's right).</summary>
    public static SKPoint At(float offset, float y) => new(FigureGeometry.CenterX + offset, y);

    /// <summary>Appends a Catmull-Rom curve through <paramref name="pts"/> (the first point must already be current).</summary>
    public static void CurveThrough(SKPath path, IReadOnlyList<SKPoint> pts)
    {
        for (var i = 0; i < pts.Count - 1; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(pts.Count - 1, i + 2)];
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f));
            path.CubicTo(c1, c2, p2);
        }
    }

    /// <summary>A closed smooth shape through all points.</summary>
    public static SKPath ClosedSmooth(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPath();
        var n = pts.Count;
        path.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f));
            path.CubicTo(c1, c2, p2);
        }

        path.Close();
        return path;
    }

    /// <summary>An open polyline smoothed through points, for strokes.</summary>
    public static SKPath OpenSmooth(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPath();
        path.MoveTo(pts[0]);
        CurveThrough(path, pts);
        return path;
    }

    public static SKPath Mirrored(SKPath path)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1, FigureGeometry.CenterX, 0));
        return copy;
    }

    /// <summary>A symmetric shape: the right half (drawn to the centre line) joined with its mirror image.</summary>
    public static SKPath Symmetric(SKPath rightHalf)
    {
        using var left = Mirrored(rightHalf);
        return rightHalf.Op(left, SKPathOp.Union) ?? new SKPath(rightHalf);
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    public static SKPath Subtract(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    /// <summary>Samples a path's outline evenly (for trims that follow an edge).</summary>
    public static List<SKPoint> Sample(SKPath path, float step)
    {
        var pts = new List<SKPoint>();
        using var measure = new SKPathMeasure(path, false);
        do
        {
            for (var d = 0f; d <= measure.Length; d += step)
            {
                if (measure.GetPosition(d, out var p))
                {
                    pts.Add(p);
                }
            }
        }
        while (measure.NextContour());

        return pts;
    }

    /// <summary>A band of width <paramref name="width"/> that follows an open polyline.</summary>
    public static SKPath Ribbon(IReadOnlyList<SKPoint> pts, float width, bool roundEnds = true)
    {
        using var line = OpenSmooth(pts);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt, StrokeJoin = SKStrokeJoin.Round };
        var outline = new SKPath();
        paint.GetFillPath(line, outline);
        return outline;
    }

    /// <summary>A limb-like tube through centre points with a radius per point.</summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> centre, IReadOnlyList<float> radius)
    {
        var right = new List<SKPoint>();
        var left = new List<SKPoint>();
        for (var i = 0; i < centre.Count; i++)
        {
            var a = centre[Math.Max(0, i - 1)];
            var b = centre[Math.Min(centre.Count - 1, i + 1)];
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            var len = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
            var nx = -dy / len;
            var ny = dx / len;
            right.Add(new SKPoint(centre[i].X + (nx * radius[i]), centre[i].Y + (ny * radius[i])));
            left.Add(new SKPoint(centre[i].X - (nx * radius[i]), centre[i].Y - (ny * radius[i])));
        }

        left.Reverse();
        var path = new SKPath();
        path.MoveTo(right[0]);
        CurveThrough(path, right);
        path.LineTo(left[0]);
        CurveThrough(path, left);
        path.Close();
        return path;
    }
}
