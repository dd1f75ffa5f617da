/*
 * Starts the demo feed server as a real process with different switches and looks at its answers
 * over HTTP. Each test owns its server, whose constructor returns only once the address is known,
 * so requests can follow at once.
 */
using System.Text.Json;
using DressDuel.Engine.Imaging;

namespace DressDuel.Window.Tests;

/// <summary>The demo feed server's own behaviour: the feed, the icons, and the switches for the failure paths.</summary>
public class FeedServerTests
{
    /// <summary>
    /// One client serves all the tests, which spares opening a new connection pool for each
    /// request.
    /// </summary>
    private static readonly HttpClient Http = new();

    /// <summary>
    /// Each row gives the switches, the expected status and whether the body parses as JSON. The
    /// last value plays no part for status 500, where the test returns before reading the body.
    /// </summary>
    public static TheoryData<string[], int, bool> Switches => new()
    {
        { [], 200, true },
        { ["--slow", "0.2"], 200, true },
        { ["--fail"], 500, false },
        { ["--malformed"], 200, false },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public async Task TheFeedIsServedAsTheSwitchesSay(string[] switches, int status, bool json)
    {
        using var server = new FeedServerProcess(switches);

        using var response = await Http.GetAsync(server.Address);

        Assert.Equal(status, (int)response.StatusCode);
        if (status != 200)
            return;
        var body = await response.Content.ReadAsStringAsync();
        if (!json)
        {
            Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(body));
            return;
        }

        using var feed = JsonDocument.Parse(body);
        var names = feed.RootElement.GetProperty("gamesData").EnumerateArray().Select(a => a.GetProperty("appName").GetString()!).ToList();
        Assert.Equal(3, names.Count);
        // A name with a space makes the loop below fetch an icon whose address needs escaping.
        Assert.Contains(names, n => n.Contains(' '));
        foreach (var name in names)
        {
            var icon = PngCodec.Decode(await Http.GetByteArrayAsync(server.Address + "icons/" + name + ".png"));
            Assert.Equal((256, 256), (icon.Width, icon.Height));
        }
    }

    [Fact]
    public async Task NeverAnsweringHoldsTheRequestOpen()
    {
        using var server = new FeedServerProcess("--never-answer");
        using var giveUp = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        // Running out of the one second raises a cancellation; a refused connection would raise
        // another exception and fail the test.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Http.GetAsync(server.Address, giveUp.Token));
    }
}
