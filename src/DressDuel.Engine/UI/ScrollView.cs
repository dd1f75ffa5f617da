using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.UI;

/// <summary>
/// A horizontal scroll area: drags (and the mouse wheel) move <see cref="Content"/> sideways
/// within the content's extent; children are clipped to the view's rectangle.
/// </summary>
public sealed class ScrollView : Core.Component, IClipsChildren
{
    public Core.GameObject? Content { get; set; }

    /// <summary>Width of the scrolled content; the content's x runs between the two ends it allows.</summary>
    public float ContentWidth { get; set; }

    public float Offset => Content?.LocalPosition.X ?? 0;

    /// <summary>Where the content's x is when scrolled to the start (its left edge at the view's left edge).</summary>
    public float StartX => (ContentWidth - GameObject.Size.X) / 2;

    public void ScrollBy(float dx)
    {
        if (Content is null)
            return;
        var x = StartX <= 0 ? StartX : Math.Clamp(Content.LocalPosition.X + dx, -StartX, StartX);
        Content.LocalPosition = Content.LocalPosition with { X = x };
    }

    public void ScrollToStart()
    {
        if (Content is not null)
            Content.LocalPosition = Content.LocalPosition with { X = StartX };
    }

    /// <summary>Whether content lies hidden beyond the view's left edge.</summary>
    public bool MoreBefore => Content is not null && StartX > 0 && Offset < StartX - 0.5f;

    /// <summary>Whether content lies hidden beyond the view's right edge.</summary>
    public bool MoreAfter => Content is not null && StartX > 0 && Offset > -StartX + 0.5f;

    /// <summary>Scrolls most of a view's width towards the end (1) or the start (-1).</summary>
    public void Page(int direction) => ScrollBy(-Math.Sign(direction) * GameObject.Size.X * 0.7f);

    /// <summary>Scrolls just enough that the given object inside the content is wholly in view.</summary>
    public void ScrollIntoView(Core.GameObject child)
    {
        var view = CanvasBounds();
        var m = child.WorldMatrix;
        var half = child.Size.X / 2 * MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
        var x = Vector2.Transform(Vector2.Zero, m).X;
        var margin = view.Width * 0.02f;
        var dx = x - half < view.X ? view.X + margin - (x - half) : x + half > view.Right ? view.Right - margin - (x + half) : 0;
        if (dx != 0)
            ScrollBy(dx / CanvasScale);
    }

    /// <summary>Canvas pixels per unit of the view's own space, which the content moves in.</summary>
    public float CanvasScale
    {
        get
        {
            var m = GameObject.WorldMatrix;
            var s = MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
            return s <= 0 ? 1 : s;
        }
    }

    public bool ClipsNow => Enabled;

    /// <summary>The view's rectangle in canvas pixels (axis-aligned bounds).</summary>
    public RectF CanvasBounds() => DrawContext.CanvasBounds(GameObject);
}
