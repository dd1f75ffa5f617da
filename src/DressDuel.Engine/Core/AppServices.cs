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

    public void Quit()
    {
        QuitRequested = true;
        log.Info("Quit requested");
    }

    public bool OpenUrl(string url)
    {
        if (UrlOpener is null)
        {
            log.Warning($"No way to open {url} on this host");
            return false;
        }

        return UrlOpener.Open(url);
    }
}
