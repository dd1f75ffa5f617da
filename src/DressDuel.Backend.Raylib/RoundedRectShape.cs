using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>The outline of a rounded rectangle as a convex polygon (y down), for filling and edge feathering.</summary>
public static class RoundedRectShape
{
    /// <summary>Corner segments for a corner of the given on-screen radius: enough that the arc looks round.</summary>
    public static int SegmentsFor(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(radiusPixels / 2.5f), 1, 24);

    /// <summary>
    /// The outline grown outwards by <paramref name="grow"/> (negative shrinks), clockwise on screen,
    /// always <c>4 * (segments + 1)</c> points so outlines at different growths pair up point by point.
    /// </summary>
    public static Vector2[] Outline(RectF rect, float radius, int segments, float grow = 0f)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2);
        var x0 = rect.X + r;
        var x1 = rect.Right - r;
        var y0 = rect.Y + r;
        var y1 = rect.Bottom - r;
        var rg = MathF.Max(0f, r + grow);

        // Shrinking past a corner's radius keeps the square corner, moved inwards.
        var inset = MathF.Min(0f, r + grow);
        x0 -= inset;
        x1 += inset;
        y0 -= inset;
        y1 += inset;
        (float Cx, float Cy, float Start)[] corners =
        [
            (x1, y0, -MathF.PI / 2), // top right
            (x1, y1, 0), // bottom right
            (x0, y1, MathF.PI / 2), // bottom left
            (x0, y0, MathF.PI), // top left
        ];
        var points = new Vector2[4 * (segments + 1)];
        var n = 0;
        foreach (var (cx, cy, start) in corners)
        {
            for (var i = 0; i <= segments; i++)
            {
                var angle = start + (MathF.PI / 2 * i / segments);
                points[n++] = new Vector2(cx + (MathF.Cos(angle) * rg), cy + (MathF.Sin(angle) * rg));
            }
        }

        return points;
    }
}
