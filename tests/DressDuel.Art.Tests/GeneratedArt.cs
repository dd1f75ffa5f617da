using DressDuel.ArtGen;
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.Art.Tests;

/// <summary>
/// The whole art set, generated twice into scratch folders once per test run: the first run is what
/// the tests inspect, the second is there to compare bytes with.
/// </summary>
public sealed class GeneratedArt : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "dd-art-" + Guid.NewGuid().ToString("N"));

    public GeneratedArt()
    {
        Folder = Path.Combine(root, "first");
        Again = Path.Combine(root, "second");
        Manifest = ArtSet.Write(null, Folder);
        ArtSet.Write(null, Again);
        Items = [.. Manifest.Sprites.Select(Item.Parse).OfType<Item>()];
    }

    /// <summary>The first run's art folder.</summary>
    public string Folder { get; }

    /// <summary>The second run's art folder.</summary>
    public string Again { get; }

    public Manifest Manifest { get; }

    /// <summary>Every wardrobe layer in the manifest (not the icons).</summary>
    public IReadOnlyList<Item> Items { get; }

    /// <summary>A sprite's pixels as premultiplied RGBA.</summary>
    public SKBitmap Load(SpriteEntry entry)
    {
        using var image = SKImage.FromEncodedData(Path.Combine(Folder, entry.File));
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            throw new InvalidDataException($"{entry.File} could not be read.");
        }

        return bitmap;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>A wardrobe layer: its mode, category and index, read back from its sprite name.</summary>
    public sealed record Item(ArtMode Mode, WardrobeCategory Category, int Index, SpriteEntry Entry)
    {
        public string Name => Entry.Name;

        public static Item? Parse(SpriteEntry entry)
        {
            var parts = entry.Name.Split('/');
            if (parts.Length != 3 || !int.TryParse(parts[2], out var index))
            {
                return null;
            }

            var mode = Enum.GetValues<ArtMode>().Where(m => SpriteNames.Of(m) == parts[0]).Cast<ArtMode?>().FirstOrDefault();
            var category = Enum.GetValues<WardrobeCategory>().Where(c => SpriteNames.Of(c) == parts[1]).Cast<WardrobeCategory?>().FirstOrDefault();
            return mode is { } m && category is { } c && SpriteNames.Item(m, c, index) == entry.Name ? new Item(m, c, index, entry) : null;
        }
    }
}

[CollectionDefinition(Name)]
public sealed class GeneratedArtCollection : ICollectionFixture<GeneratedArt>
{
    public const string Name = "generated art";
}
