using System.Numerics;

namespace DressDuel.Engine.Rendering;

public enum FontStyle
{
    Display,
    DisplayBold,
    Text,
    TextBold,
}

/// <summary>
/// Draws one frame in canvas pixels (origin top left, y down). The window backend maps the canvas
/// into the window with letterboxing; the headless host has no renderer.
/// </summary>
public interface IRenderer
{
    /// <summary>A textured (or, without texture, solid) quad; corners top-left, top-right, bottom-right, bottom-left.</summary>
    void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint);

    /// <summary>A rounded rectangle with a vertical gradient, in a local space mapped by <paramref name="transform"/>.</summary>
    void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom);

    /// <summary>The outline of a rounded rectangle, <paramref name="width"/> wide and centred on its edge, in a mapped local space.</summary>
    void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color);

    /// <summary>Text whose top-left is at <paramref name="position"/> in the space mapped by <paramref name="transform"/>.</summary>
    void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color);

    Vector2 MeasureText(FontStyle font, string text, float size);

    /// <summary>
    /// Says that text of this style and size is about to be drawn, so that a renderer can make what
    /// it needs for it ahead, off the frame thread (glyph atlases); nothing by default.
    /// </summary>
    void PrepareText(FontStyle font, float size)
    {
    }

    void PushClip(RectF canvasRect);

    void PopClip();
}
