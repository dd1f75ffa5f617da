/*
 * Converts the win tallies between a mutable Contents object and indented JSON text, leaving file
 * access to its callers. WinRecord hands Read and Write to its guarded file and changes the
 * Contents between writes. Both directions share the two field-name arrays, so names, number order
 * and constructor arguments must stay in step. Read fails outright only when the text is not a
 * JSON object; below that level it drops a bad tally, notes it in the damaged list and carries on.
 */
using System.Text;
using System.Text.Json;

namespace DressDuel.Game.State;

/// <summary>
/// The text of "Wins.json": the tally of all contests, one per mode and one per rival. Reading
/// keeps every tally that can be read and names what could not.
/// </summary>
public static class WinRecordFile
{
    private static readonly JsonWriterOptions Pretty = new() { Indented = true };

    /// <summary>
    /// The order is a contract: Numbers lists its values in it, and Read passes n[0] to n[4] to the
    /// ContestTally constructor by position. Reordering one place alone would swap figures
    /// silently.
    /// </summary>
    private static readonly string[] TallyFields = ["won", "lost", "best", "run", "longestRun"];
    private static readonly string[] RivalFields = ["youWon", "sheWon"];

    /// <summary>What the file holds.</summary>
    public sealed class Contents
    {
        public ContestTally All { get; set; } = ContestTally.None;

        /// <summary>
        /// Names compare ordinally, so "Easy" and "easy" keep separate tallies.
        /// </summary>
        public Dictionary<string, ContestTally> Modes { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, RivalTally> Rivals { get; } = new(StringComparer.Ordinal);
    }

    public static string Write(Contents contents)
    {
        using var buffer = new MemoryStream();
        // The inner using must end before the buffer is read: disposing the writer flushes its
        // last bytes, without which the text would be cut short.
        using (var json = new Utf8JsonWriter(buffer, Pretty))
        {
            json.WriteStartObject();
            json.WritePropertyName("all");
            WriteNumbers(json, TallyFields, Numbers(contents.All));
            json.WriteStartObject("modes");
            foreach (var (mode, tally) in contents.Modes)
            {
                json.WritePropertyName(mode);
                WriteNumbers(json, TallyFields, Numbers(tally));
            }

            json.WriteEndObject();
            json.WriteStartObject("rivals");
            foreach (var (rival, tally) in contents.Rivals)
            {
                json.WritePropertyName(rival);
                WriteNumbers(json, RivalFields, [tally.YouWon, tally.SheWon]);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <param name="damaged">What could not be read; empty when the whole file was read.</param>
    /// <exception cref="InvalidDataException">The text is not a JSON object.</exception>
    public static Contents Read(string text, out List<string> damaged)
    {
        damaged = [];
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            // Rethrown so that a caller meets one exception type for both bad syntax and a root
            // that is not an object.
            throw new InvalidDataException($"not JSON: {e.Message}", e);
        }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("not a JSON object");
            var contents = new Contents();
            // An absent "all" leaves the empty tally and is not reported; only one that is present
            // but unreadable counts as damage.
            if (root.TryGetProperty("all", out var all))
            {
                if (ReadNumbers(all, TallyFields) is { } n)
                    contents.All = new ContestTally(n[0], n[1], n[2], n[3], n[4]);
                else
                    damaged.Add("the tally of all contests cannot be read");
            }

            // ReadMembers is lazy: its damage notes are added while this loop runs, and it needs
            // the document still open. For a repeated name, the last readable tally wins.
            foreach (var (name, n) in ReadMembers(root, "modes", TallyFields, damaged))
                contents.Modes[name] = new ContestTally(n[0], n[1], n[2], n[3], n[4]);
            foreach (var (name, n) in ReadMembers(root, "rivals", RivalFields, damaged))
                contents.Rivals[name] = new RivalTally(n[0], n[1]);
            return contents;
        }
    }

    private static int[] Numbers(ContestTally t) => [t.Won, t.Lost, t.Best, t.Run, t.LongestRun];

    private static void WriteNumbers(Utf8JsonWriter json, string[] fields, int[] values)
    {
        json.WriteStartObject();
        for (var i = 0; i < fields.Length; i++)
            json.WriteNumber(fields[i], values[i]);
        json.WriteEndObject();
    }

    /// <summary>The readable members of the object <paramref name="group"/>, each as its numbers.</summary>
    private static IEnumerable<(string Name, int[] Numbers)> ReadMembers(JsonElement root, string group, string[] fields, List<string> damaged)
    {
        if (!root.TryGetProperty(group, out var members))
            yield break;
        if (members.ValueKind != JsonValueKind.Object)
        {
            damaged.Add($"{group} is not an object");
            yield break;
        }

        foreach (var member in members.EnumerateObject())
        {
            // One bad member costs only itself. An empty name is refused even when its numbers are
            // sound.
            if (member.Name.Length > 0 && ReadNumbers(member.Value, fields) is { } numbers)
                yield return (member.Name, numbers);
            else
                damaged.Add($"{group}: '{member.Name}' cannot be read");
        }
    }

    /// <summary>The fields' whole numbers, none of them negative, or null when one is missing or is not such a number.</summary>
    private static int[]? ReadNumbers(JsonElement element, string[] fields)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return null;
        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            // The kind is checked first because TryGetInt32 throws on a non-number; it returns
            // false for 2.5 or a value beyond int. So {"youWon":3,"sheWon":-1} gives null, not a
            // half-read pair, while unknown extra fields are ignored.
            if (!element.TryGetProperty(fields[i], out var value) || value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out numbers[i]) || numbers[i] < 0)
                return null;
        }

        return numbers;
    }
}
