using DressDuel.Engine.Rendering;
namespace DressDuel.Backend.Raylib;

/// <summary>Nested clip rectangles: each one pushed is cut to the one it sits in, down to a base rectangle.</summary>
public sealed class ClipStack
{
    private readonly Stack<PixelRect> _rects = new();

    public ClipStack(PixelRect bounds) => _rects.Push(bounds);

    /// <summary>The rectangle drawing is limited to now.</summary>
    public PixelRect Current => _rects.Peek();

    public int Depth => _rects.Count - 1;

    public PixelRect Push(PixelRect rect)
    {
        var clipped = Current.Intersect(rect);
        _rects.Push(clipped);
        return clipped;
    }

    /// <summary>Drops the innermost clip and returns the one that applies again; the base rectangle stays.</summary>
    public PixelRect Pop()
    {
        if (_rects.Count == 1)
            throw new InvalidOperationException("PopClip without a matching PushClip");
        _rects.Pop();
        return Current;
    }
}
