namespace DressDuel.Engine.UI;

/// <summary>
/// Shows <see cref="Target"/> (a tooltip, a caption) while the button on this object is hovered or
/// has the keyboard focus, and hides it otherwise.
/// </summary>
public sealed class HoverReveal : Core.Component
{
    public Core.GameObject? Target { get; set; }

    protected internal override void OnUpdate()
    {
        if (Target is null || GetComponent<Button>() is not { } button)
            return;
        var show = button.IsHovered || button.IsFocused;
        if (Target.ActiveSelf != show)
            Target.SetActive(show);
    }

    protected internal override void OnDisabled() => Target?.SetActive(false);
}
