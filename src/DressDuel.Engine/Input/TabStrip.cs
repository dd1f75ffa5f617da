using DressDuel.Engine.UI;

namespace DressDuel.Engine.Input;

/// <summary>
/// Makes the buttons under this object a row of tabs that the pad's shoulder buttons step through:
/// LB presses the one before <see cref="Current"/> and RB the one after, wrapping round, as a tap
/// would (a category grid). The strip drawn last whose buttons can be tapped now takes them.
/// </summary>
public sealed class TabStrip : Core.Component
{
    /// <summary>The tab open now; with none, RB opens the first and LB the last.</summary>
    public Func<Button?>? Current { get; set; }
}
