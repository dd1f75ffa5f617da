/*
 * Generates the art once for a whole test collection and hands out its manifest and decoded
 * pictures. The constructor writes the files, Bitmap decodes each one on first request and keeps
 * it, and Dispose frees the bitmaps before it deletes the folder.
 */
using DressDuel.ArtGen;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ScreenArt.Tests;

/// <summary>The whole art set, generated once into a scratch folder for every test that inspects it.</summary>
public sealed class GeneratedArt : IDisposable
{
    private readonly Dictionary<string, SKBitmap> decoded = [];

    public GeneratedArt()
    {
        Folder = Path.Combine(Path.GetTempPath(), "dd-screenart-" + Guid.NewGuid().ToString("N"));
        Manifest = ArtSet.Write(null, Folder);
    }

    public string Folder { get; }

    public Manifest Manifest { get; }

    public SpriteEntry? Entry(string name) => Manifest.Sprites.FirstOrDefault(s => s.Name == name);

    /// <summary>
    /// Callers share the returned bitmap and must not dispose it. The lock also covers decoding, so
    /// no name is decoded twice; an unknown name throws.
    /// </summary>
    public SKBitmap Bitmap(string name)
    {
        lock (decoded)
        {
            if (!decoded.TryGetValue(name, out var bitmap))
            {
                var entry = Entry(name) ?? throw new KeyNotFoundException(name);
                bitmap = SKBitmap.Decode(Path.Combine(Folder, entry.File)).Copy(SKColorType.Rgba8888);
                decoded[name] = bitmap;
            }

            return bitmap;
        }
    }

    public void Dispose()
    {
        foreach (var bitmap in decoded.Values)
        {
            bitmap.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>
/// Test classes that name this collection share one GeneratedArt and do not run in parallel with
/// each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GeneratedArtCollection : ICollectionFixture<GeneratedArt>
{
    public const string Name = "generated art";
}
