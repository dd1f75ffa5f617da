using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>One flower in an arrangement.</summary>
internal readonly record struct Bloom(BlossomKind Kind, SKColor Color, float Radius);

/// <summary>Ways of setting blossoms on the head: wreaths around the crown and clusters at a temple.</summary>
internal static class Arrangements
{
    /// <summary>Where a side piece sits: above the viewer's left temple, clear of the face.</summary>
    public static readonly SKPoint Temple = new(262, 122);

    /// <summary>
    /// Blossoms cycling through <paramref name="blooms"/> all around the wreath arc, with leaves between;
    /// the ends are painted first so the front flowers lie on top, and they shrink towards the ears.
    /// </summary>
    public static void Wreath(SKCanvas canvas, IReadOnlyList<Bloom> blooms, int count, SKColor leaf, int seed)
    {
        var arc = HeadArc.Wreath;
        var random = new Random(seed);
        for (var i = 0; i <= count; i++)
        {
            var t = -0.96f + (1.92f * i / count);
            var at = arc.At(t);
            var outward = arc.OutwardDegrees(t);
            Foliage.Leaf(canvas, at, outward - 60 + (random.Next(40) - 20), 24, leaf);
            Foliage.Leaf(canvas, at, outward + 60 + (random.Next(40) - 20), 22, leaf.Darken(0.1f));
        }

        var order = Enumerable.Range(0, count).OrderByDescending(i => MathF.Abs(i - ((count - 1) * 0.5f)));
        foreach (var i in order)
        {
            var t = -0.9f + (1.8f * i / (count - 1));
            var bloom = blooms[i % blooms.Count];
            var scale = 1 - (0.25f * t * t);
            Blossom.Draw(canvas, bloom.Kind, arc.At(t), bloom.Radius * scale, bloom.Color, random.Next(72));
        }
    }

    /// <summary>A cluster pinned at <paramref name="at"/>: leaves fanned behind, a main bloom and smaller ones around it.</summary>
    public static void Cluster(SKCanvas canvas, SKPoint at, Bloom main, Bloom small, SKColor leaf, int seed)
    {
        var random = new Random(seed);
        foreach (var degrees in new[] { -150f, -95f, 150f, 40f })
        {
            Foliage.Leaf(canvas, at, degrees + random.Next(16), main.Radius * 1.45f, leaf);
        }

        var buds = new[] { new SKPoint(-0.95f, 0.55f), new SKPoint(0.85f, -0.75f), new SKPoint(0.9f, 0.6f) };
        foreach (var b in buds)
        {
            Blossom.Draw(canvas, small.Kind, new SKPoint(at.X + (b.X * main.Radius), at.Y + (b.Y * main.Radius)), small.Radius, small.Color, random.Next(72));
        }

        Blossom.Draw(canvas, main.Kind, at, main.Radius, main.Color, random.Next(72));
    }
}
