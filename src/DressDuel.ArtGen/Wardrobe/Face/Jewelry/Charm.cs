/*
 * Builds charm outlines as paths around a centre point, with y growing downwards and offsets given
 * as fractions of the size. Bow, Flower and Butterfly add overlapping contours and merge them
 * through Union; Crescent and Padlock combine shapes with path operations, and Bolt is a single
 * polygon. Merging matters when an outline is stroked, since inner edges would otherwise show.
 * Each method returns a new path that the caller must dispose.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Outlines of small charms and motifs, centred on a point and sized by one length.</summary>
internal static class Charm
{
    /// <summary>A ribbon bow: two rounded loops, two tails and a knot.</summary>
    public static SKPath Bow(SKPoint c, float size)
    {
        var path = new SKPath();
        // The sign s mirrors one set of coordinates, so both halves stay symmetric when a number
        // changes.
        foreach (var s in new[] { -1f, 1f })
        {
            path.MoveTo(c.X + (s * size * 0.15f), c.Y - (size * 0.12f));
            path.CubicTo(c.X + (s * size * 0.55f), c.Y - (size * 0.75f), c.X + (s * size * 1.1f), c.Y - (size * 0.45f), c.X + (s * size * 1.0f), c.Y);
            path.CubicTo(c.X + (s * size * 0.95f), c.Y + (size * 0.45f), c.X + (s * size * 0.55f), c.Y + (size * 0.55f), c.X + (s * size * 0.15f), c.Y + (size * 0.12f));
            path.Close();
            path.MoveTo(c.X + (s * size * 0.08f), c.Y + (size * 0.1f));
            path.LineTo(c.X + (s * size * 0.55f), c.Y + (size * 1.05f));
            path.LineTo(c.X + (s * size * 0.3f), c.Y + (size * 0.95f));
            path.LineTo(c.X + (s * size * 0.2f), c.Y + (size * 1.12f));
            // Ends slightly past the centre line, so the two tails overlap under the knot.
            path.LineTo(c.X - (s * size * 0.02f), c.Y + (size * 0.2f));
            path.Close();
        }

        // The knot reaches 0.2 of the size to each side while the loops start at 0.15, so they
        // overlap and Union joins them.
        path.AddRoundRect(new SKRect(c.X - (size * 0.2f), c.Y - (size * 0.2f), c.X + (size * 0.2f), c.Y + (size * 0.22f)), size * 0.1f, size * 0.1f);
        return Union(path);
    }

    /// <summary>A flower of round petals.</summary>
    public static SKPath Flower(SKPoint c, float radius, int petals = 5, float rotation = 0f)
    {
        var path = new SKPath();
        for (var i = 0; i < petals; i++)
        {
            // Starting at -90 degrees puts the first petal at the top when rotation is 0; five
            // petals then follow every 72 degrees.
            var a = rotation + (-MathF.PI / 2) + (i * 2 * MathF.PI / petals);
            var pc = new SKPoint(c.X + (MathF.Cos(a) * radius * 0.55f), c.Y + (MathF.Sin(a) * radius * 0.55f));
            // Petal centres lie at 0.55 of the radius and petals are 0.48 wide from centre to
            // edge, so the flower reaches 1.03 times the radius. With five petals, neighbouring
            // centres are about 0.65 apart, less than 0.96, so the petals overlap.
            path.AddCircle(pc.X, pc.Y, radius * 0.48f);
        }

        return Union(path);
    }

    /// <summary>A butterfly: two upper and two lower wings around a slim body.</summary>
    public static SKPath Butterfly(SKPoint c, float size)
    {
        var path = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            // Each wing starts and ends on the vertical line through the centre, where left and
            // right meet; there is no separate body contour.
            path.MoveTo(c.X, c.Y - (size * 0.1f));
            path.CubicTo(c.X + (s * size * 0.4f), c.Y - (size * 1.0f), c.X + (s * size * 1.15f), c.Y - (size * 0.85f), c.X + (s * size * 0.95f), c.Y - (size * 0.15f));
            path.CubicTo(c.X + (s * size * 0.85f), c.Y + (size * 0.05f), c.X + (s * size * 0.4f), c.Y + (size * 0.05f), c.X, c.Y + (size * 0.05f));
            path.Close();
            // Starts above the upper wing's lower end, 0.02 against 0.05 of the size, so the two
            // wings on a side join.
            path.MoveTo(c.X, c.Y + (size * 0.02f));
            path.CubicTo(c.X + (s * size * 0.75f), c.Y + (size * 0.05f), c.X + (s * size * 0.8f), c.Y + (size * 0.7f), c.X + (s * size * 0.4f), c.Y + (size * 0.72f));
            path.CubicTo(c.X + (s * size * 0.15f), c.Y + (size * 0.72f), c.X + (s * size * 0.05f), c.Y + (size * 0.4f), c.X, c.Y + (size * 0.25f));
            path.Close();
        }

        return Union(path);
    }

    /// <summary>A lightning bolt leaning right.</summary>
    public static SKPath Bolt(SKPoint c, float size)
    {
        var path = new SKPath();
        // The six points go once around the bolt without crossing, so no merging is needed. It is
        // twice size tall.
        path.AddPoly(
        [
            new(c.X + (size * 0.2f), c.Y - size), new(c.X - (size * 0.45f), c.Y + (size * 0.12f)), new(c.X - (size * 0.02f), c.Y + (size * 0.12f)),
            new(c.X - (size * 0.22f), c.Y + size), new(c.X + (size * 0.48f), c.Y - (size * 0.18f)), new(c.X + (size * 0.05f), c.Y - (size * 0.18f)),
        ], true);
        return path;
    }

    /// <summary>A crescent moon opening to the right.</summary>
    public static SKPath Crescent(SKPoint c, float radius)
    {
        using var outer = new SKPath();
        outer.AddCircle(c.X, c.Y, radius);
        using var bite = new SKPath();
        // For radius 10 the bite has radius 8.2 and its centre is about 4.9 away, so it reaches
        // 13.1 and breaks through the rim on the upper right. The thickest part, opposite, is
        // about 6.7.
        bite.AddCircle(c.X + (radius * 0.45f), c.Y - (radius * 0.2f), radius * 0.82f);
        // Op returns null when it fails; the caller then gets an empty path that draws nothing.
        return outer.Op(bite, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>A padlock body with its shackle.</summary>
    public static SKPath Padlock(SKPoint c, float size)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(c.X - size, c.Y - (size * 0.35f), c.X + size, c.Y + (size * 1.15f)), size * 0.3f, size * 0.3f);
        using var shackle = new SKPath();
        shackle.AddRoundRect(new SKRect(c.X - (size * 0.68f), c.Y - (size * 1.25f), c.X + (size * 0.68f), c.Y), size * 0.68f, size * 0.68f);
        using var hole = new SKPath();
        // The hole extends 0.1 of the size below the shackle, which cuts its bottom open and
        // leaves two legs. At size 10 the legs are 2.8 wide and end 3.5 inside the body, so the
        // union joins them.
        hole.AddRoundRect(new SKRect(c.X - (size * 0.4f), c.Y - (size * 0.95f), c.X + (size * 0.4f), c.Y + size * 0.1f), size * 0.4f, size * 0.4f);
        using var ring = shackle.Op(hole, SKPathOp.Difference);
        return body.Op(ring, SKPathOp.Union) ?? new SKPath();
    }

    /// <summary>
    /// Consumes the path it is given: the input is disposed and a new, simplified one returned, or
    /// an empty one if simplifying fails.
    /// </summary>
    private static SKPath Union(SKPath path)
    {
        using (path)
        {
            return path.Simplify() ?? new SKPath();
        }
    }
}
