namespace DressDuel.Backend.Raylib;

/// <summary>
/// Decides whether the app counts as paused: minimised, or unfocused after it once had focus.
/// Without a window manager focus may never arrive; then losing it cannot happen either.
/// </summary>
public sealed class PauseTracker
{
    private bool _hadFocus;

    public bool Paused(bool minimised, bool focused)
    {
        _hadFocus |= focused;
        return minimised || (_hadFocus && !focused);
    }
}
