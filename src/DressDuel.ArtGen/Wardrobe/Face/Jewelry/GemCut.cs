/*
 * Computes the corner points of stone outlines around a centre, as plain arrays that Gem.Draw can
 * facet and ToPath can turn into a closed path. The points follow the outline in order without
 * repeating the first one, because both consumers close the ring themselves. Angles are in radians
 * and y grows downwards, so a rising angle runs clockwise on the canvas.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Outlines of cut stones as point rings, ready for <see cref="Gem.Draw"/> to facet.</summary>
internal static class GemCut
{
    public static SKPoint[] Round(SKPoint c, float r, int sides = 10) => Oval(c, r, r, sides);

    /// <summary>
    /// Starting at -π/2 puts the first point at the top. With 12 sides the step is 30 degrees, so i
    /// = 3 lands on the far right.
    /// </summary>
    public static SKPoint[] Oval(SKPoint c, float rx, float ry, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i =>
        {
            var a = (-MathF.PI / 2) + (i * 2 * MathF.PI / sides);
            return new SKPoint(c.X + (MathF.Cos(a) * rx), c.Y + (MathF.Sin(a) * ry));
        })];

    /// <summary>A pear cut: pointed on top, round at the bottom; <paramref name="c"/> is its centre.</summary>
    public static SKPoint[] Drop(SKPoint c, float halfWidth, float height)
    {
        // The round end is a circle whose lowest point meets the bottom of the height. For
        // halfWidth 5 and height 16 its centre is 3 below c, and the tip is 8 above c.
        var circle = new SKPoint(c.X, c.Y + (height / 2) - halfWidth);
        var points = new List<SKPoint> { new(c.X, c.Y - (height / 2)) };
        for (var i = 0; i <= 9; i++)
        {
            // Ten points run from -36 to 216 degrees in steps of 28, from upper right through the
            // bottom to upper left. The gap left at the top is bridged by straight edges to the
            // tip.
            var a = (-MathF.PI / 5) + (i * (MathF.PI * 1.4f) / 9);
            points.Add(new SKPoint(circle.X + (MathF.Cos(a) * halfWidth), circle.Y + (MathF.Sin(a) * halfWidth)));
        }

        return [.. points];
    }

    public static SKPoint[] Marquise(SKPoint c, float halfWidth, float halfHeight) =>
        [.. Enumerable.Range(0, 12).Select(i =>
        {
            var t = i * 2 * MathF.PI / 12;
            var y = -MathF.Cos(t) * halfHeight;
            // The extra power narrows the outline near both tips: at 30 degrees x is 0.42 of
            // halfWidth instead of 0.5. Abs is needed because a negative base with a fractional
            // exponent gives NaN.
            var x = MathF.Sin(t) * halfWidth * MathF.Pow(MathF.Abs(MathF.Sin(t)), 0.25f);
            return new SKPoint(c.X + x, c.Y + y);
        })];

    public static SKPoint[] Heart(SKPoint c, float size) =>
        [.. Enumerable.Range(0, 20).Select(i =>
        {
            var t = i * 2 * MathF.PI / 20;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = -((13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t));
            // The curve's x spans -16 to 16, so the heart is slightly narrower than twice the
            // size. After the shift by 2, the notch sits 3/17 of size above c and the point 19/17
            // below it.
            return new SKPoint(c.X + (x * size / 17), c.Y + ((y + 2) * size / 17));
        })];

    /// <summary>A step-cut rectangle with chamfered corners.</summary>
    public static SKPoint[] Emerald(SKPoint c, float halfWidth, float halfHeight)
    {
        // Taking the shorter half keeps the chamfers from meeting: halves of 10 and 5 give a cut
        // of 1.9.
        var k = Math.Min(halfWidth, halfHeight) * 0.38f;
        return
        [
            new(c.X - halfWidth + k, c.Y - halfHeight), new(c.X + halfWidth - k, c.Y - halfHeight),
            new(c.X + halfWidth, c.Y - halfHeight + k), new(c.X + halfWidth, c.Y + halfHeight - k),
            new(c.X + halfWidth - k, c.Y + halfHeight), new(c.X - halfWidth + k, c.Y + halfHeight),
            new(c.X - halfWidth, c.Y + halfHeight - k), new(c.X - halfWidth, c.Y - halfHeight + k),
        ];
    }

    public static SKPoint[] Star(SKPoint c, float outer, float inner, int points = 5, float rotation = 0f) =>
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var a = (-MathF.PI / 2) + rotation + (i * MathF.PI / points);
            // Even indices are tips and odd ones are notches, so five points give ten vertices 36
            // degrees apart.
            var r = i % 2 == 0 ? outer : inner;
            return new SKPoint(c.X + (MathF.Cos(a) * r), c.Y + (MathF.Sin(a) * r));
        })];

    public static SKPoint[] Triangle(SKPoint c, float size, bool pointDown = false)
    {
        var s = pointDown ? -1 : 1;
        return [new(c.X, c.Y - (s * size)), new(c.X + (size * 0.9f), c.Y + (s * size * 0.62f)), new(c.X - (size * 0.9f), c.Y + (s * size * 0.62f))];
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath ToPath(IReadOnlyList<SKPoint> ring)
    {
        var path = new SKPath();
        path.AddPoly([.. ring], true);
        return path;
    }
}
