using System.Diagnostics;
using System.Text.RegularExpressions;

namespace DressDuel.Window.Tests;

/// <summary>The demo feed server (tools/FeedServer) in a process of its own, on a free loopback port.</summary>
public sealed partial class FeedServerProcess : IDisposable
{
    private static readonly string ServerDll = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "feed-server-path.txt")).Trim();
    private readonly Process _process;

    /// <param name="switches">The server's options, e.g. "--fail".</param>
    public FeedServerProcess(params string[] switches)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(ServerDll);
        foreach (var option in switches)
            info.ArgumentList.Add(option);
        _process = Process.Start(info) ?? throw new InvalidOperationException("the feed server did not start");
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        var address = _process.StandardOutput.ReadLineAsync();
        if (!address.Wait(TimeSpan.FromSeconds(60)) || address.Result is not { } line || ServingAt().Match(line) is not { Success: true } match)
            throw new InvalidOperationException($"the feed server did not say where it serves: {(address.IsCompleted ? address.Result : "no answer")}");
        Address = match.Groups[1].Value;

        // The server writes a line per request; keep its output flowing.
        _ = _process.StandardOutput.ReadToEndAsync();

        // A game gives the feed the splash's 2.5 s; a cold server's first answer (its code not yet
        // compiled) can take longer than that on a loaded machine.
        if (!switches.Contains("--never-answer") && !switches.Contains("--slow"))
            WarmUp();
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Address { get; }

    /// <summary>The drawn icon the server sends for <paramref name="file"/>.</summary>
    public static string IconPath(string file) => Path.Combine(Path.GetDirectoryName(ServerDll)!, "icons", file);

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    private void WarmUp()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        foreach (var path in new[] { "", "icons/GownDesigner.png" })
            http.GetAsync(Address + path).GetAwaiter().GetResult().Dispose();
    }

    [GeneratedRegex("serving the demo feed at (http://\\S+/)$")]
    private static partial Regex ServingAt();
}
