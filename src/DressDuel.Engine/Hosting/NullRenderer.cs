using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Hosting;

/// <summary>
/// A renderer that draws nothing, so that a headless host can run the draw walk too (allocation
/// figures, tests of what drawing costs). Text measures half its size a character.
/// </summary>
public sealed class NullRenderer : IRenderer
{
    public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint)
    {
    }

    public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
    {
    }

    public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
    {
    }

    public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color)
    {
    }

    public Vector2 MeasureText(FontStyle font, string text, float size) => new(text.Length * size / 2, size);

    public void PushClip(RectF canvasRect)
    {
    }

    public void PopClip()
    {
    }
}
