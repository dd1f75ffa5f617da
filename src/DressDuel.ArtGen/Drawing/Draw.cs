/*
 * Wraps single canvas calls: each helper gets a paint from Brush, draws once and disposes it,
 * leaving canvas and path to the caller.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Drawing;

/// <summary>One-call drawing of a shape in a plain colour, for code that does not keep the paint.</summary>
internal static class Draw
{
    public static void FillPath(SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var paint = Brush.Fill(color, blur);
        canvas.DrawPath(path, paint);
    }

    public static void StrokePath(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0)
    {
        using var paint = Brush.Stroke(color, width, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Round caps reach half the width past both ends, so a width of 4 from x = 10 to 20 covers 8
    /// to 22.
    /// </summary>
    public static void Line(SKCanvas canvas, SKPoint a, SKPoint b, SKColor color, float width)
    {
        using var paint = Brush.Stroke(color, width);
        canvas.DrawLine(a, b, paint);
    }

    public static void Circle(SKCanvas canvas, SKPoint c, float r, SKColor color, float blur = 0)
    {
        using var paint = Brush.Fill(color, blur);
        canvas.DrawCircle(c, r, paint);
    }
}
