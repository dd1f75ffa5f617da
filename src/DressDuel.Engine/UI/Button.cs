namespace DressDuel.Engine.UI;

/// <summary>
/// Makes its object tappable. Taps reach it when it is the topmost interactive element under the
/// pointer; its handlers run in the order they were added. It shows its state by its size: lifted
/// while the pointer is over it or the keyboard focus is on it, pressed in while held down.
/// </summary>
public sealed class Button : Core.Component
{
    public const float HoverScale = 1.05f;
    public const float PressedScale = 0.94f;

    private List<Action> _handlers = [];
    private bool _pressed;
    private bool _hovered;
    private bool _focused;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button lifts (grows) under the pointer and the focus; one as wide as the canvas does not, so it stays inside the window.</summary>
    public bool Lifts { get; set; } = true;

    public bool IsPressed
    {
        get => _pressed;
        internal set => Show(ref _pressed, value);
    }

    /// <summary>True while the pointer rests over the button and a tap there would reach it.</summary>
    public bool IsHovered
    {
        get => _hovered;
        internal set => Show(ref _hovered, value);
    }

    /// <summary>True while the keyboard focus ring is on the button.</summary>
    public bool IsFocused
    {
        get => _focused;
        internal set => Show(ref _focused, value);
    }

    /// <summary>Corner radius of the focus ring in the button's own units; half the shorter side (a pill or disc) when not set.</summary>
    public float? FocusCornerRadius { get; set; }

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public int ListenerCount => _handlers.Count;

    /// <summary>The text of the first shown label under the button, if any.</summary>
    public string? Label => Labels().FirstOrDefault();

    /// <summary>The shown, non-empty texts under the button, with line breaks read as spaces.</summary>
    public IEnumerable<string> Labels() =>
        GameObject.GetComponentsInChildren<Text>()
            .Where(Shows)
            .Select(t => string.Join(' ', t.Content.Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>Whether one of <see cref="Labels"/> is <paramref name="label"/>, found without making them.</summary>
    public bool HasLabel(string label) => HasLabel(GameObject, label);

    private static readonly char[] WordBreaks = ['\n', ' '];

    private static bool Shows(Text t) => t.Enabled && t.Color.A > 0 && !string.IsNullOrWhiteSpace(t.Content);

    private static bool HasLabel(Core.GameObject node, string label)
    {
        if (!node.ActiveInHierarchy)
            return false;
        foreach (var c in node.Components)
        {
            if (c is Text t && !t.Destroyed && Shows(t) && ReadsAs(t.Content, label))
                return true;
        }

        foreach (var child in node.Children)
        {
            if (HasLabel(child, label))
                return true;
        }

        return false;
    }

    /// <summary>Whether the words of <paramref name="content"/>, joined by single spaces, are <paramref name="label"/>.</summary>
    private static bool ReadsAs(string content, string label)
    {
        var rest = label.AsSpan();
        var words = 0;
        foreach (var range in content.AsSpan().SplitAny(WordBreaks))
        {
            var word = content.AsSpan()[range];
            if (word.IsEmpty)
                continue;
            if (words++ > 0)
            {
                if (rest.IsEmpty || rest[0] != ' ')
                    return false;
                rest = rest[1..];
            }

            if (!rest.StartsWith(word, StringComparison.Ordinal))
                return false;
            rest = rest[word.Length..];
        }

        return words > 0 && rest.IsEmpty;
    }

    /// <summary>A copy has its own list of the same handlers.</summary>
    protected internal override void OnCopied(Core.ObjectCopy copy, Core.Component original)
    {
        _handlers = [.. _handlers];
    }

    /// <summary>Runs the tap handlers, as a tap that reached the button does.</summary>
    public void Click()
    {
        foreach (var handler in _handlers.ToArray())
            Runtime.Errors.Guard(this, handler);
    }

    private void Show(ref bool state, bool value)
    {
        state = value;
        GameObject.PressScale = _pressed ? PressedScale : (_hovered || _focused) && Lifts ? HoverScale : 1f;
    }
}
