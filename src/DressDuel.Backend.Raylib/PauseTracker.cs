namespace DressDuel.Backend.Raylib;

/// <summary>
/// Turns the window's state, read once a frame, into the app's pause and resume: the app counts as
/// paused while minimised, or while unfocused after it once had focus (without a window manager
/// focus may never arrive; then losing it cannot happen either). Only a change is reported, so a
/// pause raised elsewhere (the automation driver) is not undone by a window that did not change.
/// </summary>
public sealed class PauseTracker
{
    private bool _hadFocus;
    private bool _paused;

    /// <summary>Whether the window counts as paused now (minimised, or unfocused after it had the focus).</summary>
    public bool IsPaused => _paused;

    /// <summary>The new state when it differs from the last one; null when nothing changed.</summary>
    public bool? Change(bool minimised, bool focused)
    {
        _hadFocus |= focused;
        var paused = minimised || (_hadFocus && !focused);
        if (paused == _paused)
            return null;
        _paused = paused;
        return paused;
    }
}
