using DressDuel.ArtGen.Cast;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Screens;
using DressDuel.ArtGen.Wardrobe;

namespace DressDuel.ArtGen;

/// <summary>Every job of the game's art set, and the whole set written out.</summary>
public static class ArtSet
{
    public static IReadOnlyList<ArtJob> Jobs(string? fontsDir) =>
        [.. FigureJobs.All(), .. WardrobeJobs.All(), .. ScreenArt.Jobs(fontsDir)];

    /// <summary>Every sprite, the manifest and the colourway file into <paramref name="artDir"/>.</summary>
    public static Manifest Write(string? fontsDir, string artDir)
    {
        var manifest = ArtWriter.Write(Jobs(fontsDir), artDir);
        ColourwayFile.Write(artDir);
        return manifest;
    }
}
