namespace DressDuel.Engine.Input;

/// <summary>
/// Keeps the buttons under this object together in the Tab order: they follow one another in
/// reading order from where the first of them falls, so that a column beside a grid is not visited
/// row by row with it; with <see cref="Last"/>, after every other button of the screen (a banner).
/// </summary>
public sealed class FocusGroup : Core.Component
{
    public bool Last { get; set; }
}
