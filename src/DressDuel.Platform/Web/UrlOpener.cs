using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Platform.Web;

/// <summary>
/// Opens web addresses in the user's browser. Only absolute http and https addresses are
/// accepted, and the address is handed to the system opener as a single argument, never
/// through a shell, so no address can run a command.
/// </summary>
public sealed class UrlOpener(DebugLog log, Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start = start ?? StartProcess;

    public bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            log.Warning($"Refused to open '{url}': only http and https addresses are opened");
            return false;
        }

        var info = OpenerFor(url);
        try
        {
            var started = _start(info);
            log.Info($"Opened {url}");
            return started;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not open {url} with {info.FileName}: {e.Message}");
            return false;
        }
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>The system's opener with the address as its only argument.</summary>
    public static ProcessStartInfo OpenerFor(string url)
    {
        var info = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            info.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        }

        info.ArgumentList.Add(url);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
