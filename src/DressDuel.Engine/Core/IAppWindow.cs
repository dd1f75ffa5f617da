namespace DressDuel.Engine.Core;

/// <summary>How often the window draws: at most 60 or 30 frames a second, or at the display's own refresh (vsync).</summary>
public enum FrameRate
{
    Sixty = 60,
    Thirty = 30,
    Display = 0,
}

/// <summary>
/// The app's window, on hosts that have one (the desktop window, not the headless host), found in
/// the runtime's services. The window keeps its size, full-screen state and frame rate between runs itself.
/// </summary>
public interface IAppWindow
{
    bool IsFullScreen { get; }

    void SetFullScreen(bool fullScreen);

    FrameRate FrameRate { get; }

    void SetFrameRate(FrameRate rate);
}
