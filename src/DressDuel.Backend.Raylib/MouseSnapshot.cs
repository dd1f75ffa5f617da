using System.Numerics;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>The left mouse button and wheel as read in one frame, in window pixels.</summary>
public readonly record struct MouseSnapshot(Vector2 Position, bool Pressed, bool Held, bool Released, float Wheel)
{
    /// <summary>
    /// The pointer events of this frame in canvas pixels. Moves are reported only while the button
    /// is held (drags); a press and release in one frame still make a whole tap.
    /// </summary>
    public void AppendEvents(Vector2 previousPosition, Letterbox box, ICollection<PointerEvent> into)
    {
        if (box.IsEmpty)
            return;
        var p = box.ToCanvas(Position);
        if (Pressed)
            into.Add(new PointerEvent(PointerKind.Down, p));
        else if (Held && Position != previousPosition)
            into.Add(new PointerEvent(PointerKind.Move, p));
        if (Released)
            into.Add(new PointerEvent(PointerKind.Up, p));
        if (Wheel != 0)
            into.Add(new PointerEvent(PointerKind.Wheel, p, Wheel));
    }
}
