/*
 * Draws one texture as a single quad over its object's rectangle, tinted by Color, without keeping
 * the texture's proportions.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.UI;

/// <summary>Shows a whole texture stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        // A null or released texture draws nothing instead of reaching the renderer.
        if (Texture is null || Texture.IsReleased)
            return;
        Span<Vector2> corners = stackalloc Vector2[4];
        DrawContext.Corners(world, LocalRect, corners);
        context.Renderer.DrawQuad(Texture, new RectF(0, 0, 1, 1), corners, Color);
    }
}
