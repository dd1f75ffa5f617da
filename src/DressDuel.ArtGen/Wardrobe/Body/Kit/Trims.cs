/*
 * Finishes edges with lace, ruffles, stitching, frayed threads, fringe and glints. Lace, ruffles,
 * fray and fringe first pass the edge through Resample, which gives them points at a chosen step,
 * and then build one scallop, wave or thread per point or gap. Variation comes from Hash.Unit
 * keyed by index and seed. Offsets are applied straight up or down the canvas rather than at right
 * angles to the edge, so they suit edges that run mostly across.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Edge finishes that follow a hem or neckline given as a polyline of points.</summary>
internal static class Trims
{
    /// <summary>A four-point glint with a soft glow.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint c, float size, SKColor color)
    {
        Draw.Circle(canvas, c, size * 0.28f, color.WithAlphaF(0.45f), size * 0.2f);
        using var star = Shapes.Glint(c, size * 0.5f, size * 0.08f);
        Draw.FillPath(canvas, star, color);
    }

    /// <summary>Scattered glints over a shape (clipped to it).</summary>
    public static void SparkleOver(SKCanvas canvas, SKPath shape, int count, float size, SKColor color, int seed)
    {
        var b = shape.Bounds;
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        for (var i = 0; i < count; i++)
        {
            var p = new SKPoint(b.Left + (Hash.Unit(i, 1, seed) * b.Width), b.Top + (Hash.Unit(i, 2, seed) * b.Height));
            // Candidates are spread over the bounding box and those outside the shape are dropped,
            // so the count is an upper limit. The clip then trims glints that overlap the outline.
            if (shape.Contains(p.X, p.Y))
            {
                Sparkle(canvas, p, size * (0.6f + Hash.Unit(i, 3, seed)), color);
            }
        }

        canvas.Restore();
    }

    /// <summary>Lace scallops hanging below an edge, with eyelets; <paramref name="outward"/> is the side they hang to (+1 below).</summary>
    public static void LaceScallops(SKCanvas canvas, IReadOnlyList<SKPoint> edge, float radius, SKColor color, float outward = 1)
    {
        using var scallops = new SKPath();
        var pts = Resample(edge, radius * 1.8f);
        for (var i = 0; i < pts.Count - 1; i++)
        {
            var a = pts[i];
            var b = pts[i + 1];
            // For a radius of 10 on a level edge, the scallop's tip is 11 from the edge and its
            // control points 13, which rounds the sides. A negative outward value flips all of
            // these upward.
            var mid = new SKPoint((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (radius * 1.1f * outward));
            scallops.MoveTo(a);
            scallops.QuadTo(new SKPoint(a.X, mid.Y + (radius * 0.2f * outward)), mid);
            scallops.QuadTo(new SKPoint(b.X, mid.Y + (radius * 0.2f * outward)), b);
            scallops.Close();
        }

        using var band = PathKit.Ribbon(edge, radius * 0.9f);
        // Merging the scallops with the band gives a single outline, so the translucent fill does
        // not darken at overlaps and the stroke does not cross the inside.
        using var all = PathKit.Union(scallops, band);
        Draw.FillPath(canvas, all, color.WithAlphaF(0.92f));
        Draw.StrokePath(canvas, all, color.Darken(0.25f).WithAlphaF(0.6f), 1.2f);
        using var hole = Brush.Fill(color.Darken(0.35f).WithAlphaF(0.55f));
        for (var i = 0; i < pts.Count - 1; i++)
        {
            var a = pts[i];
            var b = pts[i + 1];
            canvas.DrawCircle((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (radius * 0.45f * outward), radius * 0.22f, hole);
        }
    }

    /// <summary>A gathered ruffle band: a wavy lower edge and short gather lines.</summary>
    public static SKPath Ruffle(IReadOnlyList<SKPoint> edge, float depth, float wave)
    {
        var pts = Resample(edge, wave);
        var path = new SKPath();
        path.MoveTo(pts[0].X, pts[0].Y - (depth * 0.35f));
        foreach (var p in pts)
        {
            path.LineTo(p.X, p.Y - (depth * 0.35f));
        }

        for (var i = pts.Count - 1; i > 0; i--)
        {
            var a = pts[i];
            var b = pts[i - 1];
            path.QuadTo(new SKPoint((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (depth * 1.4f)), new SKPoint(b.X, b.Y + (depth * 0.55f)));
        }

        path.Close();
        return path;
    }

    /// <summary>Draws a ruffle with full shading and its gather lines.</summary>
    public static void DrawRuffle(SKCanvas canvas, IReadOnlyList<SKPoint> edge, float depth, float wave, SKColor color)
    {
        using var ruffle = Ruffle(edge, depth, wave);
        Shading.Shape(canvas, ruffle, color, 2f, 0.22f, 0.5f);
        // Uses the same edge and step as the ruffle outline, so the gather lines land where two
        // waves meet. The end points are skipped because they lie on the ruffle's sides.
        var pts = Resample(edge, wave);
        for (var i = 1; i < pts.Count - 1; i++)
        {
            var p = pts[i];
            Shading.Fold(canvas, new SKPoint(p.X, p.Y - (depth * 0.2f)), new SKPoint(p.X + 1, p.Y + (depth * 0.3f)), new SKPoint(p.X, p.Y + (depth * 0.6f)), color, 1.6f);
        }
    }

    /// <summary>Top-stitching: a dashed line in a contrasting thread colour.</summary>
    public static void Stitch(SKCanvas canvas, SKPath line, SKColor thread, float width = 1.8f)
    {
        using var paint = Brush.Dashed(thread, width, 6, 4);
        canvas.DrawPath(line, paint);
    }

    public static void StitchLine(SKCanvas canvas, IReadOnlyList<SKPoint> pts, SKColor thread, float width = 1.8f)
    {
        using var path = PathKit.OpenSmooth(pts);
        Stitch(canvas, path, thread, width);
    }

    /// <summary>Frayed threads hanging from a cut hem.</summary>
    public static void Fray(SKCanvas canvas, IReadOnlyList<SKPoint> edge, SKColor color, int seed)
    {
        var pts = Resample(edge, 4);
        using var paint = Brush.Stroke(color.Lighten(0.55f), 1.4f);
        for (var i = 0; i < pts.Count; i++)
        {
            // For hash values from 0 to 1, threads reach 4 to 13 below the edge; they start 2
            // above it so no gap shows at the hem.
            var len = 4 + (Hash.Unit(i, 0, seed) * 9);
            var p = pts[i];
            canvas.DrawLine(p.X, p.Y - 2, p.X + ((Hash.Unit(i, 1, seed) - 0.5f) * 3), p.Y + len, paint);
        }
    }

    /// <summary>Beaded fringe hanging from an edge.</summary>
    public static void Fringe(SKCanvas canvas, IReadOnlyList<SKPoint> edge, float length, SKColor color, int seed)
    {
        var pts = Resample(edge, 6);
        using var paint = Brush.Stroke(color, 2.2f);
        for (var i = 0; i < pts.Count; i++)
        {
            var p = pts[i];
            // Strands vary by up to 15% either side of the given length for hash values from 0 to
            // 1, so the lower edge looks loose.
            var len = length * (0.85f + (Hash.Unit(i, 0, seed) * 0.3f));
            paint.Color = Hash.Unit(i, 1, seed) > 0.5f ? color : color.Lighten(0.35f);
            canvas.DrawLine(p.X, p.Y, p.X + 1.5f, p.Y + len, paint);
            // Only hashes above 0.85 put a glint on the strand's lower tip.
            if (Hash.Unit(i, 2, seed) > 0.85f)
            {
                Sparkle(canvas, new SKPoint(p.X + 1.5f, p.Y + len), 10, SKColors.White);
            }
        }
    }

    /// <summary>Even-spaced points along a polyline.</summary>
    public static List<SKPoint> Resample(IReadOnlyList<SKPoint> pts, float step)
    {
        // The points are joined by a smooth curve before sampling, so results follow that curve
        // and can lie off the straight segments between the inputs.
        using var path = PathKit.OpenSmooth(pts);
        var result = PathKit.Sample(path, step);
        // An edge too short for the step falls back to its two end points, so callers that work on
        // gaps between points have at least one. The input must hold at least one point.
        if (result.Count < 2)
        {
            return [pts[0], pts[^1]];
        }

        return result;
    }
}
