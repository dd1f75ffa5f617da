/*
 * Draws single clip-on hair pieces from filled paths that go through the shared shading helpers.
 * Bow, Butterfly, Heart, Bolt and Feather move the canvas origin to the piece, draw in local
 * coordinates and restore the canvas. StarClip and Bandana instead build their paths directly in
 * canvas coordinates, the latter along the shared head band. Parts are painted back to front, so
 * the order of the blocks decides what covers what. Where a loop runs side over -1 and 1,
 * multiplying x by it mirrors one shape to both sides.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>Bows, butterflies, barrettes and other clip-on pieces.</summary>
internal static class Clips
{
    /// <summary>A ribbon bow: two loops with inner folds, two notched tails and a wrapped knot.</summary>
    public static void Bow(SKCanvas canvas, SKPoint at, float size, SKColor color, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        // Tails come first, then loops, then the knot, because each group hides the rough inner
        // ends of the one before.
        for (var side = -1; side <= 1; side += 2)
        {
            using var tail = new SKPath();
            tail.MoveTo(side * size * 0.1f, size * 0.1f);
            tail.CubicTo(side * size * 0.3f, size * 0.5f, side * size * 0.4f, size * 0.8f, side * size * 0.62f, size * 1.05f);
            // This middle point sits higher than its two neighbours, which cuts the V in the
            // ribbon end. At size 46 the three points are at y 48.3, 41.4 and 49.7.
            tail.LineTo(side * size * 0.48f, size * 0.9f);
            tail.LineTo(side * size * 0.36f, size * 1.08f);
            // The tail ends just across the centre line, so the two tails overlap at the top. Both
            // upper corners fall within the knot's rectangle, which covers them.
            tail.CubicTo(side * size * 0.22f, size * 0.75f, side * size * 0.08f, size * 0.45f, -side * size * 0.06f, size * 0.14f);
            tail.Close();
            Shading.Shape(canvas, tail, color.Darken(0.08f), 1.6f);
        }

        for (var side = -1; side <= 1; side += 2)
        {
            using var loop = new SKPath();
            loop.MoveTo(0, 0);
            loop.CubicTo(side * size * 0.35f, -size * 0.75f, side * size * 1.05f, -size * 0.7f, side * size, -size * 0.05f);
            loop.CubicTo(side * size * 0.98f, size * 0.45f, side * size * 0.4f, size * 0.45f, 0, 0);
            loop.Close();
            Shading.Shape(canvas, loop, color, 1.8f);
            // Both folds begin at 0.15 of the size, just inside the knot's edge at 0.16, so they
            // seem to come out from under it.
            Shading.Fold(canvas, new SKPoint(side * size * 0.15f, -size * 0.02f), new SKPoint(side * size * 0.5f, -size * 0.3f), new SKPoint(side * size * 0.82f, -size * 0.28f), color);
            Shading.Fold(canvas, new SKPoint(side * size * 0.15f, size * 0.04f), new SKPoint(side * size * 0.5f, size * 0.16f), new SKPoint(side * size * 0.78f, size * 0.18f), color);
        }

        using var knot = new SKPath();
        knot.AddRoundRect(new SKRect(-size * 0.16f, -size * 0.2f, size * 0.16f, size * 0.2f), size * 0.1f, size * 0.1f);
        Shading.Shape(canvas, knot, color.Darken(0.05f), 1.6f);
        canvas.Restore();
    }

    /// <summary>A butterfly clip: patterned upper and lower wings round a slim body.</summary>
    public static void Butterfly(SKCanvas canvas, SKPoint at, float size, SKColor wing, SKColor spots, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        for (var side = -1; side <= 1; side += 2)
        {
            // The lower wing is painted before the upper so the upper one overlaps it. The body
            // follows after the loop and covers the line where left and right wings meet.
            using var lower = new SKPath();
            lower.MoveTo(0, size * 0.05f);
            lower.CubicTo(side * size * 0.6f, size * 0.1f, side * size * 0.75f, size * 0.7f, side * size * 0.3f, size * 0.72f);
            lower.CubicTo(side * size * 0.1f, size * 0.7f, 0, size * 0.4f, 0, size * 0.05f);
            lower.Close();
            Shading.Shape(canvas, lower, wing.Darken(0.08f), 1.5f);
            using var upper = new SKPath();
            upper.MoveTo(0, 0);
            upper.CubicTo(side * size * 0.3f, -size * 0.9f, side * size * 1.1f, -size * 0.9f, side * size * 0.95f, -size * 0.3f);
            upper.CubicTo(side * size * 0.85f, size * 0.1f, side * size * 0.3f, size * 0.15f, 0, 0);
            upper.Close();
            Shading.Shape(canvas, upper, wing, 1.5f);
            // The spots use the butterfly's local coordinates and ignore the rectangle passed in.
            // The callback captures side, which C# shares across the turns of a for loop, so it
            // has to run before side changes or the spots would land on the wrong wing.
            Shading.Pattern(canvas, upper, (c, _) =>
            {
                using var dot = new SKPaint { IsAntialias = true, Color = spots.WithAlphaF(0.9f) };
                c.DrawCircle(side * size * 0.62f, -size * 0.45f, size * 0.16f, dot);
                c.DrawCircle(side * size * 0.85f, -size * 0.2f, size * 0.07f, dot);
                c.DrawCircle(side * size * 0.38f, -size * 0.62f, size * 0.07f, dot);
            });
            Sparkle.Gem(canvas, new SKPoint(side * size * 0.3f, size * 0.42f), size * 0.07f, spots);
        }

        using var body = new SKPath();
        body.AddOval(new SKRect(-size * 0.07f, -size * 0.42f, size * 0.07f, size * 0.5f));
        Shading.Shape(canvas, body, wing.Darken(0.45f), 1.2f);
        using var feeler = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, StrokeCap = SKStrokeCap.Round, Color = wing.Darken(0.5f) };
        for (var side = -1; side <= 1; side += 2)
        {
            using var line = new SKPath();
            // Feelers start at -0.4 of the size, just inside the body's top at -0.42, so no gap
            // shows between them. At size 24 they end about 6 pixels out and 18.7 up.
            line.MoveTo(0, -size * 0.4f);
            line.QuadTo(side * size * 0.1f, -size * 0.7f, side * size * 0.25f, -size * 0.78f);
            canvas.DrawPath(line, feeler);
        }

        canvas.Restore();
    }

    /// <summary>A puffy enamel star clip with a stone in the middle.</summary>
    public static void StarClip(SKCanvas canvas, SKPoint at, float size, SKColor color, SKColor stone, float turn = 0)
    {
        // The path is built around the given point and the turn goes into its start angle, so no
        // canvas transform is needed and the stone can use the same point.
        using var star = Shapes.Star(at, size, size * 0.5f, 5, -90 + turn);
        // Half the stroke falls outside the outline: size 14 gives a width of 3.08, which fattens
        // the star by 1.54 all round. The round joins blunt its points.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.22f, StrokeJoin = SKStrokeJoin.Round };
        using var puffy = stroke.GetFillPath(star);
        // The stroke's outline is only a border, so it is joined with the star to fill the middle.
        // Op returns null when it fails; the fallback is a copy, so that star and whole remain
        // separate objects to dispose.
        using var whole = puffy.Op(star, SKPathOp.Union) ?? new SKPath(star);
        Shading.Shape(canvas, whole, color, 1.6f, 0.35f, 0.6f);
        Sparkle.Gem(canvas, at, size * 0.22f, stone);
    }

    /// <summary>A heart barrette, enamel on a metal base plate.</summary>
    public static void Heart(SKCanvas canvas, SKPoint at, float size, SKColor color, SKColor metal, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        using var plate = new SKPath();
        // The plate is 2.6 sizes wide, longer than the heart, so its ends stay visible on both
        // sides. The corner radius equals half its height, which makes those ends fully round.
        plate.AddRoundRect(new SKRect(-size * 1.3f, -size * 0.18f, size * 1.3f, size * 0.18f), size * 0.18f, size * 0.18f);
        Regalia.Metal(canvas, plate, metal);
        using var heart = new SKPath();
        // The outline runs from the notch down the right side to the point, then back up the left
        // with the x values negated. Change both halves together to keep the heart symmetric.
        heart.MoveTo(0, -size * 0.45f);
        heart.CubicTo(size * 0.25f, -size * 1.05f, size * 1.1f, -size * 0.85f, size * 0.95f, -size * 0.15f);
        heart.CubicTo(size * 0.85f, size * 0.3f, size * 0.35f, size * 0.6f, 0, size * 0.95f);
        heart.CubicTo(-size * 0.35f, size * 0.6f, -size * 0.85f, size * 0.3f, -size * 0.95f, -size * 0.15f);
        heart.CubicTo(-size * 1.1f, -size * 0.85f, -size * 0.25f, -size * 1.05f, 0, -size * 0.45f);
        heart.Close();
        Shading.Shape(canvas, heart, color, 1.8f, 0.35f, 0.6f);
        canvas.Restore();
    }

    /// <summary>A lightning-bolt snap clip.</summary>
    public static void Bolt(SKCanvas canvas, SKPoint at, float size, SKColor color, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        using var bolt = new SKPath();
        // The points run down the left edge to the lower tip and back up the right. The two level
        // steps, at 0.1 and -0.2 of the size, make the zigzag. The bolt spans from -size to size,
        // so 17 gives one 34 high.
        bolt.MoveTo(size * 0.2f, -size);
        bolt.LineTo(-size * 0.45f, size * 0.1f);
        bolt.LineTo(-size * 0.02f, size * 0.1f);
        bolt.LineTo(-size * 0.25f, size);
        bolt.LineTo(size * 0.5f, -size * 0.2f);
        bolt.LineTo(size * 0.06f, -size * 0.2f);
        bolt.LineTo(size * 0.35f, -size);
        bolt.Close();
        Shading.Shape(canvas, bolt, color, 1.8f, 0.35f, 0.6f);
        canvas.Restore();
    }

    /// <summary>A feather curving from its quill, with barbs drawn along the vane.</summary>
    public static void Feather(SKCanvas canvas, SKPoint quill, float length, float degrees, SKColor color)
    {
        // The origin becomes the quill and the feather lies along +x, so degrees is its pointing
        // direction: 0 is right and -90 is up.
        canvas.Save();
        canvas.Translate(quill.X, quill.Y);
        canvas.RotateDegrees(degrees);
        // The upper edge is given larger offsets than the lower, which makes the vane uneven. For
        // length 96, w is 15.36.
        var w = length * 0.16f;
        using var vane = new SKPath();
        vane.MoveTo(0, 0);
        vane.CubicTo(length * 0.2f, -w * 1.4f, length * 0.75f, -w * 1.2f, length, -w * 0.2f);
        vane.CubicTo(length * 0.75f, w * 0.9f, length * 0.25f, w * 1.1f, 0, 0);
        vane.Close();
        Shading.Shape(canvas, vane, color, 1.2f, 0.3f, 0.5f);
        // This inner Save holds only the clip. Its Restore lifts the clip while keeping the move
        // and turn, which the spine still needs.
        canvas.Save();
        canvas.ClipPath(vane, SKClipOperation.Intersect, true);
        using var barb = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1, Color = color.Lighten(0.35f).WithAlphaF(0.6f) };
        for (var i = 1; i < 16; i++)
        {
            var x = length * i / 16f;
            // Barbs lean towards the tip by 0.08 of the length and run past the vane's edge,
            // leaving the clip to trim them to the curve. The loop starts at 1 because the vane
            // has no width at the quill.
            canvas.DrawLine(x, 0, x + (length * 0.08f), -w * 1.4f, barb);
            canvas.DrawLine(x, 0, x + (length * 0.08f), w * 1.2f, barb);
        }

        canvas.Restore();
        using var shaft = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = color.Lighten(0.5f) };
        using var spine = new SKPath();
        spine.MoveTo(0, 0);
        // The spine stops at 0.96 of the length, level with the vane's tip but just short of it.
        spine.QuadTo(length * 0.5f, -w * 0.2f, length * 0.96f, -w * 0.2f);
        canvas.DrawPath(spine, shaft);
        canvas.Restore();
    }

    /// <summary>A bandana folded into a headband, knotted on top with two pointed ends, printed with dots.</summary>
    public static void Bandana(SKCanvas canvas, SKColor color, SKColor print)
    {
        // The position is fixed by the shared band arc and the offsets are in pixels, so this
        // piece does not scale. The strip is 24 wide at the crown and tapers to 15.6 at its ends.
        var arc = HeadArc.Band;
        using var band = arc.Strip(-0.95f, 0.95f, 24, 0.35f);
        Shading.Shape(canvas, band, color, 2);
        Shading.Pattern(canvas, band, (c, b) => Paisley(c, b, print));
        for (var i = 0; i < 3; i++)
        {
            // Creases fall at t = -0.6, 0 and 0.6, and are drawn after the print so that they
            // darken the dots as well as the cloth.
            var t = -0.6f + (i * 0.6f);
            var p = arc.At(t);
            Shading.Fold(canvas, new SKPoint(p.X - 10, p.Y - 4), new SKPoint(p.X, p.Y + 2), new SKPoint(p.X + 10, p.Y - 3), color);
        }

        // This is about (416, 78) on the canvas, right of the crown.
        var knot = arc.At(0.38f);
        for (var side = -1; side <= 1; side += 2)
        {
            using var end = new SKPath();
            end.MoveTo(knot);
            // The added 8 and 10 push both ends to the right, so they are not mirror images: the
            // tips lie 20 pixels left and 40 right of the knot, both 52 above it.
            end.CubicTo(knot.X + (side * 14), knot.Y - 20, knot.X + (side * 26) + 8, knot.Y - 40, knot.X + (side * 30) + 10, knot.Y - 52);
            end.CubicTo(knot.X + (side * 12) + 4, knot.Y - 40, knot.X + (side * 2), knot.Y - 26, knot.X - (side * 4), knot.Y - 4);
            end.Close();
            Shading.Shape(canvas, end, color.Darken(0.05f), 1.8f);
            Shading.Pattern(canvas, end, (c, b) => Paisley(c, b, print));
        }

        // The oval is painted last because it covers the roots of both ends and makes them look
        // tied.
        using var tie = new SKPath();
        tie.AddOval(new SKRect(knot.X - 13, knot.Y - 12, knot.X + 13, knot.Y + 10));
        Shading.Shape(canvas, tie, color, 1.8f);
        Shading.Pattern(canvas, tie, (c, b) => Paisley(c, b, print));
    }

    /// <summary>
    /// Covers the rectangle b with a grid of dots 14 pixels apart, working from its top left
    /// corner. An empty rectangle yields no dots.
    /// </summary>
    private static void Paisley(SKCanvas canvas, SKRect b, SKColor print)
    {
        using var dot = new SKPaint { IsAntialias = true, Color = print.WithAlphaF(0.9f) };
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = print.WithAlphaF(0.8f) };
        for (var y = b.Top; y < b.Bottom; y += 14)
        {
            var row = (int)((y - b.Top) / 14);
            // Odd rows start 7 pixels further in, half a step, so the dots are staggered rather
            // than in columns.
            for (var x = b.Left + (row % 2 * 7); x < b.Right; x += 14)
            {
                canvas.DrawCircle(x, y, 1.8f, dot);
                // Along a row the quotient rises by one per dot, so every third dot gets a ring.
                // Row counts from the rectangle's top but x is a canvas position, so moving the
                // cloth sideways can change which dots are ringed.
                if ((row + (int)(x / 14)) % 3 == 0)
                {
                    canvas.DrawCircle(x + 7, y + 3, 3.5f, ring);
                }
            }
        }
    }
}
