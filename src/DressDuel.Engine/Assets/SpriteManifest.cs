/*
 * Turns the art manifest's JSON into a lookup from sprite name to entry. Parse reads the text
 * through the ManifestJson serializer context into a ManifestDocument, then indexes its list by
 * name. The constructor is private, so a manifest comes from Parse or is the shared Empty one, and
 * its dictionary is not changed afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DressDuel.Engine.Assets;

/// <summary>One entry of the art manifest: a PNG and where it sits in its logical canvas.</summary>
public sealed record SpriteEntry(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("file")] string File,
    [property: JsonPropertyName("width")] int Width,
    [property: JsonPropertyName("height")] int Height,
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("canvasWidth")] int CanvasWidth,
    [property: JsonPropertyName("canvasHeight")] int CanvasHeight,
    [property: JsonPropertyName("border")] int[]? Border,
    [property: JsonPropertyName("anchor")] int[]? Anchor = null);

/// <summary>The list of generated sprites ("art/manifest.json").</summary>
public sealed class SpriteManifest
{
    private readonly Dictionary<string, SpriteEntry> _entries;

    private SpriteManifest(Dictionary<string, SpriteEntry> entries) => _entries = entries;

    public static SpriteManifest Empty { get; } = new(new Dictionary<string, SpriteEntry>(StringComparer.Ordinal));

    public IEnumerable<SpriteEntry> Entries => _entries.Values;

    /// <summary>
    /// On a miss this returns false and the entry is null despite its non-nullable type, so check
    /// the result first.
    /// </summary>
    public bool TryGet(string name, out SpriteEntry entry) => _entries.TryGetValue(name, out entry!);

    public static SpriteManifest Parse(string json)
    {
        var doc = JsonSerializer.Deserialize(json, ManifestJson.Default.ManifestDocument)
            ?? throw new InvalidDataException("Empty art manifest");
        var entries = new Dictionary<string, SpriteEntry>(StringComparer.Ordinal);
        // A missing or null "sprites" list gives an empty manifest, whereas a document that is
        // just null throws above. When two entries share a name, the later one wins.
        foreach (var e in doc.Sprites ?? [])
            entries[e.Name] = e;
        return new SpriteManifest(entries);
    }
}

internal sealed record ManifestDocument([property: JsonPropertyName("sprites")] List<SpriteEntry>? Sprites);

[JsonSerializable(typeof(ManifestDocument))]
internal sealed partial class ManifestJson : JsonSerializerContext;
