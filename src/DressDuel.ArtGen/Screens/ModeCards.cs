using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The big picture buttons of mode selection: the mode's place, a dressed figure and its name.</summary>
public static class ModeCards
{
    public const int Width = 900;
    public const int Height = 460;

    public static IEnumerable<ArtJob> Jobs(UiFonts fonts) =>
        Enum.GetValues<ArtMode>().Select(mode => ArtJob.Single(SpriteNames.ModeCard(mode), Width, Height, () =>
            Sprite.Whole(SpriteNames.ModeCard(mode), Raster.Draw(Width, Height, c => Draw(c, fonts, mode)))));

    public static void Draw(SKCanvas canvas, UiFonts fonts, ArtMode mode)
    {
    }
}
