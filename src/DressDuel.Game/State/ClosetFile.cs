using System.Text;
using System.Text.Json;
using DressDuel.Engine.Json;

namespace DressDuel.Game.State;

/// <summary>
/// The text of "Looks.json": one member per contest mode, each a list of looks, a look being its
/// items by category name and its background. Reading keeps every look that can be read and
/// names what could not.
/// </summary>
public static class ClosetFile
{
    private static readonly JsonWriterOptions Pretty = new() { Indented = true };

    public static string Write(IReadOnlyDictionary<string, List<SavedLook>> modes)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Pretty))
        {
            json.WriteStartObject();
            foreach (var (mode, looks) in modes)
            {
                json.WriteStartArray(mode);
                foreach (var look in looks)
                {
                    json.WriteStartObject();
                    json.WriteStartObject("items");
                    foreach (var (category, index) in look.Items.OrderBy(i => i.Key))
                        json.WriteNumber(category.ToString(), index);
                    json.WriteEndObject();
                    json.WriteNumber("background", look.Background);
                    json.WriteEndObject();
                }

                json.WriteEndArray();
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// The looks of each mode, at most <paramref name="perMode"/> each. A text that breaks off
    /// part-way (a file cut short) gives up every whole look before the break.
    /// </summary>
    /// <param name="damaged">What could not be read; empty when the whole file was read.</param>
    /// <exception cref="InvalidDataException">The text is not a JSON object, or breaks before its first whole look.</exception>
    public static Dictionary<string, List<SavedLook>> Read(string text, int perMode, out List<string> damaged)
    {
        damaged = [];
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            doc = JsonSalvage.WholeValuesBeforeTheBreak(text, depth: 2, out var whole) ?? throw new InvalidDataException($"not JSON: {e.Message}", e);
            damaged.Add($"not JSON after {whole} whole look(s): {e.Message}");
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("not a JSON object");
            var modes = new Dictionary<string, List<SavedLook>>(StringComparer.Ordinal);
            foreach (var mode in doc.RootElement.EnumerateObject())
            {
                if (mode.Value.ValueKind != JsonValueKind.Array)
                {
                    damaged.Add($"{mode.Name} is not a list of looks");
                    continue;
                }

                var looks = new List<SavedLook>();
                var number = 0;
                foreach (var element in mode.Value.EnumerateArray())
                {
                    number++;
                    if (ReadLook(element) is not { } look)
                        damaged.Add($"look {number} of {mode.Name} cannot be read");
                    else if (looks.Count == perMode)
                        damaged.Add($"look {number} of {mode.Name} is past the closet's {perMode}");
                    else
                        looks.Add(look);
                }

                modes[mode.Name] = looks;
            }

            return modes;
        }
    }

    private static SavedLook? ReadLook(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object ||
            !element.TryGetProperty("items", out var items) || items.ValueKind != JsonValueKind.Object ||
            !element.TryGetProperty("background", out var background) || !WholeNumber(background, out var backgroundIndex))
            return null;
        var worn = new Dictionary<SelectedItem, int>();
        foreach (var item in items.EnumerateObject())
        {
            if (!Enum.TryParse<SelectedItem>(item.Name, ignoreCase: false, out var category) || category == SelectedItem.None ||
                category.ToString() != item.Name || !WholeNumber(item.Value, out var index) || index < 0)
                return null;
            worn[category] = index;
        }

        return new SavedLook(worn, backgroundIndex);
    }

    private static bool WholeNumber(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
    }
}
