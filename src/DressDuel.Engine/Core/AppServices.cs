namespace DressDuel.Engine.Core;

/// <summary>Opens an address in the user's browser (or store app).</summary>
public interface IUrlOpener
{
    /// <summary>Returns false when the address was refused or could not be opened.</summary>
    bool Open(string url);
}

/// <summary>App-level settings and requests: quitting, screen sleep, multi-touch, outside links.</summary>
public sealed class AppServices(Storage.DebugLog log)
{
    public IUrlOpener? UrlOpener { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Keeps the screen from dimming or sleeping while the app is in front.</summary>
    public bool NeverSleep { get; set; }

    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>True while the app is paused (window minimised or unfocused).</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Raised on the frame thread for an address that could not be opened, at once or once the opener gave up.</summary>
    public event Action<string>? LinkFailed;

    public void Quit()
    {
        QuitRequested = true;
        log.Info("Quit requested");
    }

    public bool OpenUrl(string url)
    {
        if (UrlOpener is null)
            log.Warning($"No way to open {url} on this host");
        else if (UrlOpener.Open(url))
            return true;
        ReportLinkFailed(url);
        return false;
    }

    /// <summary>For an opener that learns later that its address did not open; call on the frame thread (post it there).</summary>
    public void ReportLinkFailed(string url) => LinkFailed?.Invoke(url);
}
