using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Reads the window's mouse, keyboard and gamepads once a frame and hands them to the engine as
/// pointer, key and pad events, and shows the hand cursor while the pointer is over something that can be tapped.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly X11RawButtons? _raw;
    private readonly ButtonEdges _edges;
    private readonly GamepadInput _pads;
    private readonly List<PointerEvent> _events = [];
    private MouseSnapshot _previous;
    private bool _handCursor;

    public WindowInput(DebugLog log)
    {
        _raw = X11RawButtons.Open(log);
        _edges = new ButtonEdges(_raw, log);
        _pads = new GamepadInput(log);
        _previous = new MouseSnapshot(RaylibApi.GetMousePosition(), false, [], 0);
    }

    /// <summary>
    /// Hands this frame's input to the engine, the pointer mapped through where the canvas goes in
    /// the window, which it returns: a pointer that moved is followed (in a short landscape window,
    /// the band shown moves with it, so that the point under it is where the fitted canvas would
    /// have it), else the point the player last worked at.
    /// </summary>
    public Letterbox Feed(CanvasLayout canvas, TapRouter input, Vector2 window)
    {
        var onWindow = RaylibApi.IsCursorOnScreen();
        var edges = _edges.Read(RaylibApi.IsMouseButtonPressed(MouseButton.Left), RaylibApi.IsMouseButtonReleased(MouseButton.Left), onWindow);
        var mouse = new MouseSnapshot(RaylibApi.GetMousePosition(), onWindow, edges, RaylibApi.GetMouseWheelMove());
        var moved = onWindow && mouse.Position != _previous.Position && window.Y > 0;
        var box = canvas.InWindow(window, moved ? new RectF(0, mouse.Position.Y / window.Y * canvas.Size.Y, 0, 0) : input.Attention);
        _events.Clear();
        mouse.AppendEvents(_previous, box, _events);
        _previous = mouse;
        foreach (var e in _events)
            input.Enqueue(e);

        // Raylib queues every key press, however short; repeats of a held key come as their own flag.
        var shift = RaylibApi.IsKeyDown(KeyboardKey.LeftShift) || RaylibApi.IsKeyDown(KeyboardKey.RightShift);
        for (var k = RaylibApi.GetKeyPressed(); k != 0; k = RaylibApi.GetKeyPressed())
        {
            if (KeyMap.Keys.TryGetValue((KeyboardKey)k, out var key))
                input.Enqueue(new KeyEvent(key, shift));
        }

        foreach (var (raylibKey, key) in KeyMap.Keys)
        {
            if (RaylibApi.IsKeyPressedRepeat(raylibKey))
                input.Enqueue(new KeyEvent(key, shift, Repeat: true));
        }

        _pads.Feed(input);
        return box;
    }

    public void ShowCursor(bool overTappable)
    {
        if (overTappable == _handCursor)
            return;
        _handCursor = overTappable;
        RaylibApi.SetMouseCursor(overTappable ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    public void Dispose() => _raw?.Dispose();
}
