using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// The keyboard focus: Tab moves it over the buttons that can be tapped now, in reading order (rows
/// top to bottom, each row left to right; the buttons of a <see cref="FocusGroup"/> one after
/// another), and a ring is drawn round the focused one over everything else. A button inside a scroll view counts even where the view has scrolled it out
/// of sight; focusing it scrolls it into view.
/// </summary>
public sealed class FocusRing
{
    /// <summary>Buttons whose centres lie closer than this (canvas pixels) in height share a row.</summary>
    public const float RowTolerance = 60f;

    private static readonly Color Halo = new(30, 10, 40, 200);
    private static readonly Color Ring = new(255, 210, 74, 255);

    private readonly TapRouter _router;

    internal FocusRing(TapRouter router) => _router = router;

    public Button? Focused { get; private set; }

    /// <summary>The buttons Tab visits now, in order.</summary>
    public List<Button> Order()
    {
        var placed = new List<(Button Button, Vector2 Centre)>();
        foreach (var root in _router.Roots())
        {
            foreach (var button in root.GetComponentsInChildren<Button>())
            {
                if (CanFocus(button))
                    placed.Add((button, Centre(button)));
            }
        }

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

    public void Clear() => Set(null);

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
        const float gap = 14f;
        var rect = new RectF((-size.X / 2) - gap, (-size.Y / 2) - gap, size.X + (2 * gap), size.Y + (2 * gap));
        renderer.StrokeRoundedRect(space, rect, radius + gap, 16f, Halo);
        renderer.StrokeRoundedRect(space, rect, radius + gap, 8f, Ring);
    }

    private bool CanFocus(Button button) =>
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
    }

    private static Vector2 Centre(Button button) => Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix);
}
