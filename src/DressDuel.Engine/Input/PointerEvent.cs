using System.Numerics;

namespace DressDuel.Engine.Input;

public enum PointerKind
{
    Down,
    Move,
    Up,
    Wheel,

    /// <summary>The pointer left the window; nothing is hovered until it comes back.</summary>
    Leave,
}

/// <summary>A pointer event in canvas pixels (origin top left, y down).</summary>
public readonly record struct PointerEvent(PointerKind Kind, Vector2 Position, float Wheel = 0);
