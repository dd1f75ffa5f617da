using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>Round things threaded along a path: pearls, glossy beads or graduated stones.</summary>
internal static class Strand
{
    public static void Pearls(SKCanvas canvas, SKPath path, float radius, SKColor tint) =>
        Beads(canvas, path, radius, _ => tint);

    /// <summary>Beads spaced edge to edge; <paramref name="tint"/> picks each bead's colour by its index.</summary>
    public static void Beads(SKCanvas canvas, SKPath path, float radius, Func<int, SKColor> tint, Func<float, float>? size = null)
    {
        var stations = AlongPath.Every(path, radius * 2.05f);
        foreach (var s in stations)
        {
            var r = radius * (size?.Invoke(s.Fraction) ?? 1f);
            SkinShadow.Circle(canvas, s.Point, r, 0.25f, 1.5f + (r * 0.3f));
        }

        foreach (var s in stations)
        {
            Pearl.Draw(canvas, s.Point, radius * (size?.Invoke(s.Fraction) ?? 1f), tint(s.Index));
        }
    }

    /// <summary>A line of faceted stones in collets, largest at the middle.</summary>
    public static void Stones(SKCanvas canvas, SKPath path, float minRadius, float maxRadius, SKColor stone, SKColor metal)
    {
        using var measure = new SKPathMeasure(path, false, 1f);
        var length = measure.Length;
        var d = 0f;
        var points = new List<(SKPoint At, float R)>();
        while (d < length)
        {
            var f = d / length;
            var r = minRadius + ((maxRadius - minRadius) * MathF.Pow(MathF.Sin(f * MathF.PI), 3));
            measure.GetPosition(d + r, out var p);
            points.Add((p, r));
            d += (r * 2) + 1.2f;
        }

        Metal.Stroke(canvas, path, metal, 1.1f);
        foreach (var (at, r) in points)
        {
            SkinShadow.Circle(canvas, at, r, 0.25f, 1.8f);
            Gem.Draw(canvas, GemCut.Round(at, r, 8), stone, glint: r > maxRadius * 0.8f, setting: metal);
        }
    }
}
