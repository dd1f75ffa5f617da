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

    public void Feed(TapRouter input, Letterbox box)
    {
        var onWindow = RaylibApi.IsCursorOnScreen();
        var edges = _edges.Read(RaylibApi.IsMouseButtonPressed(MouseButton.Left), RaylibApi.IsMouseButtonReleased(MouseButton.Left), onWindow);
        var mouse = new MouseSnapshot(RaylibApi.GetMousePosition(), onWindow, edges, RaylibApi.GetMouseWheelMove());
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
