namespace DressDuel.Window.Tests;

/// <summary>
/// A headless run against the demo feed server: while a request is under way its clock keeps to
/// real time, so the splash gives the feed its 2.5 s as a window does, and a feed slower than
/// that is dropped as a window drops it.
/// </summary>
public class HeadlessFeedTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeadlessRunFetchesTheFeedAndBothIconsInTheSplashAndDropsASlowFeed(bool slow)
    {
        using var server = slow ? new FeedServerProcess("--slow", "4") : new FeedServerProcess();
        using var game = new GameProcess();

        var exit = game.Run(
            $"""
            wait 0.5
            tap Yes
            wait 4
            {(slow ? "" : "wait-for /Canvas/UiPanel/IconAd0/Icon 10\nwait-for /Canvas/UiPanel/IconAd1/Icon 10")}
            dump menu.json
            quit
            """,
            headless: true,
            options: ["--feed", server.Address]);

        Assert.True(exit == 0, game.Output);
        var dump = new SceneDumpFile(Path.Combine(game.Folder, "menu.json"));
        Assert.Equal("MyMainMenu", dump.Scene);
        foreach (var (ad, app) in new[] { ("IconAd0", "Nail Studio"), ("IconAd1", "GownDesigner") })
        {
            var icon = $"/Canvas/UiPanel/{ad}/Icon";
            Assert.Equal(!slow, dump.Active(icon));
            if (!slow)
                Assert.Equal("promo/" + app, dump.Sprite(icon + "/Picture"));
        }
    }
}
