using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// Turns pointer events into taps and drags. A tap goes to the topmost active element under the
/// pointer that catches taps; it clicks the button that element belongs to, if that button is
/// interactable. A tap that no element catches goes on into the 3D world, to the nearest
/// tappable object under the pointer (<see cref="World3D.Pick"/>). A drag that starts inside a
/// scroll view scrolls it instead.
/// </summary>
public sealed class TapRouter(Runtime runtime)
{
    /// <summary>Pointer travel (canvas pixels) after which a press becomes a drag.</summary>
    public const float DragThreshold = 18f;

    private readonly Queue<PointerEvent> _events = new();
    private Button? _pressed;
    private GameObject? _pressed3D;
    private ScrollView? _scroll;
    private Vector2 _downAt;
    private Vector2 _last;
    private bool _dragging;

    public void Enqueue(PointerEvent e) => _events.Enqueue(e);

    internal void Process()
    {
        while (_events.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case PointerKind.Down:
                    var hit = HitObject(e.Position);
                    _pressed = hit is null ? null : ButtonOf(hit);
                    _pressed3D = hit is null ? World3D.Pick(runtime, e.Position) : null;
                    _scroll = hit?.GetComponentInParent<ScrollView>();
                    _downAt = _last = e.Position;
                    _dragging = false;
                    if (_pressed is not null)
                        _pressed.IsPressed = true;
                    break;
                case PointerKind.Move:
                    if (_scroll is not null && (_dragging || Vector2.Distance(e.Position, _downAt) > DragThreshold))
                    {
                        _dragging = true;
                        Release();
                        _scroll.ScrollBy((e.Position.X - _last.X) / CanvasScaleOf(_scroll.GameObject));
                    }

                    _last = e.Position;
                    break;
                case PointerKind.Up:
                    var target = _pressed;
                    var target3D = _pressed3D;
                    Release();
                    if (!_dragging && target is not null && ButtonAt(e.Position) == target)
                        target.Click();
                    if (!_dragging && target3D is not null && WorldObjectAt(e.Position) == target3D)
                        World3D.Tap(target3D);
                    _scroll = null;
                    _dragging = false;
                    break;
                case PointerKind.Wheel:
                    var view = HitObject(e.Position)?.GetComponentInParent<ScrollView>();
                    view?.ScrollBy(e.Wheel * 90f);
                    break;
            }
        }
    }

    internal void Reset()
    {
        _events.Clear();
        Release();
        _scroll = null;
        _dragging = false;
    }

    /// <summary>The button a tap at this canvas point would reach now, if any.</summary>
    public Button? ButtonAt(Vector2 canvasPoint)
    {
        var hit = HitObject(canvasPoint);
        return hit is null ? null : ButtonOf(hit);
    }

    /// <summary>Whether a tap at the button's centre would reach it now.</summary>
    public bool WouldReach(Button button)
    {
        if (!button.IsActiveAndEnabled || !button.Interactable)
            return false;
        var centre = Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix);
        return ButtonAt(centre) == button;
    }

    /// <summary>The tappable 3D object a tap at this canvas point would reach now, if any.</summary>
    public GameObject? WorldObjectAt(Vector2 canvasPoint) => HitObject(canvasPoint) is null ? World3D.Pick(runtime, canvasPoint) : null;

    /// <summary>Whether a tap aimed at the 3D object (<see cref="World3D.TapPoint"/>) would reach it now.</summary>
    public bool WouldReach(GameObject worldObject) =>
        World3D.TapPoint(runtime, worldObject) is { } point && WorldObjectAt(point) == worldObject;

    /// <summary>The topmost object under the point whose graphic catches taps.</summary>
    public GameObject? HitObject(Vector2 canvasPoint)
    {
        var graphics = new List<Graphic>();
        foreach (var root in runtime.DrawRoots())
            Collect(root, graphics);
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            var g = graphics[i];
            if (g.Contains(canvasPoint) && !ClippedOut(g.GameObject, canvasPoint))
                return g.GameObject;
        }

        return null;
    }

    private static void Collect(GameObject node, List<Graphic> into)
    {
        if (!node.ActiveInHierarchy)
            return;
        foreach (var c in node.Components)
        {
            if (c is Graphic { RaycastTarget: true } g && g.Enabled)
                into.Add(g);
        }

        foreach (var child in node.Children)
            Collect(child, into);
    }

    private static bool ClippedOut(GameObject o, Vector2 p)
    {
        for (var a = o.Parent; a is not null; a = a.Parent)
        {
            if (a.GetComponent<ScrollView>() is { } view)
            {
                var b = view.CanvasBounds();
                if (p.X < b.X || p.X > b.Right || p.Y < b.Y || p.Y > b.Bottom)
                    return true;
            }
        }

        return false;
    }

    private static Button? ButtonOf(GameObject hit)
    {
        var button = hit.GetComponentInParent<Button>();
        return button is { Interactable: true } && button.IsActiveAndEnabled ? button : null;
    }

    private static float CanvasScaleOf(GameObject o)
    {
        var m = o.WorldMatrix;
        var s = MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
        return s <= 0 ? 1 : s;
    }

    private void Release()
    {
        if (_pressed is not null)
            _pressed.IsPressed = false;
        _pressed = null;
        _pressed3D = null;
    }
}
