/*
 * Checks which addresses the opener lets through, in what form they reach the system and how
 * failures are told. Most tests replace the process start with a function that records the
 * ProcessStartInfo and returns a task for the exit code, so no browser opens. Open answers at once
 * whether the start went well; a bad exit code comes later, through the failedLater callback.
 */
using System.Diagnostics;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Web;

namespace DressDuel.Platform.Tests;

public class UrlOpenerTests
{
    /// <summary>
    /// Only http and https with a host pass, in any letter case. Line breaks, tabs, NUL and the
    /// Unicode separators are refused wherever they stand, even at the very end, and so is a
    /// leading space.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/a?b=c&d=e", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:me@example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\nfile:///etc/passwd", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\n", false)]
    [InlineData("https://example.com/a\tb", false)]
    [InlineData("https://example.com/a\u0000b", false)]
    [InlineData("https://example.com/a\u2028b", false)]
    [InlineData("https://example.com/\u0085", false)]
    public void OnlyAbsoluteWebAddressesAreOpened(string url, bool opened)
    {
        var starts = new List<ProcessStartInfo>();
        using var log = new DebugLog(null, console: false);
        var opener = new UrlOpener(log, info =>
        {
            starts.Add(info);
            return Task.FromResult(0);
        });

        Assert.Equal(opened, opener.Open(url));
        // The result alone is not enough: a refused address must not have started anything either.
        Assert.Equal(opened ? 1 : 0, starts.Count);
        if (!opened)
            Assert.Contains(log.Recent, l => l.Message.Contains("Refused"));
    }

    [Theory]
    [InlineData("HTTPS://EXAMPLE.COM", "https://example.com/")]
    [InlineData("https://example.com/a?b=c&d=e#f", "https://example.com/a?b=c&d=e#f")]
    [InlineData("https://example.com/caf\u00e9", "https://example.com/caf%C3%A9")]
    public void WhatIsOpenedIsTheAddressAsParsed(string url, string opened)
    {
        var starts = new List<ProcessStartInfo>();
        using var log = new DebugLog(null, console: false);
        Assert.True(new UrlOpener(log, info =>
        {
            starts.Add(info);
            return Task.FromResult(0);
        }).Open(url));
        // The parsed form has a lower-case scheme and host and a slash for the empty path, and é
        // becomes its two UTF-8 bytes, %C3%A9. The address is the last argument, whatever comes
        // before it.
        Assert.Equal(opened, Assert.Single(starts).ArgumentList[^1]);
    }

    [Fact]
    public void TheAddressTravelsAsOneArgumentWithoutAShell()
    {
        // A shell would split this at the space and the semicolon and run the part in $(). It must
        // arrive unchanged as one entry of ArgumentList, with Arguments empty, since a process
        // cannot be started with both filled.
        const string url = "https://example.com/a b;$(touch x)&c=\"d\"";
        var info = SystemOpener.ForAddress(url);
        Assert.False(info.UseShellExecute);
        Assert.Equal(url, info.ArgumentList[^1]);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void AFailingOpenerIsLoggedAndReported()
    {
        using var log = new DebugLog(null, console: false);
        // Process.Start throws this exception when the program is not there; Open must turn it
        // into false and a log line.
        var opener = new UrlOpener(log, _ => throw new System.ComponentModel.Win32Exception("no such program"));
        Assert.False(opener.Open("https://example.com"));
        Assert.Contains(log.Recent, l => l.Message.Contains("Could not open"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)] // xdg-open: no browser or tool to open the address with
    public async Task AnOpenerThatGivesUpAfterStartingIsReportedLater(int exitCode, bool reported)
    {
        using var log = new DebugLog(null, console: false);
        // The test holds the exit code back, so Open has to return true while the opener is still
        // running.
        var exit = new TaskCompletionSource<int>();
        var failed = new TaskCompletionSource<string>();
        var opener = new UrlOpener(log, _ => exit.Task, failedLater: failed.SetResult);
        Assert.True(opener.Open("https://example.com/more"));
        Assert.False(failed.Task.IsCompleted);

        exit.SetResult(exitCode);
        // A report has up to 5 s to arrive. That none comes can only be judged by waiting, so the
        // quiet case always takes its 200 ms.
        var first = await Task.WhenAny(failed.Task, Task.Delay(reported ? 5000 : 200));
        Assert.Equal(reported, first == failed.Task);
        if (reported)
            Assert.Equal("https://example.com/more", await failed.Task);
    }
}
