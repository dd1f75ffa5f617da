using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Figure;

/// <summary>Smooth outlines through sample points, and the left-right mirror of the figure.</summary>
internal static class Curves
{
    public static readonly SKMatrix Mirror = new(-1, 0, 2 * FigureGeometry.CenterX, 0, 1, 0, 0, 0, 1);

    public static SKPoint Mirrored(SKPoint p) => new((2 * FigureGeometry.CenterX) - p.X, p.Y);

    public static SKPath MirroredCopy(SKPath path)
    {
        var copy = new SKPath(path);
        copy.Transform(Mirror);
        return copy;
    }

    /// <summary>Appends a Catmull-Rom curve through <paramref name="points"/>; the first point is a move or a line.</summary>
    public static void Through(SKPath path, IReadOnlyList<SKPoint> points, bool move)
    {
        if (move)
        {
            path.MoveTo(points[0]);
        }
        else
        {
            path.LineTo(points[0]);
        }

        for (var i = 0; i < points.Count - 1; i++)
        {
            var p0 = points[Math.Max(i - 1, 0)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(i + 2, points.Count - 1)];
            path.CubicTo(
                new SKPoint(p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6)),
                new SKPoint(p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6)),
                p2);
        }
    }

    public static SKPath Open(IReadOnlyList<SKPoint> points)
    {
        var path = new SKPath();
        Through(path, points, move: true);
        return path;
    }

    /// <summary>A path closed from the right half's outline (top to bottom) and its mirror image.</summary>
    public static SKPath Symmetric(IReadOnlyList<SKPoint> rightHalf)
    {
        var path = new SKPath();
        Through(path, rightHalf, move: true);
        Through(path, rightHalf.Reverse().Select(Mirrored).ToList(), move: false);
        path.Close();
        return path;
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
