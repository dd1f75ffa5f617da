namespace DressDuel.Engine.Input;

/// <summary>The keys the engine routes: focus moves, presses, and the shortcuts screens declare.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>A key going down; <see cref="Repeat"/> marks the repeats of a key held down.</summary>
public readonly record struct KeyEvent(Key Key, bool Shift = false, bool Repeat = false)
{
    private static readonly Dictionary<string, Key> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Esc"] = Key.Escape,
        ["Escape"] = Key.Escape,
        ["Enter"] = Key.Enter,
        ["Return"] = Key.Enter,
        ["Space"] = Key.Space,
        ["Tab"] = Key.Tab,
        ["Left"] = Key.Left,
        ["Right"] = Key.Right,
        ["Up"] = Key.Up,
        ["Down"] = Key.Down,
    };

    /// <summary>Reads a key name as scripts write it ("Esc", "Enter", "Shift+Tab" ...), or null.</summary>
    public static KeyEvent? Parse(string name)
    {
        var text = name.Trim();
        const string shift = "Shift+";
        var shifted = text.StartsWith(shift, StringComparison.OrdinalIgnoreCase);
        if (shifted)
            text = text[shift.Length..];
        return Names.TryGetValue(text, out var key) ? new KeyEvent(key, shifted) : null;
    }

    /// <summary>The names <see cref="Parse"/> knows, for error messages.</summary>
    public static string KnownNames => string.Join(", ", Names.Keys) + " (each may follow \"Shift+\")";
}
