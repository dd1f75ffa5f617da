/*
 * Turns icon names and wardrobe categories into art jobs: Jobs walks three sets lazily, and Icon
 * wraps the matching painter in a delegate, so no pixels are drawn until that delegate runs.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ArtGen.Screens;

/// <summary>Every 128x128 icon: the object icons, the line glyphs and the category badges.</summary>
public static class IconSprites
{
    public const int Size = 128;

    public static IEnumerable<ArtJob> Jobs(UiFonts fonts)
    {
        foreach (var name in ObjectIcons.Names)
        {
            // The loop variable is new on every pass, so a delayed draw still sees its own name.
            yield return Icon($"ui/{name}", c => ObjectIcons.Draw(c, name));
        }

        foreach (var name in GlyphIcons.Names)
        {
            yield return Icon($"ui/{name}", c => GlyphIcons.Draw(c, name, fonts));
        }

        foreach (var category in Enum.GetValues<WardrobeCategory>())
        {
            yield return Icon($"ui/category/{CategoryIcons.NameOf(category)}", c => CategoryIcons.Draw(c, category));
        }
    }

    private static ArtJob Icon(string name, Action<SkiaSharp.SKCanvas> draw) =>
        ArtJob.Single(name, Size, Size, () => Sprite.Whole(name, Raster.Draw(Size, Size, draw)));
}
