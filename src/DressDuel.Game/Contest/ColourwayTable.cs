using System.Text.Json;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Game.Contest;

/// <summary>What the swatch row shows for one colourway: its main colour and its second (a print, a trim, a stone's setting).</summary>
public readonly record struct Swatch(Color Main, Color Second);

/// <summary>
/// The wardrobe's colourways as the art describes them ("art/colourways.json"): the swatches of
/// each item's colourways, its own colours first, and the hair and eye colours each player
/// avatar's portrait shows. Read once per run. Without the file, or with a damaged one (logged),
/// every item comes in its own colours only.
/// </summary>
public sealed class ColourwayTable
{
    public const string FileName = "art/colourways.json";

    /// <summary>The file is some 100 KB; anything past this is not the art's.</summary>
    private const long MaxBytes = 4L << 20;

    private readonly Dictionary<string, Swatch[]> _items;
    private readonly Dictionary<string, (Color Hair, Color Eyes)> _portraits;

    private ColourwayTable(Dictionary<string, Swatch[]> items, Dictionary<string, (Color, Color)> portraits)
    {
        _items = items;
        _portraits = portraits;
    }

    public static ColourwayTable None { get; } = new(new(StringComparer.Ordinal), new(StringComparer.Ordinal));

    /// <summary>The running game's table, read from the art on first use.</summary>
    public static ColourwayTable Of(Runtime runtime)
    {
        if (!runtime.Services.TryGet<ColourwayTable>(out var table))
            runtime.Services.Set(table = Load(runtime));
        return table;
    }

    /// <summary>The name of the item's picture in colourway <paramref name="colourway"/>; 0 is the item's own.</summary>
    public static string SpriteName(string item, int colourway) => colourway == 0 ? item : $"{item}_c{colourway}";

    /// <summary>The swatches of an item's colourways, its own first; just its own when the art gives none.</summary>
    public IReadOnlyList<Swatch> Of(string item) => _items.TryGetValue(item, out var swatches) ? swatches : [];

    /// <summary>The hair and eye colours an avatar's portrait shows, when the art gives them.</summary>
    public bool TryPortrait(string avatar, out Color hair, out Color eyes)
    {
        var found = _portraits.TryGetValue(avatar, out var colours);
        (hair, eyes) = colours;
        return found;
    }

    /// <summary>The colourway whose main colour is nearest <paramref name="colour"/> (0 when there are none).</summary>
    public static int Nearest(IReadOnlyList<Swatch> swatches, Color colour)
    {
        var best = 0;
        for (var i = 1; i < swatches.Count; i++)
        {
            if (Distance(swatches[i].Main, colour) < Distance(swatches[best].Main, colour))
                best = i;
        }

        return best;
    }

    /// <summary>Squared distance, the green weighted as the eye weighs it.</summary>
    private static int Distance(Color a, Color b) => (3 * Square(a.R - b.R)) + (4 * Square(a.G - b.G)) + (2 * Square(a.B - b.B));

    private static int Square(int x) => x * x;

    private static ColourwayTable Load(Runtime runtime)
    {
        if (runtime.Assets.Text(FileName, MaxBytes) is not { } text)
        {
            runtime.Log.Warning($"No {FileName} in the art; every item comes in its own colours");
            return None;
        }

        try
        {
            return Parse(text);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            runtime.Log.Error($"{FileName} cannot be read ({e.Message}); every item comes in its own colours");
            return None;
        }
    }

    /// <summary>The table from the file's text.</summary>
    /// <exception cref="JsonException">Not JSON.</exception>
    /// <exception cref="InvalidDataException">JSON, but not the file's shape.</exception>
    public static ColourwayTable Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        var items = new Dictionary<string, Swatch[]>(StringComparer.Ordinal);
        foreach (var item in Object(Member(root, "items")).EnumerateObject())
            items[item.Name] = [.. Of(item.Value, JsonValueKind.Array).EnumerateArray().Select(ReadSwatch)];
        var portraits = new Dictionary<string, (Color, Color)>(StringComparer.Ordinal);
        foreach (var portrait in Object(Member(root, "portraits")).EnumerateObject())
            portraits[portrait.Name] = (ReadColour(Member(portrait.Value, "hair")), ReadColour(Member(portrait.Value, "eyes")));
        return new ColourwayTable(items, portraits);
    }

    private static Swatch ReadSwatch(JsonElement swatch) =>
        Of(swatch, JsonValueKind.Array).GetArrayLength() == 2
            ? new Swatch(ReadColour(swatch[0]), ReadColour(swatch[1]))
            : throw new InvalidDataException($"a swatch is two colours, not {swatch}");

    /// <summary>"#RRGGBB".</summary>
    private static Color ReadColour(JsonElement colour) =>
        colour.ValueKind == JsonValueKind.String && colour.GetString() is { Length: 7 } hex && hex[0] == '#' && hex.Skip(1).All(char.IsAsciiHexDigit)
            ? Color.Hex(hex)
            : throw new InvalidDataException($"not a colour: {colour}");

    private static JsonElement Member(JsonElement o, string name) =>
        Object(o).TryGetProperty(name, out var value) ? value : throw new InvalidDataException($"no \"{name}\"");

    private static JsonElement Object(JsonElement o) => Of(o, JsonValueKind.Object);

    private static JsonElement Of(JsonElement value, JsonValueKind kind) =>
        value.ValueKind == kind ? value : throw new InvalidDataException($"not a JSON {kind}: {value}");
}
