using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>One job per wardrobe item: the layer cropped from the figure canvas, and its icon from the same drawing.</summary>
public static class WardrobeJobs
{
    public static IEnumerable<ArtJob> All() =>
        WardrobeDrawers.Items().Select(i => For(i.Drawer, i.Mode, i.Category, i.Index));

    public static ArtJob For(IWardrobeDrawer drawer, ArtMode mode, WardrobeCategory category, int index)
    {
        var name = SpriteNames.Item(mode, category, index);
        return new ArtJob(name, (long)FigureGeometry.Width * FigureGeometry.Height, () =>
        {
            using var full = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => drawer.DrawItem(c, mode, category, index));
            var layer = Sprite.Cropped(name, full);
            return [layer, ItemIcon.Of(SpriteNames.Icon(mode, category, index), layer.Bitmap, mode)];
        });
    }
}
