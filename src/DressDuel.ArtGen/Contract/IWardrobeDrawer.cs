using SkiaSharp;

namespace DressDuel.ArtGen.Contract;

/// <summary>
/// Draws the items of some wardrobe categories. The pipeline gives each call a transparent
/// canvas of <see cref="FigureGeometry.Width"/> x <see cref="FigureGeometry.Height"/>, crops the
/// result to its opaque pixels, writes the layer and its icon, and records the crop offset.
/// Drawing must be deterministic: no clocks, no unseeded randomness.
/// </summary>
public interface IWardrobeDrawer
{
    IReadOnlyList<WardrobeCategory> Categories { get; }

    int ItemCount(ArtMode mode, WardrobeCategory category);

    void DrawItem(SKCanvas canvas, ArtMode mode, WardrobeCategory category, int index);
}
