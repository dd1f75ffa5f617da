/*
 * Draws small decorations from a centre point or rectangle, with nearly all offsets given as
 * fractions of the size so that they scale as a whole. Most methods paint straight onto the
 * canvas, back to front, while Heart and Lightning return a path that the caller must dispose.
 * Bead is the shared base: it forms the middle of a blossom, the setting of a jewel and the body
 * of a button.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Small decorations shared by garments, bags and pets: flowers, bows, hearts, stars, jewels, buttons.</summary>
internal static class Ornaments
{
    /// <summary>A sphere-like bead or button: radial gradient lit from the top left, with a catchlight.</summary>
    public static void Bead(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        using var paint = Brush.Fill(color);
        // The light's centre is shifted up and left by about 0.53 r, so the far rim lies about
        // 1.53 r from it, beyond the 1.4 r gradient. Clamping holds the dark tone there as a
        // shadowed edge.
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.4f)), r * 1.4f,
            [Shading.Lighten(color, 0.6f), color, Shading.Darken(color, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, paint);
        Draw.Circle(canvas, new SKPoint(c.X - (r * 0.35f), c.Y - (r * 0.38f)), r * 0.28f, SKColors.White.WithAlpha(200));
    }

    /// <summary>
    /// The size is the blossom's outer radius: petal centres lie at 0.55 of it and petals have a
    /// radius of 0.45. Zero petals leaves only the centre bead.
    /// </summary>
    public static void Blossom(SKCanvas canvas, SKPoint c, float size, SKColor petal, SKColor centre, float angle = 0, int petals = 5)
    {
        for (var i = 0; i < petals; i++)
        {
            var a = (angle + (i * 360f / petals)) * MathF.PI / 180;
            var p = new SKPoint(c.X + (MathF.Cos(a) * size * 0.55f), c.Y + (MathF.Sin(a) * size * 0.55f));
            using var paint = Brush.Fill(petal);
            // The gradient is centred on the blossom, not on the petal, so all petals darken
            // toward the middle.
            paint.Shader = SKShader.CreateRadialGradient(c, size, [petal.Darken(0.12f), petal, petal.Lighten(0.3f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(p, size * 0.45f, paint);
        }

        // Petals stop 0.1 of the size short of the centre. The bead, at 0.28, goes on last to
        // cover that gap and the overlaps around it.
        Ornaments.Bead(canvas, c, size * 0.28f, centre);
    }

    public static void Leaf(SKCanvas canvas, SKPoint c, float size, float angleDegrees, SKColor color)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(-size * 0.5f, 0);
        leaf.QuadTo(0, -size * 0.38f, size * 0.5f, 0);
        leaf.QuadTo(0, size * 0.38f, -size * 0.5f, 0);
        leaf.Close();
        // The leaf is built around the origin, turned, and only then moved. Moving first would
        // swing it around the canvas origin instead of its own centre.
        leaf.Transform(SKMatrix.CreateRotationDegrees(angleDegrees).PostConcat(SKMatrix.CreateTranslation(c.X, c.Y)));
        Draw.FillPath(canvas, leaf, color);
        Draw.StrokePath(canvas, leaf, color.Darken(0.3f), 0.9f);
    }

    /// <summary>A rolled rose: a shaded disc with spiral petal lines.</summary>
    public static void Rose(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        using var disc = new SKPath();
        disc.AddCircle(c.X, c.Y, r);
        Shading.Shape(canvas, disc, color, 1.6f, 0.3f, 0.5f);
        using var spiral = new SKPath();
        spiral.MoveTo(c.X, c.Y);
        // The angle runs through 2.1 turns while the radius grows in step from 0 toward 0.85 r,
        // which keeps the line inside the disc. The 0.9 factor flattens it slightly.
        for (var t = 0f; t < 4.2f * MathF.PI; t += 0.3f)
        {
            var rr = r * 0.85f * t / (4.2f * MathF.PI);
            spiral.LineTo(c.X + (MathF.Cos(t) * rr), c.Y + (MathF.Sin(t) * rr * 0.9f));
        }

        Draw.StrokePath(canvas, spiral, color.Darken(0.35f).WithAlphaF(0.8f), 1.6f);
        // The leaves mirror each other at 30 and 150 degrees. They are painted after the disc, so
        // their inner tips lie over its rim.
        Leaf(canvas, new SKPoint(c.X + (r * 1.1f), c.Y + (r * 0.6f)), r * 1.1f, 30, new SKColor(0x7F, 0xB8, 0x8A));
        Leaf(canvas, new SKPoint(c.X - (r * 1.1f), c.Y + (r * 0.6f)), r * 1.1f, 150, new SKColor(0x7F, 0xB8, 0x8A));
    }

    /// <summary>
    /// The curve climbs from the bottom tip, 0.45 of the size below the centre, around the left
    /// lobe to the notch 0.3 above it, then returns with the x offsets mirrored. The caller owns
    /// the path.
    /// </summary>
    public static SKPath Heart(SKPoint c, float size)
    {
        var path = new SKPath();
        var s = size;
        path.MoveTo(c.X, c.Y + (s * 0.45f));
        path.CubicTo(c.X - (s * 0.9f), c.Y - (s * 0.1f), c.X - (s * 0.45f), c.Y - (s * 0.75f), c.X, c.Y - (s * 0.3f));
        path.CubicTo(c.X + (s * 0.45f), c.Y - (s * 0.75f), c.X + (s * 0.9f), c.Y - (s * 0.1f), c.X, c.Y + (s * 0.45f));
        path.Close();
        return path;
    }

    /// <summary>
    /// A six-point zigzag, 1.2 times the size tall and 0.7 wide, so size 50 gives 60 by 35. The
    /// caller owns the path.
    /// </summary>
    public static SKPath Lightning(SKPoint c, float size)
    {
        var s = size;
        var path = new SKPath();
        path.MoveTo(c.X + (s * 0.15f), c.Y - (s * 0.6f));
        path.LineTo(c.X - (s * 0.35f), c.Y + (s * 0.08f));
        path.LineTo(c.X - (s * 0.02f), c.Y + (s * 0.08f));
        path.LineTo(c.X - (s * 0.2f), c.Y + (s * 0.6f));
        path.LineTo(c.X + (s * 0.35f), c.Y - (s * 0.12f));
        path.LineTo(c.X + (s * 0.04f), c.Y - (s * 0.12f));
        path.Close();
        return path;
    }

    /// <summary>A tied bow: two shaded loops, tails and a knot.</summary>
    public static void Bow(SKCanvas canvas, SKPoint c, float size, SKColor color, float tails = 1)
    {
        var s = size;
        // The tails value stretches their length, and zero or less omits them. They come first so
        // that the loops and knot hide their upper ends.
        if (tails > 0)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var tail = new SKPath();
                tail.MoveTo(c.X, c.Y);
                tail.LineTo(c.X + (side * s * 0.5f), c.Y + (s * 1.0f * tails));
                // This point sits higher than the two corners beside it, which cuts a notch into
                // the tail's end.
                tail.LineTo(c.X + (side * s * 0.2f), c.Y + (s * 0.85f * tails));
                tail.LineTo(c.X + (side * s * 0.05f), c.Y + (s * 0.95f * tails));
                tail.Close();
                Shading.Shape(canvas, tail, color.Darken(0.08f), 1.5f, 0.25f, 0.3f);
            }
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(c.X, c.Y);
            // Both loops start and end at the centre, where the knot painted last hides the join.
            loop.CubicTo(c.X + (side * s * 0.4f), c.Y - (s * 0.75f), c.X + (side * s * 1.05f), c.Y - (s * 0.45f), c.X + (side * s * 0.95f), c.Y);
            loop.CubicTo(c.X + (side * s * 1.05f), c.Y + (s * 0.45f), c.X + (side * s * 0.4f), c.Y + (s * 0.55f), c.X, c.Y);
            loop.Close();
            Shading.Shape(canvas, loop, color, 1.6f, 0.28f, 0.5f);
            Shading.Fold(canvas, new SKPoint(c.X + (side * s * 0.15f), c.Y - (s * 0.05f)), new SKPoint(c.X + (side * s * 0.5f), c.Y - (s * 0.25f)), new SKPoint(c.X + (side * s * 0.8f), c.Y - (s * 0.15f)), color, 1.4f);
        }

        using var knot = new SKPath();
        knot.AddRoundRect(new SKRect(c.X - (s * 0.2f), c.Y - (s * 0.26f), c.X + (s * 0.2f), c.Y + (s * 0.26f)), s * 0.1f, s * 0.1f);
        Shading.Shape(canvas, knot, color.Lighten(0.05f), 1.5f, 0.3f, 0.5f);
    }

    /// <summary>A faceted jewel in a metal setting.</summary>
    public static void Jewel(SKCanvas canvas, SKPoint c, float r, SKColor stone, SKColor metal)
    {
        // The metal bead is a quarter larger than the stone and lies beneath it, so a rim stays
        // visible all round.
        Ornaments.Bead(canvas, c, r * 1.25f, metal);
        using var gem = Shapes.Polygon(8, i =>
        {
            // The extra 22.5 degrees puts flat sides, not corners, at the top, bottom, left and
            // right, in line with the square facet drawn inside.
            var a = (i * MathF.PI / 4) + (MathF.PI / 8);
            return new SKPoint(c.X + (MathF.Cos(a) * r), c.Y + (MathF.Sin(a) * r));
        });
        using var fill = Brush.Fill(stone);
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(c.X - r, c.Y - r), new SKPoint(c.X + r, c.Y + r), [stone.Lighten(0.55f), stone, stone.Darken(0.4f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(gem, fill);
        using var facets = Brush.Stroke(stone.Lighten(0.6f).WithAlphaF(0.6f), 0.9f);
        canvas.DrawRect(c.X - (r * 0.42f), c.Y - (r * 0.42f), r * 0.84f, r * 0.84f, facets);
        Trims.Sparkle(canvas, new SKPoint(c.X - (r * 0.3f), c.Y - (r * 0.35f)), r * 1.3f, SKColors.White);
    }

    public static void Button(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        Ornaments.Bead(canvas, c, r, color);
        using var holes = Brush.Fill(color.Darken(0.5f));
        canvas.DrawCircle(c.X - (r * 0.3f), c.Y, r * 0.16f, holes);
        canvas.DrawCircle(c.X + (r * 0.3f), c.Y, r * 0.16f, holes);
    }

    /// <summary>A rectangular belt buckle with its prong.</summary>
    public static void Buckle(SKCanvas canvas, SKRect r, SKColor metal)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(r, r.Height * 0.2f, r.Height * 0.2f);
        using var inner = new SKPath();
        // The inset is taken from the height on all four sides, so the frame is evenly thick:
        // height 50 gives 11 a side and a hole 28 high. The rectangle must be wider than 0.44 of
        // its height for a hole to remain.
        var hole = SKRect.Inflate(r, -r.Height * 0.22f, -r.Height * 0.22f);
        inner.AddRoundRect(hole, r.Height * 0.1f, r.Height * 0.1f);
        // Cutting the hole out of the path, instead of painting over it, lets the belt beneath
        // show through.
        using var ring = PathKit.Subtract(frame, inner);
        Shading.Shape(canvas, ring, metal, 1.2f, 0.3f, 0.7f);
        // The prong runs on past the hole by a tenth of the height so that its tip rests on the
        // frame.
        Draw.Line(canvas, new SKPoint(hole.Left, hole.MidY), new SKPoint(hole.Right + (r.Height * 0.1f), hole.MidY), metal.Darken(0.2f), r.Height * 0.12f);
    }
}
