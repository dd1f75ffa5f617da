/*
 * Maps each of the three modes to its necklace list; ItemCatalog looks modes up directly, so one
 * without an entry throws.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

internal static class NecklaceCatalog
{
    public static ItemCatalog Create() => new(WardrobeCategory.NeckLace, new Dictionary<ArtMode, Action<SKCanvas, Colourway>[]>
    {
        [ArtMode.Lumora] = LumoraNecklaces.Items,
        [ArtMode.Sorelle] = SorelleNecklaces.Items,
        [ArtMode.Tiravo] = TiravoNecklaces.Items,
    });
}
