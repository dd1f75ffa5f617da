using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Tweens;

namespace DressDuel.Engine.Core;

/// <summary>
/// A visible UI element that draws into its object's rectangle and can catch taps: what the draw
/// walk draws (the kinds of graphic, such as pictures and texts, are the UI's).
/// </summary>
public abstract class Graphic : Component, ITweenGraphic
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether taps stop here. A panel in front blocks what lies behind it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle in its local space (y up, centred).</summary>
    public RectF LocalRect
    {
        get
        {
            var s = GameObject.Size;
            return new RectF(-s.X / 2, -s.Y / 2, s.X, s.Y);
        }
    }

    /// <summary>The style and size of the text it draws, if it draws text: a renderer makes their glyphs ahead of a scene's first frame.</summary>
    public virtual (FontStyle Font, float Size)? TextStyle => null;

    ITweenTarget ITweenGraphic.Target => GameObject;

    /// <summary>The styles and sizes of every text a scene holds, shown or not (for the renderer to prepare their glyphs ahead).</summary>
    public static HashSet<(FontStyle Font, float Size)> TextStylesIn(Scene scene)
    {
        var styles = new HashSet<(FontStyle, float)>();
        foreach (var o in scene.AllObjects())
        {
            foreach (var c in o.Components)
            {
                if (c is Graphic { TextStyle: { } style })
                    styles.Add(style);
            }
        }

        return styles;
    }

    /// <summary>Draws the graphic; <paramref name="world"/> is its object's world matrix, which the draw walk carries down the tree.</summary>
    protected internal abstract void Draw(DrawContext context, in Matrix3x2 world);

    /// <summary>Whether a canvas point lies inside the rectangle as drawn.</summary>
    public bool Contains(Vector2 canvasPoint) => Contains(canvasPoint, GameObject.WorldMatrix);

    /// <summary>As <see cref="Contains(Vector2)"/>, with the object's world matrix already known (a walk down the tree carries it).</summary>
    internal bool Contains(Vector2 canvasPoint, in Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(world, out var inverse))
            return false;
        var p = Vector2.Transform(canvasPoint, inverse);
        var r = LocalRect;
        return p.X >= r.X && p.X <= r.Right && p.Y >= r.Y && p.Y <= r.Bottom;
    }
}

/// <summary>What a graphic needs while drawing.</summary>
public sealed class DrawContext(IRenderer renderer)
{
    public IRenderer Renderer { get; } = renderer;

    /// <summary>Canvas corners of a local (y up) rectangle: top-left, top-right, bottom-right, bottom-left.</summary>
    public static void Corners(in Matrix3x2 world, RectF r, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Bottom), world);
        corners[1] = Vector2.Transform(new Vector2(r.Right, r.Bottom), world);
        corners[2] = Vector2.Transform(new Vector2(r.Right, r.Y), world);
        corners[3] = Vector2.Transform(new Vector2(r.X, r.Y), world);
    }

    /// <summary>The axis-aligned canvas rectangle an object's rectangle covers as drawn.</summary>
    public static RectF CanvasBounds(GameObject o) => CanvasBounds(o.WorldMatrix, o.Size);

    /// <summary>The axis-aligned canvas rectangle that a rectangle of <paramref name="size"/>, centred on the origin of the space <paramref name="world"/> maps, covers.</summary>
    public static RectF CanvasBounds(in Matrix3x2 world, Vector2 size)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        Corners(world, new RectF(-size.X / 2, -size.Y / 2, size.X, size.Y), c);
        float minX = c[0].X, maxX = c[0].X, minY = c[0].Y, maxY = c[0].Y;
        foreach (var p in c)
        {
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }

        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>Maps a y-down local space (origin at the object's centre) to the canvas.</summary>
    public static Matrix3x2 TextSpace(in Matrix3x2 world) => Matrix3x2.CreateScale(1, -1) * world;
}
