/*
 * Condenses repeated measurements into one table cell: 1, 2 and 4 with "F1" and " s" give "2.0 s
 * (1.0 to 4.0)".
 */
namespace DressDuel.Bench.Figures;

/// <summary>A figure over several runs: its median and its range.</summary>
public static class Spread
{
    public static string Of(IEnumerable<double> values, string format, string unit = "")
    {
        // Materialised once for three passes; Min and Max throw on an empty sequence.
        var all = values.ToArray();
        return $"{Median.Of(all).ToString(format, System.Globalization.CultureInfo.InvariantCulture)}{unit} ({all.Min().ToString(format, System.Globalization.CultureInfo.InvariantCulture)} to {all.Max().ToString(format, System.Globalization.CultureInfo.InvariantCulture)})";
    }
}
