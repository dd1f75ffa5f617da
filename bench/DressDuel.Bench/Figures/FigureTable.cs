/*
 * Collects benchmark rows, echoes each one to the console as it arrives and prints them all again
 * as one aligned table. Add stores five cells and Note stores one, and Print tells the two apart
 * by the length of the array alone.
 */
namespace DressDuel.Bench.Figures;

/// <summary>The rows as they are measured, printed as a table at the end and each as it comes.</summary>
public sealed class FigureTable
{
    private readonly List<string[]> _rows = [];

    public void Add(string what, string figure, string reference, string ratio, string goal)
    {
        string[] row = [what, figure, reference, ratio, goal];
        _rows.Add(row);
        Console.WriteLine($"  {what}: {figure} | {reference} | {ratio} | goal {goal}");
    }

    public void Note(string text)
    {
        _rows.Add([text]);
        Console.WriteLine("  " + text);
    }

    public void Print()
    {
        string[] header = ["what", "figure", "reference", "ratio", "goal"];
        // Notes have a single cell, so they are filtered out before r[i] is read. Appending the
        // header's length also keeps Max from throwing when no figure was added.
        var widths = header.Select((h, i) => _rows.Where(r => r.Length > 1).Select(r => r[i].Length).Append(h.Length).Max()).ToArray();
        Console.WriteLine();
        Console.WriteLine(Line(header));
        Console.WriteLine(Line(widths.Select(w => new string('-', w)).ToArray()));
        foreach (var row in _rows)
            Console.WriteLine(row.Length == 1 ? "  " + row[0] : Line(row));

        string Line(string[] cells) => string.Join("  ", cells.Select((c, i) => c.PadRight(widths[i]))).TrimEnd();
    }
}
