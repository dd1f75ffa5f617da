using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle;

/// <summary>
/// The parts of the figure that hair is laid around: the face it frames, the ears that stay
/// visible on tucked styles, and the neck and shoulders that hang-down hair falls behind.
/// Derived from <see cref="FigureGeometry"/>; shapes are built left side first and mirrored.
/// </summary>
internal static class HeadFrame
{
    public const float Cx = FigureGeometry.CenterX;

    /// <summary>The middle of the figure's own sleek hairline, just inside it.</summary>
    private const float BaseHairline = 119;

    /// <summary>Lowest point a fringe may reach over the eyes.</summary>
    public const float FringeLimit = 174;

    public static SKPoint Mirror(SKPoint p) => new((2 * Cx) - p.X, p.Y);

    /// <summary>The outline of the skull grown by <paramref name="volume"/> pixels of hair.</summary>
    public static SKPath Skull(float volume)
    {
        var path = new SKPath();
        var c = FigureGeometry.HeadCenter;
        var top = FigureGeometry.HeadTop - volume;
        var half = FigureGeometry.HeadHalfWidth + volume;
        path.AddOval(new SKRect(c.X - half, top, c.X + half, c.Y + (c.Y - top) - 10));
        return path;
    }

    /// <summary>
    /// The face that hair must leave open, from a hairline whose middle sits at <paramref name="hairline"/>
    /// down to the chin. <paramref name="temple"/> pulls the hairline's corners in (positive) or out.
    /// The opening never reaches above the figure's own pulled-back hairline, so that stays covered.
    /// </summary>
    public static SKPath Face(float hairline, float temple = 0)
    {
        var h = Math.Max(hairline, BaseHairline);
        var drop = h - BaseHairline;
        SKPoint[] left =
        [
            new(Cx, h),
            new(314 + (temple * 0.3f), h + 7),
            new(278 + temple, 162 + (drop * 0.6f)),
            new(261 + (temple * 0.5f), 198 + (drop * 0.3f)),
            new(251, 224),
            new(253, 262),
            new(270, 312),
            new(306, 338),
            new(Cx, 350),
        ];
        var points = left.Concat(left.Reverse().Skip(1).Select(Mirror)).ToArray();
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - 1; i++)
        {
            // Catmull-Rom through the points, as cubic segments.
            var p0 = points[Math.Max(0, i - 1)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(points.Length - 1, i + 2)];
            path.CubicTo(
                new SKPoint(p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6)),
                new SKPoint(p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6)),
                p2);
        }

        path.Close();
        return path;
    }

    /// <summary>Both ears, for styles that tuck the hair behind them.</summary>
    public static SKPath Ears()
    {
        var path = new SKPath();
        var lobe = FigureGeometry.LeftEarLobe;
        path.AddOval(new SKRect(lobe.X - 19, lobe.Y - 60, lobe.X + 8, lobe.Y + 12));
        path.AddOval(new SKRect((2 * Cx) - lobe.X - 8, lobe.Y - 60, (2 * Cx) - lobe.X + 19, lobe.Y + 12));
        return path;
    }

    /// <summary>Neck, shoulders and everything below them: hair hanging behind the body is hidden there.</summary>
    public static SKPath Body()
    {
        var nh = FigureGeometry.NeckHalfWidth;
        var path = new SKPath();
        path.MoveTo(Cx - nh, 300);
        path.LineTo(Cx - nh, 372);
        path.CubicTo(Cx - nh - 20, 392, 280, 396, 250, 404);
        path.CubicTo(222, 412, 196, 440, 170, 470);
        path.LineTo(0, 520);
        path.LineTo(0, FigureGeometry.Height);
        path.LineTo(FigureGeometry.Width, FigureGeometry.Height);
        path.LineTo(FigureGeometry.Width, 520);
        path.LineTo(550, 470);
        path.CubicTo(524, 440, 498, 412, 470, 404);
        path.CubicTo(440, 396, Cx + nh + 20, 392, Cx + nh, 372);
        path.LineTo(Cx + nh, 300);
        path.Close();
        return path;
    }

    /// <summary>Everything hair lying behind the head may not cover.</summary>
    public static SKPath BehindMask(float hairline, bool tucked)
    {
        using var face = Face(hairline);
        using var body = Body();
        var mask = face.Op(body, SKPathOp.Union) ?? new SKPath();
        if (!tucked)
        {
            return mask;
        }

        using var ears = Ears();
        var withEars = mask.Op(ears, SKPathOp.Union) ?? new SKPath();
        mask.Dispose();
        return withEars;
    }
}
