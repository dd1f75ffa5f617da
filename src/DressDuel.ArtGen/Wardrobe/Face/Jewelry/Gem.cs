/*
 * Paints a faceted stone from a closed ring of outline points such as GemCut returns. Draw works
 * from back to front: optional metal bezel, one quad per ring edge, the table and its seams, the
 * dark rim, then the glint, so the order of the steps decides what stays visible. Stroke widths
 * and glint size scale with the larger side of the outline's bounds, above fixed minimums.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>
/// A faceted stone: a ring of crown facets lit by how much each faces the top-left light,
/// a bright table in the middle, a darker rim and a starburst glint.
/// </summary>
internal static class Gem
{
    /// <summary>
    /// Unit vector pointing up and to the left, since canvas y grows downwards; about (-0.68,
    /// -0.73).
    /// </summary>
    private static readonly SKPoint Light = Normalize(new SKPoint(-0.7f, -0.75f));

    public static void Draw(SKCanvas canvas, IReadOnlyList<SKPoint> ring, SKColor color, bool glint = true, SKColor? setting = null)
    {
        // The ring needs at least one point, because Average throws on an empty sequence.
        var center = Centroid(ring);
        var table = ring.Select(p => Lerp(center, p, 0.5f) + new SKPoint(-0.6f, -0.6f)).ToArray();
        using var outline = GemCut.ToPath(ring);
        var size = Math.Max(outline.Bounds.Width, outline.Bounds.Height);

        if (setting is { } metal)
        {
            using var bezel = new SKPath(outline);
            // The band is centred on the outline, so the facets painted next hide its inner half.
            Metal.Stroke(canvas, bezel, metal, Math.Max(1.4f, size * 0.1f));
        }

        using var fill = new SKPaint { IsAntialias = true };
        for (var i = 0; i < ring.Count; i++)
        {
            var j = (i + 1) % ring.Count;
            var mid = Lerp(ring[i], ring[j], 0.5f) - center;
            // The edge's midpoint seen from the centre gives the facet's direction, so the ring's
            // winding does not matter. An edge straight above the centre scores 0.73 and is
            // lightened by about 0.40; one straight to the right scores -0.68 and is darkened by
            // about 0.31.
            var facing = Dot(Normalize(mid), Light);
            fill.Color = facing > 0 ? color.Lighten(facing * 0.55f) : color.Darken(-facing * 0.45f);
            using var facet = new SKPath();
            facet.AddPoly([ring[i], ring[j], table[j], table[i]], true);
            canvas.DrawPath(facet, fill);
        }

        using (var tablePath = GemCut.ToPath(table))
        {
            var tb = tablePath.Bounds;
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(tb.Left, tb.Top), new SKPoint(tb.Right, tb.Bottom),
                [color.Lighten(0.7f), color.Lighten(0.2f), color.Darken(0.15f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(tablePath, fill);
            fill.Shader = null;

            using var lines = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.6f, Color = color.Lighten(0.8f).WithAlphaF(0.45f) };
            canvas.DrawPath(tablePath, lines);
            for (var i = 0; i < ring.Count; i++)
            {
                canvas.DrawLine(ring[i], table[i], lines);
            }
        }

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(0.8f, size * 0.04f), Color = color.Darken(0.55f), StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(outline, edge);

        if (glint)
        {
            var b = outline.Bounds;
            Glint.Draw(canvas, new SKPoint(b.Left + (b.Width * 0.32f), b.Top + (b.Height * 0.3f)), Math.Max(4f, size * 0.55f));
        }
    }

    private static SKPoint Centroid(IReadOnlyList<SKPoint> ring) =>
        new(ring.Average(p => p.X), ring.Average(p => p.Y));

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    private static float Dot(SKPoint a, SKPoint b) => (a.X * b.X) + (a.Y * b.Y);

    private static SKPoint Normalize(SKPoint v)
    {
        // The floor keeps a zero vector from dividing by zero; it comes back as (0, 0).
        var l = MathF.Max(1e-4f, MathF.Sqrt(Dot(v, v)));
        return new SKPoint(v.X / l, v.Y / l);
    }
}
