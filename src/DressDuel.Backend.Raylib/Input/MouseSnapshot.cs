using System.Numerics;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The mouse as read in one frame, in window pixels: where it is, whether it is over the window,
/// the left button's presses and releases (<see cref="PointerKind.Down"/>, <see cref="PointerKind.Up"/>)
/// in the order they happened, and the wheel.
/// </summary>
public readonly record struct MouseSnapshot(Vector2 Position, bool OnWindow, IReadOnlyList<PointerKind> Button, float Wheel)
{
    /// <summary>
    /// The pointer events of this frame in canvas pixels: a move wherever the pointer went (for
    /// hover and drags), then each press and release, then the wheel, and a leave once the
    /// pointer has left the window.
    /// </summary>
    public void AppendEvents(MouseSnapshot previous, Letterbox box, ICollection<PointerEvent> into)
    {
        if (box.IsEmpty)
            return;
        var p = box.ToCanvas(Position);
        if (OnWindow && (Position != previous.Position || !previous.OnWindow))
            into.Add(new PointerEvent(PointerKind.Move, p));
        foreach (var edge in Button)
            into.Add(new PointerEvent(edge, p));
        if (Wheel != 0)
            into.Add(new PointerEvent(PointerKind.Wheel, p, Wheel));
        if (!OnWindow && previous.OnWindow)
            into.Add(new PointerEvent(PointerKind.Leave, p));
    }
}
