using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// Turns pointer and key events into taps, drags, hover and focus. A tap goes to the topmost active
/// element under the pointer that catches taps (the overlay first, then the persistent root, then
/// the scene); it clicks the button that element belongs to, if
/// that button is interactable. A tap that no element catches goes on into the 3D world, to the
/// nearest tappable object under the pointer (<see cref="World3D.Pick"/>). A drag that starts inside
/// a scroll view scrolls it instead. Every
/// press that is followed by a release counts, however short. The button under a resting pointer
/// is hovered. Keys move the focus ring (Tab, Shift+Tab), press the focused button (Enter, Space),
/// or press the button a screen has bound to them (<see cref="KeyShortcut"/>). A gamepad's buttons
/// stand for keys (<see cref="OnPad"/>). Each runtime has one, made when first asked for
/// (<see cref="Of"/>): by the host or the driver that feeds it events.
/// </summary>
public sealed class TapRouter : IInputRouter
{
    /// <summary>Pointer travel (canvas pixels) after which a press becomes a drag.</summary>
    public const float DragThreshold = 18f;

    /// <summary>How long a button pressed from the keyboard shows pressed in (real seconds).</summary>
    public const double KeyPressShowSeconds = 0.12;

    /// <summary>Canvas pixels the content moves per wheel step.</summary>
    public const float WheelStep = 90f;

    private readonly Runtime _runtime;
    private readonly Queue<PointerEvent> _events = new();
    private readonly Queue<KeyEvent> _keys = new();
    private readonly Queue<PadEvent> _pad = new();
    private Button? _pressed;
    private GameObject? _pressed3D;
    private ScrollView? _scroll;
    private Vector2 _downAt;
    private Vector2 _last;
    private bool _dragging;
    private Vector2? _pointer;
    private Button? _keyPressed;
    private double _keyPressEnds;

    private TapRouter(Runtime runtime)
    {
        _runtime = runtime;
        Focus = new FocusRing(this);
    }

    /// <summary>
    /// The runtime's router, made (and run by the runtime from its next frame's input step) when
    /// first asked for: until then nothing has fed it an event, so it would have had nothing to do.
    /// </summary>
    public static TapRouter Of(Runtime runtime)
    {
        if (runtime.InputRouter is TapRouter router)
            return router;
        router = new TapRouter(runtime);
        runtime.InputRouter = router;
        return router;
    }

    public FocusRing Focus { get; }

    /// <summary>The button under the pointer that a tap would reach now, if any.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>Where the pointer is on the canvas, or null while it is outside the window.</summary>
    public Vector2? Pointer => _pointer;

    /// <summary>
    /// What the player works at, in canvas pixels: the point where the pointer last went, or the
    /// focused button with its ring once the focus has moved since; null before either. A short
    /// landscape window shows the band of the canvas around it (<see cref="CanvasLayout.InWindow"/>).
    /// </summary>
    public RectF? Attention { get; private set; }

    internal void Attend(RectF canvasArea) => Attention = canvasArea;

    public void Enqueue(PointerEvent e) => _events.Enqueue(e);

    public void Enqueue(KeyEvent e) => _keys.Enqueue(e);

    public void Enqueue(PadEvent e) => _pad.Enqueue(e);

    void IInputRouter.Process()
    {
        while (_events.TryDequeue(out var e))
            OnPointer(e);
        while (_keys.TryDequeue(out var key))
            OnKey(key);
        while (_pad.TryDequeue(out var pad))
            OnPad(pad);
        if (_keyPressed is not null && _runtime.Time.RealTime >= _keyPressEnds)
            ShowKeyPress(null);
        Focus.Validate();
        UpdateHover();
    }

    void IInputRouter.Reset()
    {
        _events.Clear();
        _keys.Clear();
        _pad.Clear();
        Release();
        ShowKeyPress(null);
        Focus.Forget();
        SetHovered(null);
        _scroll = null;
        _dragging = false;
    }

    /// <summary>The button a tap at this canvas point would reach now, if any.</summary>
    public Button? ButtonAt(Vector2 canvasPoint)
    {
        var hit = HitObject(canvasPoint);
        return hit is null ? null : ButtonOf(hit);
    }

