using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ArtGen.Screens;

/// <summary>Every screen, kit, portrait and effect sprite of the game.</summary>
public static class ScreenArt
{
    public static IEnumerable<ArtJob> Jobs(string? fontsDir)
    {
        var fonts = UiFonts.Load(fontsDir);
        return KitSprites.Jobs().Concat(IconSprites.Jobs(fonts));
    }
}
