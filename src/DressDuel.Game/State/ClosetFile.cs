using System.Text;
using System.Text.Json;
using DressDuel.Engine.Json;

namespace DressDuel.Game.State;

/// <summary>
/// The text of "Looks.json": one member per contest mode, each a list of looks, a look being its
/// items by category name, the colourways of those not worn in their own colours (a member older
/// files do not have) and its background. Reading keeps every look that can be read and names
/// what could not.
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
                    if (look.Colourways.Count > 0)
                    {
                        json.WriteStartObject("colourways");
                        foreach (var (category, colourway) in look.Colourways.OrderBy(i => i.Key))
                            json.WriteNumber(category.ToString(), colourway);
                        json.WriteEndObject();
                    }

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
                    var look = ReadLook(element, out var ownColours);
                    if (look is null)
                    {
                        damaged.Add($"look {number} of {mode.Name} cannot be read");
                    }
                    else if (looks.Count == perMode)
                    {
                        damaged.Add($"look {number} of {mode.Name} is past the closet's {perMode}");
                    }
                    else
                    {
                        looks.Add(look);
                        if (ownColours)
                            damaged.Add($"the colourways of look {number} of {mode.Name} cannot be read; it is worn in its items' own colours");
                    }
                }

                modes[mode.Name] = looks;
            }

            return modes;
        }
    }

    /// <summary>
    /// A look, or null when its items or background cannot be read. Its colourways are optional (a
    /// look saved before them has none); ones that cannot be read leave the look in its items' own
    /// colours, with <paramref name="ownColours"/> set.
    /// </summary>
    private static SavedLook? ReadLook(JsonElement element, out bool ownColours)
    {
        ownColours = false;
        if (element.ValueKind != JsonValueKind.Object ||
            !element.TryGetProperty("items", out var items) || ByCategory(items, least: 0) is not { } worn ||
            !element.TryGetProperty("background", out var background) || !WholeNumber(background, out var backgroundIndex))
            return null;
        var look = new SavedLook(worn, backgroundIndex);
        if (!element.TryGetProperty("colourways", out var colourways))
            return look;
        if (ByCategory(colourways, least: 1) is { } dyed && dyed.Keys.All(worn.ContainsKey))
            return look with { Colourways = dyed };
        ownColours = true;
        return look;
    }

    /// <summary>An object of whole numbers of at least <paramref name="least"/> by category name, or null when it is not one.</summary>
    private static Dictionary<SelectedItem, int>? ByCategory(JsonElement element, int least)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return null;
        var byCategory = new Dictionary<SelectedItem, int>();
        foreach (var member in element.EnumerateObject())
        {
            if (!Enum.TryParse<SelectedItem>(member.Name, ignoreCase: false, out var category) || category == SelectedItem.None ||
                category.ToString() != member.Name || !WholeNumber(member.Value, out var number) || number < least)
                return null;
            byCategory[category] = number;
        }

        return byCategory;
    }

    private static bool WholeNumber(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
    }
}
