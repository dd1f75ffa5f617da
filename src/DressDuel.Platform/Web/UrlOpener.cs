using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Platform.Web;

/// <summary>
/// Opens web addresses in the user's browser. Only absolute http and https addresses without
/// whitespace or control characters are accepted, and what is opened is the address as parsed,
/// handed to the system opener as a single argument, never through a shell, so no address can
/// run a command or smuggle a second one past the check. An opener that starts but gives up
/// within a few seconds (on Linux, xdg-open finding no browser) is reported through
/// <paramref name="failedLater"/>, called on a worker thread.
/// </summary>
/// <param name="start">Starts the opener and logs what it did; its task gives the opener's exit code (0 once it has run a while), or it is null when nothing started. By default the system's opener, logged as "Opened".</param>
public sealed class UrlOpener(DebugLog log, Func<ProcessStartInfo, Task<int>?>? start = null, Action<string>? failedLater = null) : IUrlOpener
{
    /// <summary>How long an opener is watched for failing; one still running after it has handed the address on.</summary>
    public static readonly TimeSpan FailureWindow = TimeSpan.FromSeconds(10);

    private readonly Func<ProcessStartInfo, Task<int>?> _start = start ?? (info => StartProcess(info, log));

    public bool Open(string url)
    {
        if (WebAddress(url) is not { } address)
        {
            log.Warning($"Refused to open '{Printable(url)}': only plain http and https addresses are opened");
            return false;
        }

        var info = SystemOpener.ForAddress(address);
        Task<int>? exit;
        try
        {
            exit = _start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not open {address} with {info.FileName}: {e.Message}");
            return false;
        }

        if (exit is null)
        {
            log.Warning($"Could not open {address}: {info.FileName} did not start");
            return false;
        }

        exit.ContinueWith(
            t =>
            {
                if (!t.IsCompletedSuccessfully || t.Result == 0)
                    return;
                log.Warning($"{info.FileName} gave up on {address} (exit code {t.Result}); no browser took it");
                failedLater?.Invoke(url);
            },
            TaskScheduler.Default);
        return true;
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

    /// <summary>The address for the log, with line breaks and other control characters shown as escapes.</summary>
    private static string Printable(string url) =>
        string.Concat(url.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));

    private static Task<int>? StartProcess(ProcessStartInfo info, DebugLog log)
    {
        var process = Process.Start(info);
        if (process is null)
            return null;
        log.Info($"Opened {info.ArgumentList[^1]}");
        return Task.Run(async () =>
        {
            using (process)
            {
                using var window = new CancellationTokenSource(FailureWindow);
                try
                {
                    await process.WaitForExitAsync(window.Token);
                    return process.ExitCode;
                }
                catch (OperationCanceledException)
                {
                    return 0;
                }
            }
        });
    }
}
