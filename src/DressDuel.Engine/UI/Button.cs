namespace DressDuel.Engine.UI;

/// <summary>
/// Makes its object tappable. Taps reach it when it is the topmost interactive element under the
/// pointer; its handlers run in the order they were added. While pressed it draws at 95 %.
/// </summary>
public sealed class Button : Core.Component
{
    private List<Action> _handlers = [];

    public bool Interactable { get; set; } = true;

    public bool IsPressed
    {
        get => GameObject.PressScale < 1f;
        internal set => GameObject.PressScale = value ? 0.95f : 1f;
    }

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public int ListenerCount => _handlers.Count;

    /// <summary>The text of the first label under the button, if any.</summary>
    public string? Label => GameObject.GetComponentsInChildren<Text>().FirstOrDefault()?.Content;

    /// <summary>A copy has its own list of the same handlers.</summary>
    protected internal override void OnCopied(Core.ObjectCopy copy, Core.Component original)
    {
        _handlers = [.. _handlers];
    }

    /// <summary>Runs the tap handlers, as a tap that reached the button does.</summary>
    public void Click()
    {
        foreach (var handler in _handlers.ToArray())
            Runtime.Guard(this, handler);
    }
}
