namespace DressDuel.Backend.Raylib;

/// <summary>
/// Turns the window's state, read once a frame, into the app's pause and resume as a desktop
/// player means leaving the game: the window minimised or hidden, or left without the focus for
/// <see cref="UnfocusedSeconds"/> (another window taking the focus for a moment is not leaving).
/// Without a window manager focus may never arrive; then losing it cannot happen either. Only a
/// change is reported, so a pause raised elsewhere (the automation driver) is not undone by a
/// window that did not change.
/// </summary>
public sealed class PauseTracker
{
    /// <summary>How long the window stays unfocused before the player counts as away.</summary>
    public const double UnfocusedSeconds = 60;

    private bool _hadFocus;
    private bool _paused;
    private double? _unfocusedSince;

    /// <summary>Whether another window has the focus now, after this one had it (the window draws slowly then, paused or not).</summary>
    public bool IsUnfocused => _unfocusedSince is not null;

    /// <summary>The new state when it differs from the last one; null when nothing changed.</summary>
    /// <param name="now">Real seconds, on any clock that only goes forward.</param>
    public bool? Change(bool minimised, bool hidden, bool focused, double now)
    {
        _hadFocus |= focused;
        _unfocusedSince = _hadFocus && !focused ? _unfocusedSince ?? now : null;
        var paused = minimised || hidden || now - _unfocusedSince >= UnfocusedSeconds;
        if (paused == _paused)
            return null;
        _paused = paused;
        return paused;
    }
}
