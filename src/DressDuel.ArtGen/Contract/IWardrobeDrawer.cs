using SkiaSharp;

namespace DressDuel.ArtGen.Contract;

/// <summary>
/// Draws the items of some wardrobe categories. The pipeline gives each call a transparent
/// canvas of <see cref="FigureGeometry.Width"/> x <see cref="FigureGeometry.Height"/>, crops the
/// result to its opaque pixels, writes the layer and its icon, and records the crop offset; then
/// draws the item in each of its other colourways, cropped to the same box.
/// Drawing must be deterministic: no clocks, no unseeded randomness.
/// </summary>
public interface IWardrobeDrawer
{
    IReadOnlyList<WardrobeCategory> Categories { get; }

    int ItemCount(ArtMode mode, WardrobeCategory category);

    /// <summary>The item's colourways, its own (<see cref="Colourway.Own"/>'s colours) first.</summary>
    IReadOnlyList<Colourway> Colourways(ArtMode mode, WardrobeCategory category, int index);

    /// <summary>Draws the item in one of its colourways; the shapes are the same in all of them.</summary>
    void DrawItem(SKCanvas canvas, ArtMode mode, WardrobeCategory category, int index, Colourway colourway);
}