    /// <summary>
    /// Whether a tap at the button's centre would reach it now. With <paramref name="throughScrollClip"/>,
    /// a button that a scroll view has scrolled out of sight counts as it would once scrolled back.
    /// </summary>
    public bool WouldReach(Button button, bool throughScrollClip = false)
    {
        if (!button.IsActiveAndEnabled || !button.Interactable)
            return false;
        var centre = Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix);
        var hit = HitObject(centre, throughScrollClip);
        return hit is not null && ButtonOf(hit) == button;
    }

    /// <summary>The tappable 3D object a tap at this canvas point would reach now, if any.</summary>
    public GameObject? WorldObjectAt(Vector2 canvasPoint) => HitObject(canvasPoint) is null ? World3D.Pick(_runtime, canvasPoint) : null;

    /// <summary>Whether a tap aimed at the 3D object (<see cref="World3D.TapPoint"/>) would reach it now.</summary>
    public bool WouldReach(GameObject worldObject) =>
        World3D.TapPoint(_runtime, worldObject) is { } point && WorldObjectAt(point) == worldObject;

    /// <summary>The topmost object under the point whose graphic catches taps.</summary>
    public GameObject? HitObject(Vector2 canvasPoint) => HitObject(canvasPoint, throughScrollClip: false);

    internal IEnumerable<GameObject> Roots() => _runtime.World.DrawRoots();

    void IInputRouter.Draw(IRenderer renderer) => Focus.Draw(renderer);

    private GameObject? HitObject(Vector2 canvasPoint, bool throughScrollClip)
    {
        var scenes = _runtime.World.DrawOrder;
        for (var s = scenes.Length - 1; s >= 0; s--)
        {
            var roots = scenes[s].Roots;
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (HitIn(roots[i], roots[i].WorldMatrix, canvasPoint, throughScrollClip) is { } hit)
                    return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// The topmost object of the subtree whose graphic catches a tap at the point, walking it in
    /// reverse drawing order (last drawn first); a child that clips its children to bounds that
    /// leave the point out hides its whole subtree from the tap, unless <paramref name="throughScrollClip"/>.
    /// The node's world matrix comes with it, so that each child's is one product away.
    /// </summary>
    private static GameObject? HitIn(GameObject node, in Matrix3x2 world, Vector2 p, bool throughScrollClip)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return null;
        if (throughScrollClip || !ClipsOut(node, world, p))
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (child.ActiveSelf && HitIn(child, child.LocalMatrix * world, p, throughScrollClip) is { } hit)
                    return hit;
            }
        }

        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true, Enabled: true } g && g.Contains(p, world))
                return node;
        }

        return null;
    }

    private void OnPointer(PointerEvent e)
    {
        _pointer = e.Kind == PointerKind.Leave ? null : e.Position;
        if (_pointer is { } at)
            Attention = new RectF(at.X, at.Y, 0, 0);
        switch (e.Kind)
        {
            case PointerKind.Down:
                var hit = HitObject(e.Position);
                _pressed = hit is null ? null : ButtonOf(hit);
                _pressed3D = hit is null ? World3D.Pick(_runtime, e.Position) : null;
                _scroll = hit?.GetComponentInParent<ScrollView>();
                _downAt = _last = e.Position;
                _dragging = false;
                Focus.Clear();
                if (_pressed is not null)
                    _pressed.IsPressed = true;
                break;
            case PointerKind.Move:
                if (_scroll is not null && (_dragging || Vector2.Distance(e.Position, _downAt) > DragThreshold))
                {
                    _dragging = true;
                    Release();
                    _scroll.ScrollBy((e.Position.X - _last.X) / _scroll.CanvasScale);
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
                view?.ScrollBy(e.Wheel * WheelStep / view.CanvasScale);
                break;
        }
    }

    private void OnKey(KeyEvent e)
    {
        if (e.Key == Key.Tab)
        {
            Focus.Move(e.Shift ? -1 : 1);
            return;
        }

        if (e.Key is Key.Enter or Key.Space && Focus.Focused is { } focused && !e.Repeat)
        {
            Press(focused);
            return;
        }

        if (Shortcut(e) is { } chosen)
            Press(chosen.GetComponent<Button>()!, chosen.Instead);
    }

    /// <summary>The shortcut a key goes to now: the bound button drawn last (the panel in front), a fallback only when no other can take it.</summary>
    private KeyShortcut? Shortcut(KeyEvent e)
    {
        KeyShortcut? chosen = null;
        foreach (var root in _runtime.World.DrawRoots())
        {
            foreach (var shortcut in root.GetComponentsInChildren<KeyShortcut>())
            {
                if (shortcut.Key == e.Key && shortcut.IsActiveAndEnabled && (shortcut.Repeats || !e.Repeat)
                    && (chosen is null || chosen.Fallback || !shortcut.Fallback)
                    && shortcut.GetComponent<Button>() is { } button && WouldReach(button))
                    chosen = shortcut;
            }
        }

        return chosen;
    }

    /// <summary>
    /// The pad as a player expects it: the D-pad moves the focus to the nearest button that way (the
    /// first press, with nothing focused, shows it on the button Enter would press), A is Enter (it
    /// presses the focused button, else the screen's main action), B is Esc (back or close), the
    /// shoulder buttons step through a <see cref="TabStrip"/>, and the triggers are Left and Right
    /// (they scroll an item bar, or browse what the arrows browse).
    /// </summary>
    private void OnPad(PadEvent e)
    {
        switch (e.Button)
        {
            case PadButton.Up or PadButton.Down or PadButton.Left or PadButton.Right:
                var main = Focus.Focused is null ? Shortcut(new KeyEvent(Key.Enter))?.GetComponent<Button>() : null;
                Focus.MoveToward(Direction(e.Button), main);
                break;
            case PadButton.A:
                OnKey(new KeyEvent(Key.Enter, Repeat: e.Repeat));
                break;
            case PadButton.B:
                OnKey(new KeyEvent(Key.Escape, Repeat: e.Repeat));
                break;
            case PadButton.LT or PadButton.RT:
                OnKey(new KeyEvent(e.Button == PadButton.LT ? Key.Left : Key.Right, Repeat: e.Repeat));
                break;
            case PadButton.LB or PadButton.RB when !e.Repeat:
                StepTabs(e.Button == PadButton.LB ? -1 : 1);
                break;
        }
    }

    private static Vector2 Direction(PadButton button) => button switch
    {
        PadButton.Up => -Vector2.UnitY,
        PadButton.Down => Vector2.UnitY,
        PadButton.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>Presses the tab before (-1) or after (1) the open one of the strip drawn last that can be tapped now; the focus follows where it was on the strip.</summary>
    private void StepTabs(int step)
    {
        List<Button>? tabs = null;
        TabStrip? strip = null;
        foreach (var root in _runtime.World.DrawRoots())
        {
            foreach (var candidate in root.GetComponentsInChildren<TabStrip>())
            {
                var reachable = candidate.IsActiveAndEnabled ? candidate.GameObject.GetComponentsInChildren<Button>().Where(Focus.CanFocus).ToList() : [];
                if (reachable.Count > 0)
                    (strip, tabs) = (candidate, reachable);
            }
        }

        if (strip is null || tabs is null)
            return;
        var at = strip.Current?.Invoke() is { } open ? tabs.IndexOf(open) : -1;
        var next = tabs[at < 0 ? (step > 0 ? 0 : tabs.Count - 1) : (at + step + tabs.Count) % tabs.Count];
        if (Focus.Focused is { } focused && tabs.Contains(focused))
            Focus.MoveTo(next);
        Press(next);
    }

    private void Press(Button button, Action? instead = null)
    {
        ShowKeyPress(button);
        _keyPressEnds = _runtime.Time.RealTime + KeyPressShowSeconds;
        if (instead is not null)
            instead();
        else
            button.Click();
    }

    private void ShowKeyPress(Button? button)
    {
        if (_keyPressed is not null && _keyPressed != _pressed)
            _keyPressed.IsPressed = false;
        _keyPressed = button;
        if (button is not null)
            button.IsPressed = true;
    }

    private void UpdateHover() => SetHovered(_pointer is { } p && !_dragging ? ButtonAt(p) : null);

    private void SetHovered(Button? button)
    {
        if (Hovered == button)
            return;
        if (Hovered is not null)
            Hovered.IsHovered = false;
        Hovered = button;
        if (button is not null)
            button.IsHovered = true;
    }

    /// <summary>Whether the object clips its children now to bounds that leave the point out.</summary>
    private static bool ClipsOut(GameObject o, in Matrix3x2 world, Vector2 p)
    {
        if (o.GetComponent<IClipsChildren>() is not { ClipsNow: true })
            return false;
        var b = DrawContext.CanvasBounds(world, o.Size);
        return p.X < b.X || p.X > b.Right || p.Y < b.Y || p.Y > b.Bottom;
    }

    private static Button? ButtonOf(GameObject hit)
    {
        var button = hit.GetComponentInParent<Button>();
        return button is { Interactable: true } && button.IsActiveAndEnabled ? button : null;
    }

    private void Release()
    {
        if (_pressed is not null && _pressed != _keyPressed)
            _pressed.IsPressed = false;
        _pressed = null;
        _pressed3D = null;
    }
}
