/*
 * Paints one flower at a time by stacking translucent-edged and opaque layers around a local
 * origin. Draw moves the canvas to the flower's centre, picks the recipe for the kind, and undoes
 * the move at the end. The recipes call Ring for petals, back to front, then finish with Disc,
 * Stamens, Pistil or the wound cups of Rose. Those helpers draw around (0, 0) and rely on Draw
 * having placed the origin. Sizes are mainly shares of the flower's radius, with pixel minimums on
 * the small dots.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>
/// Each kind needs its own case in Draw, whose switch has no default: a value without a case leaves
/// the canvas unpainted.
/// </summary>
internal enum BlossomKind
{
    Rose,
    Blossom,
    Daisy,
    Peony,
    Hibiscus,
    Sunflower,
}

/// <summary>Flowers built petal by petal, each petal shaded on its own so the layers read.</summary>
internal static class Blossom
{
    /// <summary>
    /// The turn is in degrees, clockwise on screen, and acts on the whole flower, including its
    /// gradients. Call order is paint order, so a later flower covers an earlier one.
    /// </summary>
    public static void Draw(SKCanvas canvas, BlossomKind kind, SKPoint center, float radius, SKColor color, float turn = 0)
    {
        // Save here and Restore at the end bracket the rotations that the Peony, Sunflower and
        // Rose recipes leave on the canvas. Without the pair they would leak into the next
        // drawing.
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        canvas.RotateDegrees(turn);
        switch (kind)
        {
            case BlossomKind.Rose:
                Rose(canvas, radius, color);
                break;
            case BlossomKind.Blossom:
                Ring(canvas, 5, radius, 0.62f, color, notched: true);
                Stamens(canvas, radius * 0.3f, color.Darken(0.35f), new SKColor(0xFF, 0xD8, 0x6A));
                break;
            case BlossomKind.Daisy:
                Ring(canvas, 14, radius, 0.24f, color, notched: false);
                // The disc goes on after the ring because it hides the narrow petal roots that
                // meet at the origin.
                Disc(canvas, radius * 0.34f, new SKColor(0xF6, 0xC2, 0x2E));
                break;
            case BlossomKind.Peony:
                Ring(canvas, 7, radius, 0.6f, color.Darken(0.06f), notched: true);
                // Rotations add up: the middle ring is turned 25 degrees and the inner one 55, so
                // petals of different layers do not line up. Each ring is also smaller and lighter
                // than the one beneath, which gives depth.
                canvas.RotateDegrees(25);
                Ring(canvas, 6, radius * 0.74f, 0.62f, color, notched: true);
                canvas.RotateDegrees(30);
                Ring(canvas, 5, radius * 0.48f, 0.66f, color.Lighten(0.12f), notched: true);
                Stamens(canvas, radius * 0.18f, color.Darken(0.3f), new SKColor(0xFF, 0xE0, 0x80));
                break;
            case BlossomKind.Hibiscus:
                Ring(canvas, 5, radius, 0.78f, color, notched: false, veins: true);
                // A blurred dark spot deepens the petal roots. It must come after the ring, to
                // tint the petals, and before the pistil, which would otherwise be dimmed by it.
                using (var throat = new SKPaint { IsAntialias = true, Color = color.Darken(0.55f).WithAlphaF(0.8f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.12f) })
                {
                    canvas.DrawCircle(0, 0, radius * 0.26f, throat);
                }

                Pistil(canvas, radius, new SKColor(0xFF, 0xD0, 0x40));
                break;
            case BlossomKind.Sunflower:
                Ring(canvas, 16, radius, 0.3f, color.Darken(0.1f), notched: false);
                // Sixteen petals stand 22.5 degrees apart, so a turn of 11 puts the front petals
                // over the gaps of the darker back ring.
                canvas.RotateDegrees(11);
                Ring(canvas, 16, radius * 0.86f, 0.3f, color, notched: false);
                Disc(canvas, radius * 0.42f, new SKColor(0x6A, 0x3A, 0x1C));
                break;
        }

        canvas.Restore();
    }

    /// <summary>A ring of petals fanning from the middle; <paramref name="breadth"/> is the petal width as a share of its length.</summary>
    private static void Ring(SKCanvas canvas, int count, float radius, float breadth, SKColor color, bool notched, bool veins = false)
    {
        for (var i = 0; i < count; i++)
        {
            canvas.Save();
            // Petal builds along +x, so the -90 makes the first petal point up. With count 5 the
            // angles are -90, -18, 54, 126 and 198. Later petals overlap earlier ones, and the
            // last also overlaps the first.
            canvas.RotateDegrees((360f * i / count) - 90);
            using var petal = Petal(radius, breadth, notched);
            using var fill = new SKPaint { IsAntialias = true };
            // The gradient runs in the petal's own coordinates, dark at the root and light at the
            // tip, so it turns with each petal. Clamp carries the end colour into the part of a
            // rounded tip that reaches past radius.
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0), new SKPoint(radius, 0),
                [color.Darken(0.18f), color, color.Lighten(0.3f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            canvas.DrawPath(petal, fill);
            Shading.ShadeAndHighlight(canvas, petal, color, 0.22f, 0.35f);
            if (veins)
            {
                // Three veins leave one point and fan out. With radius 34 they start at x = 6.8
                // and end at x = 28.9, with y at -8.5, 0 and 8.5.
                for (var v = -1; v <= 1; v++)
                {
                    Shading.Fold(canvas, new SKPoint(radius * 0.2f, 0), new SKPoint(radius * 0.55f, v * radius * 0.1f), new SKPoint(radius * 0.85f, v * radius * 0.25f), color, 1.1f);
                }
            }
            else
            {
                Shading.Fold(canvas, new SKPoint(radius * 0.18f, 0), new SKPoint(radius * 0.5f, radius * 0.02f), new SKPoint(radius * 0.72f, 0), color, 1f);
            }

            // The rim is stroked last so that shading and folds do not cover the petal's edge,
            // which keeps overlapping petals apart to the eye.
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, Color = color.Darken(0.4f) };
            canvas.DrawPath(petal, rim);
            canvas.Restore();
        }
    }

    /// <summary>One petal lying along +x from the centre.</summary>
    private static SKPath Petal(float length, float breadth, bool notched)
    {
        // Half the nominal width: length 30 and breadth 0.62 give w = 9.3. The curves are mirrored
        // about y = 0, so a change to one side needs the same change on the other. The caller owns
        // the returned path and must dispose it.
        var w = length * breadth * 0.5f;
        var path = new SKPath();
        path.MoveTo(0, 0);
        path.CubicTo(length * 0.3f, -w * 1.1f, length * 0.85f, -w * 1.25f, length, -w * 0.3f);
        if (notched)
        {
            // A control point short of the tip pulls the edge inwards to 0.95 of the length at the
            // middle. The other branch places it beyond the tip, which bulges the edge out to
            // 1.02.
            path.QuadTo(length * 0.9f, 0, length, w * 0.3f);
        }
        else
        {
            path.QuadTo(length * 1.04f, 0, length, w * 0.3f);
        }

        path.CubicTo(length * 0.85f, w * 1.25f, length * 0.3f, w * 1.1f, 0, 0);
        path.Close();
        return path;
    }

    /// <summary>A rose seen from above: a ring of broad outer petals and cupped inner petals wound tight.</summary>
    private static void Rose(SKCanvas canvas, float radius, SKColor color)
    {
        Ring(canvas, 5, radius, 0.95f, color.Darken(0.08f), notched: false);
        for (var i = 0; i < 4; i++)
        {
            // The four cups shrink to 0.72, 0.56, 0.40 and 0.24 of the radius and grow lighter, so
            // each sits inside the previous one. More than four steps would soon bring r to zero
            // or below.
            var r = radius * (0.72f - (i * 0.16f));
            var tone = color.Lighten(i * 0.06f);
            // The turn is not undone between cups, so they lie at 68, 136, 204 and 272 degrees.
            // This spreads the flat sides around the rose; Draw's Restore removes the sum.
            canvas.RotateDegrees(68);
            using var cup = new SKPath();
            // A 250 degree arc closed by a straight chord leaves one flat side, which lets the
            // layer beneath show as a petal edge.
            cup.AddArc(new SKRect(-r, -r, r, r), 200, 250);
            cup.Close();
            Shading.Shape(canvas, cup, tone, 1.3f, 0.3f, 0.4f);
        }

        using var swirl = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, StrokeCap = SKStrokeCap.Round, Color = color.Darken(0.45f) };
        using var spiral = Shapes.Polyline(31, i =>
        {
            // Angle and distance grow together to make the spiral: at i = 30 the angle is 12
            // radians, nearly two turns, and the distance has risen from 0.05 to 0.185 of the
            // radius.
            var a = i * 0.4f;
            var r = radius * 0.05f * (1 + (i * 0.09f));
            return new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r);
        });

        canvas.DrawPath(spiral, swirl);
    }

    /// <summary>A domed flower centre with seed dots.</summary>
    private static void Disc(SKCanvas canvas, float radius, SKColor color)
    {
        using var disc = new SKPath();
        disc.AddCircle(0, 0, radius);
        Shading.Shape(canvas, disc, color, 1.3f, 0.35f, 0.5f);
        using var dots = new SKPaint { IsAntialias = true, Color = color.Darken(0.4f).WithAlphaF(0.7f) };
        for (var i = 0; i < 14; i++)
        {
            // A step of 2.4 radians is close to the golden angle, so the dots do not form spokes.
            // The square root spaces them evenly by area; without it they would crowd the middle.
            // Distances run from about 0.14 to 0.71 of the radius, inside the dome's edge.
            var a = i * 2.4f;
            var r = radius * 0.72f * MathF.Sqrt((i + 0.5f) / 14f);
            canvas.DrawCircle(MathF.Cos(a) * r, MathF.Sin(a) * r, Math.Max(0.8f, radius * 0.08f), dots);
        }
    }

    /// <summary>
    /// Seven threads stand about 51 degrees apart, offset by 10 from the current canvas rotation.
    /// Each tip is dotted after its line, and the larger centre dot comes last to cover the point
    /// where the lines meet.
    /// </summary>
    private static void Stamens(SKCanvas canvas, float radius, SKColor stem, SKColor pollen)
    {
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.1f, StrokeCap = SKStrokeCap.Round, Color = stem };
        for (var i = 0; i < 7; i++)
        {
            var a = ((i * 360f / 7) + 10) * MathF.PI / 180;
            var tip = new SKPoint(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
            canvas.DrawLine(0, 0, tip.X, tip.Y, line);
            Dot(canvas, tip, Math.Max(1.3f, radius * 0.16f), pollen);
        }

        Dot(canvas, default, Math.Max(1.6f, radius * 0.28f), pollen.Darken(0.1f));
    }

    /// <summary>The hibiscus's long pistil reaching out of the throat, tipped with pollen.</summary>
    private static void Pistil(SKCanvas canvas, float radius, SKColor pollen)
    {
        // Y grows downwards, so this tip lies up and to the right before the flower's own turn is
        // applied.
        var tip = new SKPoint(radius * 0.55f, -radius * 0.55f);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(2, radius * 0.07f), StrokeCap = SKStrokeCap.Round, Color = pollen.Darken(0.15f) };
        canvas.DrawLine(0, 0, tip.X, tip.Y, line);
        for (var i = 0; i < 5; i++)
        {
            // The dots walk back from the tip towards the throat. With radius 34 each step is 2.04
            // left and 1.7 down, starting 2 pixels above the tip.
            Dot(canvas, new SKPoint(tip.X - (i * radius * 0.06f), tip.Y + (i * radius * 0.05f) - 2), Math.Max(1.4f, radius * 0.06f), pollen);
        }
    }

    private static void Dot(SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Moving the gradient's centre up and left of the dot gives a bead lit from that side. The
        // far edge lies about 1.42 radii away, beyond the gradient's 1.3, so Clamp keeps it at the
        // darkest tone.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(at.X - (radius * 0.3f), at.Y - (radius * 0.3f)), radius * 1.3f, [color.Lighten(0.5f), color, color.Darken(0.3f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, paint);
    }
}
