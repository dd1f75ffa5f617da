using System.Numerics;

namespace DressDuel.Engine.Rendering;

/// <summary>Pixel rectangle with the origin at the top left.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;
}

/// <summary>
/// A picture to draw: a texture placed inside a logical canvas. Cropped layers keep the canvas of
/// the drawing they come from (<see cref="CanvasSize"/>) and sit at <see cref="Offset"/> inside it,
/// so layers drawn into the same rectangle stack without offsets.
/// </summary>
public sealed class Sprite(string name, Texture texture, Vector2 canvasSize, Vector2 offset, Vector4 border = default, Vector2? anchor = null)
{
    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Vector2 CanvasSize { get; } = canvasSize;

    public Vector2 Offset { get; } = offset;

    /// <summary>Nine-slice insets in texture pixels (left, top, right, bottom); zero for plain sprites.</summary>
    public Vector4 Border { get; } = border;

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>A point on the picture itself (canvas pixels, y down) for effects aimed at it, where the art gives one.</summary>
    public Vector2? Anchor { get; } = anchor;

    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, texture, new Vector2(texture.Width, texture.Height), Vector2.Zero);

    public override string ToString() => Name;
}
