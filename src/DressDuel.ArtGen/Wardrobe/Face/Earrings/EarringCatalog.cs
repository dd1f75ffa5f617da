/*
 * Builds the earrings catalogue by pairing each mode's designs through Ear.Pair, which turns a
 * one-lobe drawing into one for both ears, keeping array order.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

internal static class EarringCatalog
{
    public static ItemCatalog Create() => new(WardrobeCategory.Earrings, new Dictionary<ArtMode, Action<SKCanvas, Colourway>[]>
    {
        [ArtMode.Lumora] = [.. LumoraEarrings.Designs.Select(Ear.Pair)],
        [ArtMode.Sorelle] = [.. SorelleEarrings.Designs.Select(Ear.Pair)],
        [ArtMode.Tiravo] = [.. TiravoEarrings.Designs.Select(Ear.Pair)],
    });
}
