using System.Numerics;
using DressDuel.Engine.Imaging;

namespace DressDuel.Engine.Rendering;

/// <summary>
/// The canvas part of a window-sized frame. The window letterboxes the canvas; a picture
/// "of the screen" is the canvas alone, without the bars, or a part of it.
/// </summary>
public static class CanvasCrop
{
    /// <param name="area">The part of the canvas to keep, in canvas pixels; the whole canvas when not given.</param>
    public static RgbaImage Of(RgbaImage frame, Vector2 canvas, RectF? area = null)
    {
        var box = Letterbox.Fit(canvas, new Vector2(frame.Width, frame.Height));
        if (box.IsEmpty)
            return frame;
        var pixels = area is { } part ? box.ToWindowPixels(part) : box.CanvasPixels;
        var shown = pixels.Intersect(new PixelRect(0, 0, frame.Width, frame.Height));
        if (shown == new PixelRect(0, 0, frame.Width, frame.Height))
            return frame;
        var cropped = new RgbaImage(shown.Width, shown.Height);
        for (var row = 0; row < shown.Height; row++)
        {
            Array.Copy(frame.Pixels, (((shown.Y + row) * frame.Width) + shown.X) * 4, cropped.Pixels, row * shown.Width * 4, shown.Width * 4);
        }

        return cropped;
    }
}
