/*
 * Builds fashion shapes as paths and paints two arrangements of them, a scattered wallpaper and a
 * clothes rail. Dress and Hanger return a new path in canvas coordinates, which the caller owns
 * and must dispose. Wallpaper and Rack take their random choices from the Rng passed in, so
 * adding, dropping or reordering a call to it shifts the values that later shapes receive.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Small fashion shapes (hangers, dresses, hearts, stars) for wallpapers, racks and patterns.</summary>
public static class Motifs
{
    /// <summary>
    /// A party dress: sweetheart neckline, fitted bodice narrowing to the waist, a skirt that flares
    /// to a curved hem; <paramref name="top"/> is the middle of the neckline.
    /// </summary>
    public static SKPath Dress(SKPoint top, float height, float flare = 1f)
    {
        // Half the hem's width; flare widens only the skirt, while neckline and waist depend on
        // height alone. With height 100 and flare 1 the neckline reaches 10 to each side, the
        // waist 9 at 34 down, and the hem 50 at 100 down, dipping to 102.5 in the middle.
        var w = height * 0.5f * flare;
        var path = new SKPath();
        path.MoveTo(top.X - (height * 0.1f), top.Y);
        path.QuadTo(top.X - (height * 0.055f), top.Y - (height * 0.05f), top.X, top.Y + (height * 0.015f));
        path.QuadTo(top.X + (height * 0.055f), top.Y - (height * 0.05f), top.X + (height * 0.1f), top.Y);
        path.QuadTo(top.X + (height * 0.13f), top.Y + (height * 0.16f), top.X + (height * 0.09f), top.Y + (height * 0.34f));
        path.QuadTo(top.X + (w * 0.6f), top.Y + (height * 0.6f), top.X + w, top.Y + height);
        path.QuadTo(top.X, top.Y + (height * 1.05f), top.X - w, top.Y + height);
        path.QuadTo(top.X - (w * 0.6f), top.Y + (height * 0.6f), top.X - (height * 0.09f), top.Y + (height * 0.34f));
        path.QuadTo(top.X - (height * 0.13f), top.Y + (height * 0.16f), top.X - (height * 0.1f), top.Y);
        path.Close();
        return path;
    }

    /// <summary>The centre line of a clothes hanger whose hook tip is at <paramref name="hook"/>.</summary>
    public static SKPath Hanger(SKPoint hook, float half)
    {
        var path = new SKPath();
        // The hook scales with the half width. The path starts 10s left of and 8s below the given
        // point and curves just over it. With half 44 the neck lies about 15 below that point and
        // the bar about 33.
        var s = half / 100f;
        path.MoveTo(hook.X - (10 * s), hook.Y + (8 * s));
        path.CubicTo(hook.X - (10 * s), hook.Y - (8 * s), hook.X + (12 * s), hook.Y - (8 * s), hook.X + (11 * s), hook.Y + (10 * s));
        path.CubicTo(hook.X + (10 * s), hook.Y + (20 * s), hook.X, hook.Y + (22 * s), hook.X, hook.Y + (34 * s));
        path.LineTo(hook.X + half, hook.Y + (34 * s) + (half * 0.42f));
        path.LineTo(hook.X - half, hook.Y + (34 * s) + (half * 0.42f));
        path.LineTo(hook.X, hook.Y + (34 * s));
        return path;
    }

    /// <summary>A scattered wallpaper of hearts, stars, hangers and dresses in faint tints.</summary>
    public static void Wallpaper(SKCanvas canvas, Rng rng, SKRect area, float spacing, SKColor[] colors, float alpha)
    {
        var row = 0;
        // Rows sit 0.87 of the spacing apart and odd rows shift by half a step, giving a
        // near-triangular grid. Both loops run one step past the area so its far edges are
        // covered, and nothing here clips the overhang. Spacing must be above zero, or the loops
        // would not advance.
        for (var y = area.Top; y < area.Bottom + spacing; y += spacing * 0.87f, row++)
        {
            for (var x = area.Left + (row % 2 * spacing / 2f); x < area.Right + spacing; x += spacing)
            {
                var c = new SKPoint(x + rng.Range(-8, 8), y + rng.Range(-8, 8));
                var color = colors[rng.Below(colors.Length)].WithAlphaF(alpha);
                var size = spacing * rng.Range(0.28f, 0.4f);
                canvas.Save();
                canvas.RotateDegrees(rng.Range(-18, 18), c.X, c.Y);
                // Row plus column picks the motif, so the sequence moves on by one in each row.
                // With area.Left 0 and spacing 100, row 0 starts heart, star, hanger, dress and
                // row 1 starts star, hanger. A negative sum leaves a negative remainder and falls
                // to the dress.
                switch ((row + (int)(x / spacing)) % 4)
                {
                    case 0:
                        using (var heart = Shapes.Heart(c, size))
                        using (var fill = Brush.Fill(color))
                        {
                            canvas.DrawPath(heart, fill);
                        }

                        break;
                    case 1:
                        using (var star = Shapes.Star(c, size * 0.55f, size * 0.55f * 0.48f))
                        using (var fill = Brush.Fill(color))
                        {
                            canvas.DrawPath(star, fill);
                        }

                        break;
                    case 2:
                        using (var hanger = Hanger(new SKPoint(c.X, c.Y - (size * 0.45f)), size * 0.55f))
                        using (var line = Brush.Stroke(color, Math.Max(2f, size * 0.07f)))
                        {
                            canvas.DrawPath(hanger, line);
                        }

                        break;
                    default:
                        using (var dress = Dress(new SKPoint(c.X, c.Y - (size * 0.5f)), size))
                        using (var fill = Brush.Fill(color))
                        {
                            canvas.DrawPath(dress, fill);
                        }

                        break;
                }

                canvas.Restore();
            }
        }
    }

    /// <summary>A clothes rail with garments on hangers, each shaded like any other shape.</summary>
    public static void Rack(SKCanvas canvas, Rng rng, float left, float right, float railY, float floorY, SKColor[] colors, SKColor metal)
    {
        foreach (var x in new[] { left + 24, right - 24 })
        {
            Shading.ContactShadow(canvas, new SKRect(x - 70, floorY - 10, x + 70, floorY + 14));
            using var post = Shapes.Outline(Line(new SKPoint(x, railY), new SKPoint(x, floorY - 8)), 12);
            Shading.Shape(canvas, post, metal, 2, 0.3f, 0.7f);
            // The foot is 14 thick around floorY - 4, so it covers the post's lower end at floorY
            // - 8.
            using var foot = Shapes.Outline(Line(new SKPoint(x - 50, floorY - 4), new SKPoint(x + 50, floorY - 4)), 14);
            Shading.Shape(canvas, foot, metal.Darken(0.1f), 2, 0.3f, 0.6f);
        }

        using (var pole = Shapes.Outline(Line(new SKPoint(left, railY), new SKPoint(right, railY)), 12))
        {
            Shading.Shape(canvas, pole, metal, 2, 0.3f, 0.7f);
        }

        // One garment per 70 pixels, rounded down, so a rail shorter than 70 stays empty. A 700
        // wide rail gets 10, about 69 apart, between 40 pixels from either end, before the random
        // nudge.
        var count = (int)((right - left) / 70);
        for (var i = 0; i < count; i++)
        {
            // Math.Max keeps a single garment from dividing by zero; it then hangs near the left
            // end.
            var x = left + 40 + (i * (right - left - 80) / Math.Max(1, count - 1)) + rng.Range(-6, 6);
            var hook = new SKPoint(x, railY - 12);
            var length = rng.Range(300, 420);
            using var hanger = Hanger(hook, 44);
            using var wire = Brush.Stroke(metal.Darken(0.2f), 4);
            canvas.DrawPath(hanger, wire);
            var color = colors[(i + rng.Below(2)) % colors.Length];
            using var dress = Dress(new SKPoint(x, railY + 26), length, rng.Range(0.55f, 0.8f));
            // Hems reach at least 82 pixels to each side, more than the usual step between hooks,
            // so each dress overlaps the one before it. The shadow, painted just before its dress,
            // falls on that neighbour and separates the two.
            using (var shadow = Brush.Fill(new SKColor(0x40, 0x10, 0x30, 0x40), 10))
            {
                canvas.Save();
                canvas.Translate(10, 12);
                canvas.DrawPath(dress, shadow);
                canvas.Restore();
            }

            Shading.Shape(canvas, dress, color, 2.5f, 0.35f, 0.5f);
            // Skia's Bounds include curve control points, so b.Top lies 0.05 of the length above
            // the neckline. The belt at 0.36 therefore sits 0.31 below the neckline, just above
            // the waist at 0.34.
            var b = dress.Bounds;
            Shading.Fold(canvas, new SKPoint(x - 10, b.Top + (length * 0.45f)), new SKPoint(x - 30, b.Top + (length * 0.7f)), new SKPoint(x - 50, b.Bottom - 8), color);
            Shading.Fold(canvas, new SKPoint(x + 12, b.Top + (length * 0.45f)), new SKPoint(x + 26, b.Top + (length * 0.72f)), new SKPoint(x + 36, b.Bottom - 6), color);
            using var belt = Brush.Stroke(color.Lighten(0.45f), 4);
            canvas.DrawLine(x - (length * 0.1f), b.Top + (length * 0.36f), x + (length * 0.1f), b.Top + (length * 0.36f), belt);
        }
    }

    /// <summary>
    /// The result is an open line without area, so Rack passes it through Shapes.Outline to get a
    /// shape it can shade.
    /// </summary>
    private static SKPath Line(SKPoint a, SKPoint b)
    {
        var path = new SKPath();
        path.MoveTo(a);
        path.LineTo(b);
        return path;
    }
}
