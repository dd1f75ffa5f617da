/*
 * Allocates a cleared bitmap and runs a drawing callback on it at once; the caller owns the
 * returned bitmap and must dispose it.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>Draws vector art into a new premultiplied RGBA bitmap.</summary>
public static class Raster
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        // Pending drawing has to reach the pixels before the bitmap is returned.
        canvas.Flush();
        return bitmap;
    }
}
