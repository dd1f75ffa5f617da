/*
 * Routes each body category to its catalogue for the looks and to its painter for the drawing. An
 * item is known by its mode, category and index into the catalogue, and the same three give the
 * seed used both for choosing colourways and for painting. Except for cats, colourways come from a
 * trial run of DrawItem that records the colours it asks for, so drawing and colour choice are
 * tied together.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Bottoms;
using DressDuel.ArtGen.Wardrobe.Body.Cats;
using DressDuel.ArtGen.Wardrobe.Body.Dresses;
using DressDuel.ArtGen.Wardrobe.Body.Purses;
using DressDuel.ArtGen.Wardrobe.Body.Tops;
using DressDuel.ArtGen.Wardrobe.Colourways;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe;

/// <summary>What dresses the body: dresses, tops, shorts and skirts, the handbag in the right hand, and the pet cat at the character's feet.</summary>
public sealed class BodyWardrobe : IWardrobeDrawer
{
    public IReadOnlyList<WardrobeCategory> Categories { get; } =
        [WardrobeCategory.Dress, WardrobeCategory.Top, WardrobeCategory.Shorts, WardrobeCategory.Cat, WardrobeCategory.Purse];

    /// <summary>
    /// The count is the exclusive upper limit for the index the other methods take; they index the
    /// catalogue directly, with no range check here.
    /// </summary>
    public int ItemCount(ArtMode mode, WardrobeCategory category) => category switch
    {
        WardrobeCategory.Dress => DressCatalog.For(mode).Count,
        WardrobeCategory.Top => TopCatalog.For(mode).Count,
        WardrobeCategory.Shorts => BottomCatalog.For(mode).Count,
        WardrobeCategory.Cat => CatCatalog.For(mode).Count,
        WardrobeCategory.Purse => PurseCatalog.For(mode).Count,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// A cat's colourways are designed from its look. For the rest, ForItem calls back into
    /// DrawItem on a canvas that paints nothing.
    /// </summary>
    public IReadOnlyList<Colourway> Colourways(ArtMode mode, WardrobeCategory category, int index) =>
        category == WardrobeCategory.Cat
            ? CatColourways.Design(mode, CatCatalog.For(mode)[index], WardrobeDrawers.Seed(mode, category, index))
            : ColourwayDesigner.ForItem(this, mode, category, index, WardrobeDrawers.Seed(mode, category, index));

    /// <summary>
    /// Recoloured looks up the look's colours in the colourway before painting. Those lookups also
    /// reveal the item's key colours, so a colour that bypasses the colourway is neither recorded
    /// nor swapped.
    /// </summary>
    public void DrawItem(SKCanvas canvas, ArtMode mode, WardrobeCategory category, int index, Colourway colourway)
    {
        var seed = WardrobeDrawers.Seed(mode, category, index);
        switch (category)
        {
            case WardrobeCategory.Dress:
                DressPainter.Paint(canvas, DressCatalog.For(mode)[index].Recoloured(colourway), seed);
                break;
            case WardrobeCategory.Top:
                TopPainter.Paint(canvas, TopCatalog.For(mode)[index].Recoloured(colourway), seed);
                break;
            case WardrobeCategory.Shorts:
                BottomPainter.Paint(canvas, BottomCatalog.For(mode)[index].Recoloured(colourway), seed);
                break;
            case WardrobeCategory.Cat:
                CatPainter.Paint(canvas, CatCatalog.For(mode)[index].Recoloured(colourway), seed);
                break;
            case WardrobeCategory.Purse:
                PursePainter.Paint(canvas, PurseCatalog.For(mode)[index].Recoloured(colourway), seed);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(category));
        }
    }
}
