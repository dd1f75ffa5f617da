using System.Numerics;

namespace DressDuel.Engine.Imaging;

/// <summary>
/// The canvas part of a window-sized frame. The window shows the canvas at one scale, centred,
/// with bars on the two sides it does not fill; a picture "of the screen" is the canvas alone.
/// </summary>
public static class CanvasCrop
{
    public static RgbaImage Of(RgbaImage frame, Vector2 canvas)
    {
        var scale = MathF.Min(frame.Width / canvas.X, frame.Height / canvas.Y);
        if (scale <= 0f)
            return frame;
        var x = (int)MathF.Round((frame.Width - (canvas.X * scale)) / 2);
        var y = (int)MathF.Round((frame.Height - (canvas.Y * scale)) / 2);
        if (x <= 0 && y <= 0)
            return frame;
        var width = frame.Width - (2 * x);
        var height = frame.Height - (2 * y);
        var cropped = new RgbaImage(width, height);
        for (var row = 0; row < height; row++)
        {
            Array.Copy(frame.Pixels, (((y + row) * frame.Width) + x) * 4, cropped.Pixels, row * width * 4, width * 4);
        }

        return cropped;
    }
}
