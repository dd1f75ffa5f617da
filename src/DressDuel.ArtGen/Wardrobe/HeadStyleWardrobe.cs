/*
 * Serves hair, glasses and flowers from catalogs chosen by art mode, so an item is identified by
 * mode, category and index together. WardrobeDrawers.Items uses the categories and counts to
 * enumerate the items; WardrobeJobs then asks for an item's colourways and draws it in each one.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Colourways;
using DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;
using DressDuel.ArtGen.Wardrobe.HeadStyle.Glasses;
using DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe;

/// <summary>Everything worn on the head: hair styles, glasses and hair flowers, tiaras and crowns.</summary>
public sealed class HeadStyleWardrobe : IWardrobeDrawer
{
    /// <summary>
    /// A category added here also needs a case in both switches below, or enumerating the items
    /// throws.
    /// </summary>
    public IReadOnlyList<WardrobeCategory> Categories { get; } = [WardrobeCategory.Hair, WardrobeCategory.Glasses, WardrobeCategory.Flowers];

    public int ItemCount(ArtMode mode, WardrobeCategory category) => category switch
    {
        WardrobeCategory.Hair => HairCatalog.For(mode).Count,
        WardrobeCategory.Glasses => GlassesCatalog.For(mode).Count,
        WardrobeCategory.Flowers => FlowerCatalog.For(mode).Count,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// The seed depends only on mode, category and index: values 1, 2 and 3 give 1203 on every run.
    /// </summary>
    public IReadOnlyList<Colourway> Colourways(ArtMode mode, WardrobeCategory category, int index) =>
        ColourwayDesigner.ForItem(this, mode, category, index, WardrobeDrawers.Seed(mode, category, index));

    public void DrawItem(SKCanvas canvas, ArtMode mode, WardrobeCategory category, int index, Colourway colourway)
    {
        switch (category)
        {
            case WardrobeCategory.Hair:
                // Recolouring swaps only the two colours; fringe, dyed tips and trim carry over,
                // so the shape matches across colourways.
                var (style, look) = HairCatalog.For(mode)[index];
                style(canvas, look.Recoloured(colourway));
                break;
            case WardrobeCategory.Glasses:
                GlassesPainter.Draw(canvas, GlassesCatalog.For(mode)[index].Recoloured(colourway));
                break;
            case WardrobeCategory.Flowers:
                FlowerCatalog.For(mode)[index](canvas, colourway);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(category));
        }
    }
}
