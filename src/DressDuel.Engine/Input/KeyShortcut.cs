using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// Declares that a key presses the button on this object. Screens put these on their back, close
/// and main-action buttons, so each screen says what Esc and Enter do there. A key goes to the
/// button that a tap at its centre would reach now; when several could take it, the one drawn
/// last (the open panel or notice in front) wins, and a fallback only when no other can.
/// </summary>
public sealed class KeyShortcut : Core.Component
{
    public Key Key { get; set; }

    /// <summary>Whether a key held down presses again with each repeat (for arrows that scroll).</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// What the key does instead of tapping the button, when set: the button shows its press, then
    /// this runs (a key that could be hit by accident asks first where a tap would act at once).
    /// </summary>
    public Action? Instead { get; set; }

    /// <summary>Whether the key goes here only when no other button bound to it can take it now.</summary>
    public bool Fallback { get; set; }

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

    /// <summary>Binds <paramref name="key"/> to the button for when nothing else on screen takes it (Esc as a last way out).</summary>
    public static Button BindFallback(Button button, Key key)
    {
        var shortcut = button.GameObject.AddComponent<KeyShortcut>();
        shortcut.Key = key;
        shortcut.Fallback = true;
        return button;
    }

    /// <summary>Binds <paramref name="key"/> to the button's place in the screen, doing <paramref name="instead"/> rather than its tap.</summary>
    public static Button Bind(Button button, Key key, Action instead)
    {
        var shortcut = button.GameObject.AddComponent<KeyShortcut>();
        shortcut.Key = key;
        shortcut.Instead = instead;
        return button;
    }
}
