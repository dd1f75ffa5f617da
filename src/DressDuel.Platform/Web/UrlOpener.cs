using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Platform.Web;

/// <summary>
/// Opens web addresses in the user's browser. Only absolute http and https addresses without
/// whitespace or control characters are accepted, and what is opened is the address as parsed,
/// handed to the system opener as a single argument, never through a shell, so no address can
/// run a command or smuggle a second one past the check.
/// </summary>
public sealed class UrlOpener(DebugLog log, Func<ProcessStartInfo, bool>? start = null) : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start = start ?? StartProcess;

    public bool Open(string url)
    {
        if (WebAddress(url) is not { } address)
        {
            log.Warning($"Refused to open '{Printable(url)}': only plain http and https addresses are opened");
            return false;
        }

        var info = OpenerFor(address);
        try
        {
            var started = _start(info);
            log.Info($"Opened {address}");
            return started;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not open {address} with {info.FileName}: {e.Message}");
            return false;
        }
    }

    public static bool IsWebAddress(string url) => WebAddress(url) is not null;

    /// <summary>The absolute address to open, or null when <paramref name="url"/> is not one to open.</summary>
    public static string? WebAddress(string url)
    {
        if (url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
            return null;
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host)
            ? uri.AbsoluteUri
            : null;
    }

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

    /// <summary>The address for the log, with line breaks and other control characters shown as escapes.</summary>
    private static string Printable(string url) =>
        string.Concat(url.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
