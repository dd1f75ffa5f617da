using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe;
using SkiaSharp;

namespace DressDuel.ArtGen.Cast;

/// <summary>A set of wardrobe items of one mode, drawn over a figure in the game's layer order.</summary>
public sealed record Outfit(ArtMode Mode, IReadOnlyDictionary<WardrobeCategory, int> Items)
{
    /// <summary>Back to front; the bare figure is under all of them.</summary>
    public static readonly IReadOnlyList<WardrobeCategory> LayerOrder =
    [
        WardrobeCategory.Shorts,
        WardrobeCategory.Top,
        WardrobeCategory.Dress,
        WardrobeCategory.Cat,
        WardrobeCategory.Purse,
        WardrobeCategory.NeckLace,
        WardrobeCategory.Eyes,
        WardrobeCategory.Lips,
        WardrobeCategory.Hair,
        WardrobeCategory.Earrings,
        WardrobeCategory.Glasses,
        WardrobeCategory.Flowers,
    ];

    /// <summary>Draws the items whose drawer exists; an index past a category's count wraps around.</summary>
    public void Draw(SKCanvas canvas)
    {
        foreach (var category in LayerOrder)
        {
            var drawer = WardrobeDrawers.For(category);
            if (drawer == null || !Items.TryGetValue(category, out var index))
            {
                continue;
            }

            var count = drawer.ItemCount(Mode, category);
            if (count > 0)
            {
                drawer.DrawItem(canvas, Mode, category, index % count, Colourway.Own);
            }
        }
    }
}
