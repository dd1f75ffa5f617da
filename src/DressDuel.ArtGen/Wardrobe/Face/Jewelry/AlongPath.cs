using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Evenly spaced stations along a path, for beads, pearls and chain links.</summary>
internal static class AlongPath
{
    public readonly record struct Station(SKPoint Point, SKPoint Tangent, int Index, float Fraction);

    /// <summary>Stations every <paramref name="spacing"/> pixels, centred so both ends match.</summary>
    public static IReadOnlyList<Station> Every(SKPath path, float spacing)
    {
        using var measure = new SKPathMeasure(path, false, 1f);
        var length = measure.Length;
        var count = Math.Max(1, (int)MathF.Floor(length / spacing));
        var start = (length - (count * spacing)) / 2;
        return Sample(measure, length, Enumerable.Range(0, count + 1).Select(i => start + (i * spacing)));
    }

    /// <summary>Exactly <paramref name="count"/> stations from one end to the other.</summary>
    public static IReadOnlyList<Station> Count(SKPath path, int count)
    {
        using var measure = new SKPathMeasure(path, false, 1f);
        var length = measure.Length;
        return Sample(measure, length, Enumerable.Range(0, count).Select(i => count == 1 ? length / 2 : i * length / (count - 1)));
    }

    private static Station[] Sample(SKPathMeasure measure, float length, IEnumerable<float> distances) =>
        [.. distances.Select((d, i) =>
        {
            measure.GetPositionAndTangent(Math.Clamp(d, 0, length), out var p, out var t);
            return new Station(p, t, i, length <= 0 ? 0 : d / length);
        })];
}
