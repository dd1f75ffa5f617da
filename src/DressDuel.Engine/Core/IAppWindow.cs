namespace DressDuel.Engine.Core;

/// <summary>
/// The app's window, on hosts that have one (the desktop window, not the headless host), found in
/// the runtime's services. The window keeps its size and full-screen state between runs itself.
/// </summary>
public interface IAppWindow
{
    bool IsFullScreen { get; }

    void SetFullScreen(bool fullScreen);
}
