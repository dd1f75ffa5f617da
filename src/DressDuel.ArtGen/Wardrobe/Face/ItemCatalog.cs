using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face;

/// <summary>
/// The items of one wardrobe category for each mode. Every item is drawn clipped to the
/// category's region, so a soft shadow or glow can never leave a stray pixel outside it.
/// </summary>
internal sealed class ItemCatalog(WardrobeCategory category, IReadOnlyDictionary<ArtMode, Action<SKCanvas, Colourway>[]> items)
{
    public WardrobeCategory Category => category;

    public int Count(ArtMode mode) => items[mode].Length;

    public void Draw(SKCanvas canvas, ArtMode mode, int index, Colourway colourway)
    {
        var list = items[mode];
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, list.Length);

        canvas.Save();
        canvas.ClipRect(FigureGeometry.Region(category));
        list[index](canvas, colourway);
        canvas.Restore();
    }
}
