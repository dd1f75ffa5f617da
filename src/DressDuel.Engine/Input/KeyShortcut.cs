using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// Declares that a key presses the button on this object. Screens put these on their back, close
/// and main-action buttons, so each screen says what Esc and Enter do there. A key goes to the
/// button that a tap at its centre would reach now; when several could take it, the one drawn
/// last (the open panel or notice in front) wins.
/// </summary>
public sealed class KeyShortcut : Core.Component
{
    public Key Key { get; set; }

    /// <summary>Whether a key held down presses again with each repeat (for arrows that scroll).</summary>
    public bool Repeats { get; set; }

    /// <summary>Binds each key to the button; returns the button for chaining.</summary>
    public static Button Bind(Button button, params Key[] keys) => Bind(button, repeats: false, keys);

    public static Button Bind(Button button, bool repeats, params Key[] keys)
    {
        foreach (var key in keys)
        {
            var shortcut = button.GameObject.AddComponent<KeyShortcut>();
            shortcut.Key = key;
            shortcut.Repeats = repeats;
        }

        return button;
    }
}
