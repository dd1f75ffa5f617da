namespace DressDuel.Engine.Rendering;

/// <summary>A rectangle of whole window pixels, origin top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public PixelRect Intersect(PixelRect o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var w = Math.Max(0, Math.Min(Right, o.Right) - x);
        var h = Math.Max(0, Math.Min(Bottom, o.Bottom) - y);
        return new PixelRect(x, y, w, h);
    }
}
