/*
 * Turns sprite entries into the art manifest's JSON text and back, using one set of serializer
 * options for both directions so Parse reads the names ToJson writes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>The art manifest the game loads: every sprite, sorted by name.</summary>
public sealed record Manifest(IReadOnlyList<SpriteEntry> Sprites)
{
    public const string FileName = "manifest.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
    };

    /// <summary>
    /// Ordinal sorting puts equal names side by side, and ArtWriter finds duplicates by comparing
    /// neighbours only.
    /// </summary>
    public static Manifest Of(IEnumerable<SpriteEntry> entries) =>
        new(entries.OrderBy(e => e.Name, StringComparer.Ordinal).ToList());

    public string ToJson() => JsonSerializer.Serialize(this, Json) + "\n";

    public static Manifest Parse(string json) =>
        JsonSerializer.Deserialize<Manifest>(json, Json) ?? throw new InvalidDataException("Empty art manifest.");
}
