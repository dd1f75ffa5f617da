/*
 * Supplies the lens outlines that GlassesPainter fills, strokes and measures. LensOutline.For
 * computes the star and hexagon from corner points and leaves the other shapes to Traced, which
 * draws them from fixed coordinates. Units are canvas units with y growing downwards, so negative
 * y is the upper edge. The painter reads the hinge, bridge and nose pad positions from the path's
 * Bounds, which in Skia include curve control points, so moving a control point can shift those
 * parts too.
 */
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Glasses;

/// <summary>The outline of a lens.</summary>
internal enum LensShape
{
    Round,
    Oval,
    Rectangle,
    Oversize,
    CatEye,
    Aviator,
    Heart,
    Star,
    Hexagon,
    Slim,

    /// <summary>One wraparound shield across both eyes.</summary>
    Shield,
}

/// <summary>Lens outlines for the viewer's left lens, centred on the origin, its outer side towards negative x.</summary>
internal static class LensOutline
{
    /// <summary>
    /// Each call returns a new path that the caller must dispose.
    /// </summary>
    public static SKPath For(LensShape shape) => shape switch
    {
        LensShape.Star => Shapes.Star(new SKPoint(0, 4), 50, 24),
        LensShape.Hexagon => Shapes.Polygon(6, i =>
        {
            // Corners fall every 60 degrees, starting at (42, 0); the next is about (21, 31). The
            // hexagon therefore points sideways, with a flat top and bottom, and is 84 wide but
            // only about 62 high.
            var a = i * 60 * MathF.PI / 180;
            return new SKPoint(MathF.Cos(a) * 42, MathF.Sin(a) * 36);
        }),
        _ => Traced(shape),
    };

    private static SKPath Traced(LensShape shape)
    {
        var path = new SKPath();
        // A new shape needs its own case, here or in For; a value that matches none leaves the
        // path empty.
        switch (shape)
        {
            case LensShape.Round:
                path.AddCircle(0, 0, 37);
                break;
            case LensShape.Oval:
                path.AddOval(new SKRect(-43, -30, 41, 30));
                break;
            case LensShape.Rectangle:
                path.AddRoundRect(new SKRect(-44, -27, 42, 28), 9, 9);
                break;
            case LensShape.Oversize:
                path.MoveTo(-30, -40);
                path.CubicTo(-8, -44, 30, -42, 40, -34);
                path.CubicTo(50, -24, 48, 12, 40, 28);
                path.CubicTo(30, 46, -22, 48, -40, 34);
                path.CubicTo(-54, 20, -56, -18, -48, -32);
                path.CubicTo(-44, -38, -38, -39, -30, -40);
                path.Close();
                break;
            // The outer corner reaches y = -40 while the inner one starts at -22, which gives the
            // upward flick.
            case LensShape.CatEye:
                path.MoveTo(38, -22);
                path.CubicTo(20, -30, -20, -30, -44, -40);
                path.CubicTo(-56, -44, -54, -30, -48, -14);
                path.CubicTo(-40, 14, -26, 30, -2, 30);
                path.CubicTo(24, 30, 40, 16, 42, -2);
                path.CubicTo(43, -12, 42, -18, 38, -22);
                path.Close();
                break;
            case LensShape.Aviator:
                path.MoveTo(-42, -26);
                path.CubicTo(-20, -30, 22, -30, 38, -24);
                path.CubicTo(46, -18, 44, 4, 34, 20);
                path.CubicTo(22, 38, -6, 44, -26, 36);
                path.CubicTo(-46, 26, -50, -6, -42, -26);
                path.Close();
                break;
            case LensShape.Heart:
                path.MoveTo(0, -18);
                path.CubicTo(10, -40, 46, -40, 46, -10);
                path.CubicTo(46, 14, 18, 30, 0, 42);
                path.CubicTo(-18, 30, -46, 14, -46, -10);
                path.CubicTo(-46, -40, -10, -40, 0, -18);
                path.Close();
                break;
            case LensShape.Slim:
                path.MoveTo(-46, -12);
                path.CubicTo(-30, -22, 30, -22, 42, -14);
                path.CubicTo(48, -8, 44, 10, 34, 14);
                path.CubicTo(14, 20, -24, 20, -40, 12);
                path.CubicTo(-50, 6, -52, -6, -46, -12);
                path.Close();
                break;
            // The outline is symmetric about x = 52, with the notch peaking at (52, 10). It is
            // centred on the face only while the left lens centre lies 52 units from the centre
            // line.
            case LensShape.Shield:
                // Spans both eyes from the left lens centre; the bridge notch dips over the nose.
                path.MoveTo(-56, -30);
                path.CubicTo(-10, -44, 114, -44, 160, -30);
                path.CubicTo(170, -10, 164, 20, 146, 30);
                path.CubicTo(122, 40, 76, 36, 60, 16);
                path.CubicTo(54, 8, 50, 8, 44, 16);
                path.CubicTo(28, 36, -18, 40, -42, 30);
                path.CubicTo(-60, 20, -66, -10, -56, -30);
                path.Close();
                break;
        }

        return path;
    }
}
