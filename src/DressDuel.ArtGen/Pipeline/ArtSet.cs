using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Screens;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>Every job of the game's art set.</summary>
public static class ArtSet
{
    public static IReadOnlyList<ArtJob> Jobs(string? fontsDir) =>
        [.. FigureJobs.All(), .. WardrobeJobs.All(), .. ScreenArt.Jobs(fontsDir)];
}
