using System.Text.Json;
using DressDuel.ArtGen.Cast;
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Wardrobe;
using SkiaSharp;

namespace DressDuel.ArtGen;

/// <summary>
/// "colourways.json" beside the manifest: for every wardrobe item the swatch colours of its
/// colourways, its own first (colourway k is the sprite <see cref="SpriteNames.Colourway"/>), and
/// for every player avatar the hair and eye colours her portrait shows, so that the game can start
/// her in the colourways nearest them.
/// </summary>
public static class ColourwayFile
{
    public const string FileName = "colourways.json";

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    public static Document Build()
    {
        var items = WardrobeDrawers.Items().ToDictionary(
            i => SpriteNames.Item(i.Mode, i.Category, i.Index),
            i => i.Drawer.Colourways(i.Mode, i.Category, i.Index).Select(c => c.Swatch.Select(Hex).ToArray()).ToArray(),
            StringComparer.Ordinal);
        var portraits = new Dictionary<string, Portrait>(StringComparer.Ordinal);
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            for (var index = 0; index < SpriteNames.AvatarCount; index++)
            {
                var outfit = Avatars.For(mode, opponent: false, index).Outfit;
                portraits[SpriteNames.Avatar(mode, opponent: false, index)] = new Portrait(Hex(Lead(outfit, WardrobeCategory.Hair)), Hex(Lead(outfit, WardrobeCategory.Eyes)));
            }
        }

        return new Document(items, portraits);
    }

    public static void Write(string artDir) =>
        File.WriteAllText(Path.Combine(artDir, FileName), JsonSerializer.Serialize(Build(), Json) + "\n");

    /// <summary>The colour an item of the outfit leads with in its own colourway: a hair's colour, an eye look's iris.</summary>
    private static SKColor Lead(Outfit outfit, WardrobeCategory category)
    {
        var drawer = WardrobeDrawers.For(category)!;
        var index = outfit.Items[category] % drawer.ItemCount(outfit.Mode, category);
        return drawer.Colourways(outfit.Mode, category, index)[0].Swatch[0];
    }

    private static string Hex(SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";

    /// <summary>The file's content: <c>items</c> maps an item's sprite name to its colourways' swatches, <c>portraits</c> an avatar's to her colours.</summary>
    public sealed record Document(IReadOnlyDictionary<string, string[][]> Items, IReadOnlyDictionary<string, Portrait> Portraits);

    public sealed record Portrait(string Hair, string Eyes);
}
