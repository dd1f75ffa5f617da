using System.Numerics;
using System.Runtime.CompilerServices;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

internal enum DrawKind : byte
{
    Quad,
    Fill,
    Stroke,
    Text,
}

/// <summary>
/// One drawing call of a frame with everything that decides its pixels, and the window pixels it
/// may touch (<see cref="Bounds"/>, within its clip). Two calls that are <see cref="Same"/> put the
/// same pixels in the same place, so a frame can be compared with the one before call by call.
/// A quad's texture is the backend's handle object, compared by reference: a texture made later
/// in the place of a freed one is another object, even where the driver reuses its number.
/// </summary>
internal struct DrawCall
{
    // Far beyond any window, near enough that whole pixels stay exact ints.
    private const float Far = 1 << 20;

    public DrawKind Kind;
    public FontStyle Font;
    public object? Texture;
    public string? Text;

    /// <summary>Quads: the canvas corners, top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2 C0;
    public Vector2 C1;
    public Vector2 C2;
    public Vector2 C3;

    /// <summary>Fills, strokes and text: from their local space to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>Quads: the texture rectangle; fills and strokes: the rectangle in local space.</summary>
    public RectF Rect;

    /// <summary>Text: its top-left in local space.</summary>
    public Vector2 Position;

    /// <summary>Corner radius (fills, strokes) or text size.</summary>
    public float Size;

    /// <summary>Stroke width.</summary>
    public float Width;

    public Color Color;

    /// <summary>A fill's bottom colour.</summary>
    public Color Color2;

    /// <summary>The window pixels drawing is limited to (the clip rectangle at the call).</summary>
    public PixelRect Clip;

    /// <summary>The window pixels the call may touch, inside <see cref="Clip"/>; empty when it touches none.</summary>
    public PixelRect Bounds;

    public readonly bool Same(in DrawCall o) =>
        Kind == o.Kind && Font == o.Font && ReferenceEquals(Texture, o.Texture) && string.Equals(Text, o.Text, StringComparison.Ordinal)
        && C0 == o.C0 && C1 == o.C1 && C2 == o.C2 && C3 == o.C3 && Transform == o.Transform && Rect == o.Rect
        && Position == o.Position && Size == o.Size && Width == o.Width && Color == o.Color && Color2 == o.Color2 && Clip == o.Clip;

    /// <summary>A hash that calls that are <see cref="Same"/> share.</summary>
    public readonly int Key() => HashCode.Combine(
        Kind,
        Texture is null ? 0 : RuntimeHelpers.GetHashCode(Texture),
        Text?.GetHashCode(StringComparison.Ordinal) ?? 0,
        HashCode.Combine(C0, C2, Transform.Translation, Rect),
        Position,
        Color,
        Clip);

    /// <summary>
    /// The window pixels a canvas-space box may touch, widened by <paramref name="margin"/> window
    /// pixels on every side (feathered edges, glyphs past their measured box) and cut to the clip.
    /// </summary>
    public static PixelRect Cover(Letterbox box, ReadOnlySpan<Vector2> canvasPoints, float margin, PixelRect clip)
    {
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        foreach (var c in canvasPoints)
        {
            var p = box.ToWindow(c);
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }

        if (!(minX <= maxX && minY <= maxY))
            return default; // NaN or nothing
        (minX, maxX) = (Math.Clamp(minX, -Far, Far), Math.Clamp(maxX, -Far, Far));
        (minY, maxY) = (Math.Clamp(minY, -Far, Far), Math.Clamp(maxY, -Far, Far));
        var x0 = (int)MathF.Floor(minX - margin);
        var y0 = (int)MathF.Floor(minY - margin);
        var x1 = (int)MathF.Ceiling(maxX + margin);
        var y1 = (int)MathF.Ceiling(maxY + margin);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0).Intersect(clip);
    }
}
