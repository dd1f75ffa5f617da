/*
 * Paints the small pieces that dress a hairstyle straight onto the caller's canvas, over whatever
 * is already there, so a style calls these after the hair a piece should cover. The hair pieces
 * share one pattern: build a closed shape, fill it with HairPainter.Mass, then clip to that shape
 * and stroke strands and a blurred gleam inside it. Braid repeats this through Plait for every
 * step of its spine, and Pins places copies of Pearl. Nothing is kept between calls, and canvas
 * moves and clips are undone before returning.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Buns, braids, curls and the ties and pins that hold them.</summary>
internal static class HairTrims
{
    /// <summary>A hair tie: a gathered scrunchie in the accent colour when trimmed, else a plain band.</summary>
    public static void Tie(SKCanvas canvas, HairLook look, SKPoint at, float size, float angle)
    {
        // The band is built around the origin, so moving first and rotating second turns it about
        // its own centre at the given point.
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateRadians(angle);
        var color = look.Trimmed ? look.Accent : look.Tones.Deep;
        // Both w and size are half extents. A size of 17 gives a band 34 long, and 25.5 wide when
        // trimmed or 15.3 wide when plain.
        var w = look.Trimmed ? size * 0.75f : size * 0.45f;
        using var band = new SKPath();
        band.AddRoundRect(new SKRect(-w, -size, w, size), w * 0.8f, w * 0.8f);
        Shading.Shape(canvas, band, color, 1.8f);
        if (look.Trimmed)
        {
            for (var i = -2; i <= 2; i++)
            {
                // Five folds run from -0.72 to 0.72 of size. Their middles sit 0.12 of size lower,
                // so the last reaches 0.84 and stays within the band.
                var y = i * size * 0.36f;
                Shading.Fold(canvas, new SKPoint(-w * 0.8f, y), new SKPoint(0, y + (size * 0.12f)), new SKPoint(w * 0.8f, y), color);
            }
        }

        canvas.Restore();
    }

    /// <summary>A wound bun: a round mass with strands spiralling into it.</summary>
    public static void Knot(SKCanvas canvas, HairLook look, SKPoint center, float radius)
    {
        using var shape = new SKPath();
        shape.AddCircle(center.X, center.Y, radius);
        HairPainter.Mass(canvas, shape, look.Tones);
        canvas.Save();
        // The clip comes after Mass so that the outline keeps its full width while the strands and
        // blurred gleam below cannot spill past the bun.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, StrokeCap = SKStrokeCap.Round, Color = look.Tones.Deep.WithAlphaF(0.55f) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, StrokeCap = SKStrokeCap.Round, Color = look.Tones.Shine.WithAlphaF(0.5f) };
        for (var i = 0; i < 5; i++)
        {
            // Radii shrink from 0.95 to 0.27 of the bun, so a bun of 38 gets arcs from about 36
            // down to 10. Each is also 2 px lower and starts 40 degrees further round, which makes
            // separate arcs read as one winding.
            var r = radius * (0.95f - (i * 0.17f));
            var oval = new SKRect(center.X - r, center.Y - (r * 0.9f) + (i * 2), center.X + r, center.Y + (r * 0.9f) + (i * 2));
            using var arc = new SKPath();
            arc.AddArc(oval, 150 + (i * 40), 200);
            canvas.DrawPath(arc, i % 2 == 0 ? dark : light);
        }

        using var gleam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.22f, StrokeCap = SKStrokeCap.Round, Color = look.Tones.Shine.WithAlphaF(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3) };
        using var shine = new SKPath();
        // An empty rectangle at the centre, inflated, becomes a circle of 0.62 radius. Angles run
        // clockwise from the right, so 195 to 265 degrees puts the gleam at the upper left.
        shine.AddArc(SKRect.Inflate(new SKRect(center.X, center.Y, center.X, center.Y), radius * 0.62f, radius * 0.62f), 195, 70);
        canvas.DrawPath(shine, gleam);
        canvas.Restore();
    }

    /// <summary>Pearl-headed pins pushed into a bun.</summary>
    public static void Pins(SKCanvas canvas, HairLook look, SKPoint center, float radius)
    {
        // Angles between 180 and 360 lie above the centre because y grows downwards, so the pins
        // fan over the top of the bun.
        foreach (var degrees in new[] { 200f, 250f, 300f, 345f })
        {
            var a = degrees * MathF.PI / 180;
            // At 0.92 of the radius a pearl straddles the edge: on a bun of 38 it sits 35 px out
            // and its 6.5 radius overhangs by about 3.5.
            Pearl(canvas, new SKPoint(center.X + (MathF.Cos(a) * radius * 0.92f), center.Y + (MathF.Sin(a) * radius * 0.92f)), 6.5f, look.Accent);
        }
    }

    /// <summary>A small glossy bead with a catchlight.</summary>
    public static void Pearl(SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient centre is shifted up and left to place the light. The far edge then lies
        // about 1.5 radii from it, beyond the 1.3 radius gradient, and Clamp fills the remainder
        // with the darkest tone.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(at.X - (radius * 0.35f), at.Y - (radius * 0.35f)), radius * 1.3f, [color.Lighten(0.7f), color, color.Darken(0.35f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = color.Darken(0.45f) };
        canvas.DrawCircle(at, radius, rim);
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.9f) };
        canvas.DrawCircle(at.X - (radius * 0.35f), at.Y - (radius * 0.38f), radius * 0.28f, dot);
    }

    /// <summary>
    /// A three-strand braid along <paramref name="spine"/>: rounded plaits tilted left and right in
    /// turn, each tucked under the one below it, with strands along each plait and a gleam on its crest.
    /// </summary>
    public static void Braid(SKCanvas canvas, HairLook look, HairLock spine, int plaits, SKPath? cut)
    {
        if (cut != null)
        {
            canvas.Save();
            // Difference keeps everything outside the cut, so plaits crossing it vanish there.
            // This save must be matched by the restore under the same null test after the loop.
            canvas.ClipPath(cut, SKClipOperation.Difference, true);
        }

        var step = 1f / plaits;
        for (var i = 0; i < plaits; i++)
        {
            // Plaits sit at the middle of equal steps: nine of them run from 0.056 to 0.944, so
            // neither end of the spine is used as a centre.
            var s = (i + 0.5f) * step;
            var c = spine.Center(s);
            // The direction comes from a point slightly further along, which includes the spine's
            // wave. Since s stays below 1, the clamped point still differs from c.
            var ahead = spine.Center(Math.Min(1, s + 0.02f));
            var along = MathF.Atan2(ahead.Y - c.Y, ahead.X - c.X) * 180 / MathF.PI;
            var lean = i % 2 == 0 ? 1 : -1;
            var w = spine.HalfWidth(s) * 2;
            var side = spine.Side(s, lean * 0.22f);
            // Using 1.7 times the distance to the next plait makes neighbours overlap. The floor
            // of 0.9 of the width keeps plaits from becoming stubby where steps are short, as at
            // the last one, whose next point is clamped to the tip.
            var length = Math.Max(w * 0.9f, (spine.Center(Math.Min(1, s + step)) - c).Length * 1.7f);
            var tones = i % 2 == 0 ? look.Tones : new HairTones(look.Tones.Base.Darken(0.08f));
            canvas.Save();
            canvas.Translate(side.X, side.Y);
            canvas.RotateDegrees(along + (lean * 32));
            // Painting runs from root to tip, so a plait covers the end of the one before it;
            // reversing the loop would reverse the overlap.
            Plait(canvas, length, w * 0.36f, tones);
            canvas.Restore();
        }

        if (cut != null)
        {
            canvas.Restore();
        }
    }

    /// <summary>One plait laid along the x axis around the origin: an almond with strands and a crest gleam.</summary>
    private static void Plait(SKCanvas canvas, float length, float halfWidth, HairTones tones)
    {
        var h = length / 2;
        using var shape = new SKPath();
        shape.MoveTo(-h, 0);
        // A cubic reaches only three quarters of its control height, so the 1.25 factor gives an
        // almond about 0.94 of halfWidth on either side of the axis.
        shape.CubicTo(-h * 0.55f, -halfWidth * 1.25f, h * 0.55f, -halfWidth * 1.25f, h, 0);
        shape.CubicTo(h * 0.55f, halfWidth * 1.25f, -h * 0.55f, halfWidth * 1.25f, -h, 0);
        shape.Close();
        HairPainter.Mass(canvas, shape, tones, 1.8f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = tones.Deep.WithAlphaF(0.5f) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.45f) };
        var k = 0;
        foreach (var across in new[] { -0.55f, -0.15f, 0.25f, 0.6f })
        {
            using var strand = new SKPath();
            strand.MoveTo(-h * 0.85f, across * halfWidth * 0.3f);
            // The strands pinch together near both ends and spread in the middle, where each
            // reaches 0.9 of its across value, so they follow the almond's bulge.
            strand.QuadTo(0, across * halfWidth * 1.5f, h * 0.85f, across * halfWidth * 0.3f);
            canvas.DrawPath(strand, k++ % 2 == 0 ? dark : light);
        }

        using var gleam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = halfWidth * 0.35f, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.5f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2) };
        using var crest = new SKPath();
        // Negative y is one fixed side of the plait before rotation, so the gleam turns with it;
        // on a braid hanging straight down it falls to the right.
        crest.MoveTo(-h * 0.4f, -halfWidth * 0.45f);
        crest.QuadTo(0, -halfWidth * 0.7f, h * 0.35f, -halfWidth * 0.4f);
        canvas.DrawPath(crest, gleam);
        canvas.Restore();
    }

    /// <summary>A springy ringlet: a round curl with a spiral strand and a glint.</summary>
    public static void Curl(SKCanvas canvas, HairTones tones, SKPoint center, float radius, int turn)
    {
        using var shape = new SKPath();
        shape.AddOval(new SKRect(center.X - radius, center.Y - (radius * 0.88f), center.X + radius, center.Y + (radius * 0.88f)));
        HairPainter.Mass(canvas, shape, tones, 1.8f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round, Color = tones.Deep.WithAlphaF(0.6f) };
        // Each turn starts the spiral 70 degrees further round, so neighbouring curls given
        // consecutive numbers do not look stamped from one mould.
        var start = turn * 70f;
        using var spiral = Shapes.Polyline(41, i =>
        {
            var t = i / 40f;
            // Over 40 segments the angle advances 560 degrees, about one and a half turns, while
            // the radius falls from 0.85 to 0.25 of the curl.
            var a = (start + (t * 560)) * MathF.PI / 180;
            var r = radius * (0.85f - (t * 0.6f));
            return new SKPoint(center.X + (MathF.Cos(a) * r), center.Y + (MathF.Sin(a) * r * 0.85f));
        });

        canvas.DrawPath(spiral, dark);
        using var glint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.2f, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) };
        using var arc = new SKPath();
        arc.AddArc(SKRect.Inflate(new SKRect(center.X, center.Y, center.X, center.Y), radius * 0.6f, radius * 0.52f), 200, 60);
        canvas.DrawPath(arc, glint);
        canvas.Restore();
    }
}
