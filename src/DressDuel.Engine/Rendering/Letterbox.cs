using System.Numerics;

namespace DressDuel.Engine.Rendering;

/// <summary>
/// Fits the canvas into the window at one uniform scale, centred, with bars on the two sides
/// that do not fill.
/// </summary>
public readonly record struct Letterbox(Vector2 Canvas, float Scale, Vector2 Offset)
{
    public static Letterbox Fit(Vector2 canvas, Vector2 window)
    {
        var scale = MathF.Max(0f, MathF.Min(window.X / canvas.X, window.Y / canvas.Y));
        return new Letterbox(canvas, scale, (window - (canvas * scale)) / 2);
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
