/*
 * Serves the face categories by passing each request to the ItemCatalog registered for its
 * category. Counting and drawing go straight to that catalog, while colourways come from
 * ColourwayDesigner, which receives this drawer and a seed made from mode, category and index.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Colourways;
using DressDuel.ArtGen.Wardrobe.Face;
using DressDuel.ArtGen.Wardrobe.Face.Earrings;
using DressDuel.ArtGen.Wardrobe.Face.Eyes;
using DressDuel.ArtGen.Wardrobe.Face.Lips;
using DressDuel.ArtGen.Wardrobe.Face.Necklaces;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe;

/// <summary>Make-up and jewellery: eyes, lips, necklaces and earrings for every mode.</summary>
public sealed class FaceWardrobe : IWardrobeDrawer
{
    /// <summary>
    /// Keyed by the category each catalog reports; two catalogs reporting the same one would make
    /// ToDictionary throw during construction.
    /// </summary>
    private readonly Dictionary<WardrobeCategory, ItemCatalog> catalogs =
        new[] { EyeCatalog.Create(), LipCatalog.Create(), NecklaceCatalog.Create(), EarringCatalog.Create() }
            .ToDictionary(c => c.Category);

    /// <summary>
    /// Written by hand, separately from the dictionary above: a category added here without a
    /// catalog would throw as soon as it is used.
    /// </summary>
    public IReadOnlyList<WardrobeCategory> Categories { get; } =
        [WardrobeCategory.Eyes, WardrobeCategory.Lips, WardrobeCategory.NeckLace, WardrobeCategory.Earrings];

    public int ItemCount(ArtMode mode, WardrobeCategory category) => Catalog(category).Count(mode);

    public IReadOnlyList<Colourway> Colourways(ArtMode mode, WardrobeCategory category, int index) =>
        ColourwayDesigner.ForItem(this, mode, category, index, WardrobeDrawers.Seed(mode, category, index));

    public void DrawItem(SKCanvas canvas, ArtMode mode, WardrobeCategory category, int index, Colourway colourway) =>
        Catalog(category).Draw(canvas, mode, index, colourway);

    private ItemCatalog Catalog(WardrobeCategory category) =>
        catalogs.TryGetValue(category, out var catalog)
            ? catalog
            : throw new ArgumentOutOfRangeException(nameof(category), category, "Not a face category.");
}
