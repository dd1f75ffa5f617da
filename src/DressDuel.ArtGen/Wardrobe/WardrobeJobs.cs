using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe;

/// <summary>
/// One job per wardrobe item: the layer cropped from the figure canvas, its icon from the same
/// drawing, and the layer in each of its other colourways, cut from the canvas at the same box
/// (the shapes are the same, so it has the same offset and size, and a game can swap one for
/// another). A colourway is drawn on the whole canvas too: drawn straight into the box, soft
/// edges that reach it would be computed from less of the shape.
/// </summary>
public static class WardrobeJobs
{
    /// <summary>Half the width of the strip down the centre line that must be empty for an item to count as a pair.</summary>
    private const int PairGap = 6;

    public static IEnumerable<ArtJob> All() =>
        WardrobeDrawers.Items().Select(i => For(i.Drawer, i.Mode, i.Category, i.Index));

    public static ArtJob For(IWardrobeDrawer drawer, ArtMode mode, WardrobeCategory category, int index)
    {
        var name = SpriteNames.Item(mode, category, index);
        var colourways = drawer.Colourways(mode, category, index);
        return new ArtJob(name, (long)FigureGeometry.Width * FigureGeometry.Height * colourways.Count, () =>
        {
            void Draw(SKCanvas c) => drawer.DrawItem(c, mode, category, index, Colourway.Own);
            using var full = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, Draw);
            var layer = Sprite.Cropped(name, full, anchored: true);
            var sprites = new List<Sprite> { layer, ItemIcon.Of(SpriteNames.Icon(mode, category, index), full, IconBox(category, full), Draw, mode) };
            for (var k = 1; k < colourways.Count; k++)
            {
                var colourway = colourways[k];
                using var recoloured = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => drawer.DrawItem(c, mode, category, index, colourway));
                sprites.Add(layer.CutFrom(SpriteNames.Colourway(mode, category, index, k), recoloured));
            }

            return sprites;
        });
    }

    /// <summary>
    /// The part of the figure canvas an icon shows: the whole item, except that a pair set a face
    /// apart (earrings, matching hair clips) would shrink to specks on a card, so its icon shows the
    /// one on the viewer's right.
    /// </summary>
    private static SKRectI IconBox(WardrobeCategory category, SKBitmap full)
    {
        var whole = OpaqueBounds.Of(full, 0);
        if (category is not (WardrobeCategory.Earrings or WardrobeCategory.Flowers))
        {
            return whole;
        }

        var centre = (int)FigureGeometry.CenterX;
        var middle = OpaqueBounds.Of(full, 0, new SKRectI(centre - PairGap, 0, centre + PairGap, full.Height));
        var left = OpaqueBounds.Of(full, 0, new SKRectI(0, 0, centre, full.Height));
        var right = OpaqueBounds.Of(full, 0, new SKRectI(centre, 0, full.Width, full.Height));
        return middle.IsEmpty && !left.IsEmpty && !right.IsEmpty ? right : whole;
    }
}
