using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// The keyboard focus: Tab moves it over the buttons that can be tapped now, in reading order (rows
/// top to bottom, each row left to right; the buttons of a <see cref="FocusGroup"/> one after
/// another), a pad's D-pad moves it to the nearest one in a direction (<see cref="MoveToward"/>),
/// and a ring is drawn round the focused one over everything else. A button inside a scroll view counts even where the view has scrolled it out
/// of sight; focusing it scrolls it into view.
/// </summary>
public sealed class FocusRing
{
    /// <summary>Buttons whose centres lie closer than this (canvas pixels) in height share a row.</summary>
    public const float RowTolerance = 60f;

    /// <summary>How far the ring lies outside its button, and how far its halo reaches past that (canvas pixels).</summary>
    private const float RingGap = 14f;
    private const float RingReach = RingGap + 8f;

    private static readonly Color Halo = new(30, 10, 40, 200);
    private static readonly Color Ring = new(255, 210, 74, 255);

    private readonly TapRouter _router;

    internal FocusRing(TapRouter router) => _router = router;

    /// <summary>Where the focused button was last seen, in canvas pixels: a direction goes on from there once its button has gone.</summary>
    private RectF? _place;

    public Button? Focused { get; private set; }

    /// <summary>The buttons Tab visits now, in order.</summary>
    public List<Button> Order()
    {
        var placed = Focusable().Select(b => (Button: b, Centre: Centre(b))).ToList();
        placed.Sort((a, b) => a.Centre.Y.CompareTo(b.Centre.Y));
        var order = new List<Button>(placed.Count);
        for (var start = 0; start < placed.Count;)
        {
            var end = start + 1;
            while (end < placed.Count && placed[end].Centre.Y - placed[start].Centre.Y < RowTolerance)
                end++;
            order.AddRange(placed.GetRange(start, end - start).OrderBy(p => p.Centre.X).Select(p => p.Button));
            start = end;
        }

        return Grouped(order);
    }

    /// <summary>The reading order with each focus group's buttons together, where its first one falls or at the end.</summary>
    private static List<Button> Grouped(List<Button> reading)
    {
        var groups = reading.Select(b => b.GameObject.GetComponentInParent<FocusGroup>()).ToList();
        if (groups.All(g => g is null))
            return reading;
        var order = new List<Button>(reading.Count);
        var last = new List<Button>();
        var placedGroups = new HashSet<FocusGroup>();
        for (var i = 0; i < reading.Count; i++)
        {
            if (groups[i] is not { } group)
            {
                order.Add(reading[i]);
                continue;
            }

            if (!placedGroups.Add(group))
                continue;
            (group.Last ? last : order).AddRange(reading.Where((_, j) => groups[j] == group));
        }

        order.AddRange(last);
        return order;
    }

    /// <summary>Moves the focus to the next button (1) or the previous one (-1), wrapping round.</summary>
    public void Move(int direction)
    {
        var order = Order();
        if (order.Count == 0)
        {
            Clear();
            return;
        }

        var at = Focused is null ? -1 : order.IndexOf(Focused);
        var next = at < 0 ? (direction >= 0 ? 0 : order.Count - 1) : (at + Math.Sign(direction) + order.Count) % order.Count;
        Set(order[next]);
    }

    /// <summary>
    /// Moves the focus to the nearest button in <paramref name="direction"/> (a unit step in canvas
    /// pixels, y down; see <see cref="FocusNeighbour"/>) from the focused one, or from where it was
    /// once its button has gone; it stays where it is when nothing lies that way. With no focus on
    /// the screen yet, the first move only shows the ring, on <paramref name="first"/> (the screen's
    /// main action) or else on the first button in Tab order.
    /// </summary>
    public void MoveToward(Vector2 direction, Button? first = null)
    {
        var from = Focused is { } focused ? Bounds(focused) : _place;
        if (from is not { } place)
        {
            if (first is not null && CanFocus(first))
                Set(first);
            else if (Order() is [var start, ..])
                Set(start);
            return;
        }

        var candidates = Focusable().Where(b => b != Focused).ToList();
        var next = FocusNeighbour.Find(place, direction, candidates.Select(Bounds).ToList());
        if (next >= 0)
            Set(candidates[next]);
    }

    /// <summary>Puts the focus on <paramref name="button"/>, where it can take it.</summary>
    public void MoveTo(Button button)
    {
        if (CanFocus(button))
            Set(button);
    }

    public void Clear() => Set(null);

    /// <summary>Clears the focus and where it was (a new screen).</summary>
    internal void Forget()
    {
        Clear();
        _place = null;
    }

    /// <summary>Drops the focus once its button can no longer be tapped (hidden, covered, switched off).</summary>
    internal void Validate()
    {
        if (Focused is { } button && !CanFocus(button))
            Clear();
    }

    internal void Draw(IRenderer renderer)
    {
        if (Focused is not { } button || !button.IsActiveAndEnabled)
            return;
        var o = button.GameObject;
        var space = DrawContext.TextSpace(o.WorldMatrix);
        var size = o.Size;
        var radius = button.FocusCornerRadius ?? (MathF.Min(size.X, size.Y) / 2);
        const float gap = RingGap;
        var rect = new RectF((-size.X / 2) - gap, (-size.Y / 2) - gap, size.X + (2 * gap), size.Y + (2 * gap));
        renderer.StrokeRoundedRect(space, rect, radius + gap, 16f, Halo);
        renderer.StrokeRoundedRect(space, rect, radius + gap, 8f, Ring);
    }

    private IEnumerable<Button> Focusable() =>
        _router.Roots().SelectMany(root => root.GetComponentsInChildren<Button>()).Where(CanFocus);

    internal bool CanFocus(Button button) =>
        button.IsActiveAndEnabled && button.Interactable && _router.WouldReach(button, throughScrollClip: true);

    private void Set(Button? button)
    {
        if (Focused == button)
            return;
        if (Focused is not null)
            Focused.IsFocused = false;
        Focused = button;
        if (button is null)
            return;
        button.IsFocused = true;
        button.GameObject.GetComponentInParent<ScrollView>()?.ScrollIntoView(button.GameObject);
        var place = Bounds(button);
        _place = place;
        _router.Attend(new RectF(place.X - RingReach, place.Y - RingReach, place.Width + (2 * RingReach), place.Height + (2 * RingReach)));
    }

    private static RectF Bounds(Button button) => DrawContext.CanvasBounds(button.GameObject);

    private static Vector2 Centre(Button button) => Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix);
}
