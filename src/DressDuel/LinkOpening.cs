using System.Diagnostics;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Web;

namespace DressDuel;

/// <summary>
/// How the app opens outside links and the photo album's folder. With DRESSDUEL_OPEN_LINKS=log
/// (for automated runs) the opener still checks each link, then writes it to the log instead of
/// starting a browser, and the folder is written to the log instead of opening a file manager.
/// An opener that gives up later (no browser) is reported through <paramref name="failedLater"/>.
/// </summary>
public static class LinkOpening
{
    public const string Switch = "DRESSDUEL_OPEN_LINKS";

    public static UrlOpener Opener(DebugLog log, Action<string>? failedLater = null)
    {
        if (Environment.GetEnvironmentVariable(Switch) != "log")
            return new UrlOpener(log, failedLater: failedLater);
        return new UrlOpener(log, info =>
        {
            log.Info($"Link not opened ({Switch}=log): {info.ArgumentList[^1]}");
            return Task.FromResult(0);
        });
    }

    /// <summary>How the album's folder is opened: by the system's file manager, or into the log.</summary>
    public static Func<ProcessStartInfo, bool>? FolderOpener(DebugLog log) =>
        Environment.GetEnvironmentVariable(Switch) != "log" ? null : info =>
        {
            log.Info($"Folder not opened ({Switch}=log): {info.ArgumentList[^1]}");
            return true;
        };
}
