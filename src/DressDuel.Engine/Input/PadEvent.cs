namespace DressDuel.Engine.Input;

/// <summary>
/// The gamepad buttons the engine routes, named as on an Xbox-style pad. The window reads the left
/// stick as the D-pad and the right stick, pushed left or right, as the triggers.
/// </summary>
public enum PadButton
{
    Up,
    Down,
    Left,
    Right,
    A,
    B,
    LB,
    RB,
    LT,
    RT,
}

/// <summary>A gamepad button going down; <see cref="Repeat"/> marks the repeats of one held down.</summary>
public readonly record struct PadEvent(PadButton Button, bool Repeat = false)
{
    /// <summary>Reads a button name as scripts write it ("A", "Down", "LB" ...), in any case, or null.</summary>
    public static PadEvent? Parse(string name)
    {
        var text = name.Trim();
        foreach (var button in Enum.GetValues<PadButton>())
        {
            if (string.Equals(button.ToString(), text, StringComparison.OrdinalIgnoreCase))
                return new PadEvent(button);
        }

        return null;
    }

    /// <summary>The names <see cref="Parse"/> knows, for error messages.</summary>
    public static string KnownNames => string.Join(", ", Enum.GetNames<PadButton>());
}
