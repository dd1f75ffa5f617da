using System.Numerics;

namespace DressDuel.Engine.Rendering;

/// <summary>
/// Fits the canvas into the window at one uniform scale, centred, with bars on the two sides
/// that do not fill; or, in a short landscape window, shows a band of it large enough to read
/// (<see cref="Follow"/>).
/// </summary>
public readonly record struct Letterbox(Vector2 Canvas, float Scale, Vector2 Offset)
{
    /// <summary>
    /// The smallest scale at which a landscape window shows the canvas: the scale of a window 720
    /// pixels tall, where the game's smallest text (32 canvas pixels) is 12 pixels high.
    /// </summary>
    public const float ReadableScale = 0.375f;

    public static Letterbox Fit(Vector2 canvas, Vector2 window)
    {
        var scale = MathF.Max(0f, MathF.Min(window.X / canvas.X, window.Y / canvas.Y));
        return new Letterbox(canvas, scale, (window - (canvas * scale)) / 2);
    }

    /// <summary>
    /// <see cref="Fit"/>, except in a landscape window too short to show the whole canvas at
    /// <see cref="ReadableScale"/> (1280x400, say, where the fitted canvas is a column 225 pixels
    /// wide): there the canvas is drawn at that scale, or as large as the window's width allows,
    /// centred across, and the window shows a band of its height that follows the canvas rows
    /// <paramref name="top"/> to <paramref name="bottom"/> (canvas pixels; a point where both are
    /// one): their middle sits at the same fraction of the window's height as of the canvas's
    /// (the canvas's top at the window's top for its first row, its bottom at the bottom for its
    /// last), where the fitted canvas would show it, with what lies around it larger; moved, where
    /// that leaves part of them out and they fit, just enough to show them whole. Portrait windows,
    /// and landscape ones tall enough, are fitted as ever.
    /// </summary>
    public static Letterbox Follow(Vector2 canvas, Vector2 window, float top, float bottom)
    {
        var fit = Fit(canvas, window);
        if (window.X <= window.Y || fit.IsEmpty || fit.Scale >= ReadableScale)
            return fit;
        var scale = MathF.Min(ReadableScale, window.X / canvas.X);
        var hidden = (canvas.Y * scale) - window.Y;
        var offset = -hidden * Math.Clamp((top + bottom) / 2 / canvas.Y, 0f, 1f);
        if ((bottom - top) * scale <= window.Y)
            offset = Math.Clamp(offset, -top * scale, window.Y - (bottom * scale));
        return new Letterbox(canvas, scale, new Vector2((window.X - (canvas.X * scale)) / 2, MathF.Round(Math.Clamp(offset, -hidden, 0))));
    }

    /// <summary>True when the window has no room to show anything (minimised to zero size).</summary>
    public bool IsEmpty => Scale <= 0f;

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => (canvasPoint * Scale) + Offset;

    /// <summary>The window pixels covered by a canvas rectangle, edges rounded to the nearest pixel so neighbours share an edge.</summary>
    public PixelRect ToWindowPixels(RectF canvasRect)
    {
        var a = ToWindow(new Vector2(canvasRect.X, canvasRect.Y));
        var b = ToWindow(new Vector2(canvasRect.Right, canvasRect.Bottom));
        var x0 = (int)MathF.Round(MathF.Min(a.X, b.X));
        var y0 = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        var x1 = (int)MathF.Round(MathF.Max(a.X, b.X));
        var y1 = (int)MathF.Round(MathF.Max(a.Y, b.Y));
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The window pixels the whole canvas covers.</summary>
    public PixelRect CanvasPixels => ToWindowPixels(new RectF(0, 0, Canvas.X, Canvas.Y));
}
