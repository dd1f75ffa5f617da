/*
 * Sorts the values and takes the middle one, averaging the middle two for an even count: 4, 1, 3,
 * 2 gives 2.5.
 */
namespace DressDuel.Bench.Figures;

public static class Median
{
    public static double Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            return double.NaN;
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
