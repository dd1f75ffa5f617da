using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>
/// One picture of the art set: its pixels, and where they sit inside the logical canvas the game
/// places them on. Cropped wardrobe layers keep the 720x1440 figure canvas and their offset.
/// </summary>
public sealed class Sprite(string name, SKBitmap bitmap, SKPointI offset, SKSizeI canvas, NineSlice? border = null, SKPointI? anchor = null) : IDisposable
{
    public string Name { get; } = name;

    public SKBitmap Bitmap { get; } = bitmap;

    public SKPointI Offset { get; } = offset;

    public SKSizeI Canvas { get; } = canvas;

    public NineSlice? Border { get; } = border;

    /// <summary>A point on the picture (in canvas pixels) where effects aimed at it go; see <see cref="InnermostPoint"/>.</summary>
    public SKPointI? Anchor { get; } = anchor;

    /// <summary>A sprite that is its whole canvas.</summary>
    public static Sprite Whole(string name, SKBitmap bitmap, NineSlice? border = null) =>
        new(name, bitmap, new SKPointI(0, 0), new SKSizeI(bitmap.Width, bitmap.Height), border);

    /// <summary>
    /// Crops <paramref name="full"/> to its opaque pixels plus a margin; the canvas stays the full
    /// size. With <paramref name="anchored"/> the sprite also records its innermost point.
    /// </summary>
    public static Sprite Cropped(string name, SKBitmap full, int margin = 2, bool anchored = false)
    {
        var box = OpaqueBounds.Of(full, 0);
        if (box.IsEmpty)
        {
            return new Sprite(name, Raster.Blank(1, 1), new SKPointI(0, 0), new SKSizeI(full.Width, full.Height));
        }

        box = SKRectI.Intersect(SKRectI.Inflate(box, margin, margin), new SKRectI(0, 0, full.Width, full.Height));
        var cropped = new SKBitmap(new SKImageInfo(box.Width, box.Height, full.ColorType, full.AlphaType));
        full.ExtractSubset(cropped, box);
        return new Sprite(name, cropped.Copy(), new SKPointI(box.Left, box.Top), new SKSizeI(full.Width, full.Height), anchor: anchored ? InnermostPoint.Of(full) : null);
    }

    /// <summary>The same box of another drawing on the same canvas, as a sprite placed like this one.</summary>
    public Sprite CutFrom(string name, SKBitmap full)
    {
        var box = SKRectI.Create(Offset.X, Offset.Y, Bitmap.Width, Bitmap.Height);
        using var cut = new SKBitmap(new SKImageInfo(box.Width, box.Height, full.ColorType, full.AlphaType));
        full.ExtractSubset(cut, box);
        return new Sprite(name, cut.Copy(), Offset, Canvas, Border, Anchor);
    }

    public void Dispose() => Bitmap.Dispose();
}
