/*
 * Plays the game in a window against a demo feed server and follows two promoted apps from the
 * feed to the menu and on to the link opener. One script run leaves a screenshot, a scene dump and
 * the game's output, and the checks read only those once the game has exited.
 */
using DressDuel.Engine.Imaging;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class PromoWindowTests
{
    [WindowFact]
    public void TheMenuShowsTheFeedServersAppsAndATapReachesTheUrlOpener()
    {
        using var server = new FeedServerProcess();
        using var game = new GameProcess();

        // The shot and the dump come before the tap, so both show the menu untouched; each
        // wait-for holds them back until that icon is there.
        var exit = game.Run(
            """
            wait 0.5
            tap Yes
            wait 4
            wait-for /Canvas/UiPanel/IconAd0/Icon 60
            wait-for /Canvas/UiPanel/IconAd1/Icon 60
            wait 0.2
            shot promo-menu.png
            dump promo-menu.json
            tap-path /Canvas/UiPanel/IconAd0/Icon
            wait 0.2
            quit
            """,
            options: ["--feed", server.Address]);

        Assert.True(exit == 0, game.Output);
        var dump = new SceneDumpFile(Path.Combine(game.Folder, "promo-menu.json"));
        var shot = game.Shot("promo-menu.png");
        foreach (var (ad, app, file) in new[] { ("IconAd0", "Nail Studio", "nail_polish.png"), ("IconAd1", "GownDesigner", "gown.png") })
        {
            var picture = $"/Canvas/UiPanel/{ad}/Icon/Picture";
            Assert.True(dump.Tappable($"/Canvas/UiPanel/{ad}/Icon"), ad);
            Assert.Equal("promo/" + app, dump.Sprite(picture));

            // The middle of the icon as drawn, against the middle of the icon the server sent.
            var icon = PngCodec.Decode(File.ReadAllBytes(FeedServerProcess.IconPath(file)));
            var (x, y) = dump.ShotPixel(picture, shot.Width, shot.Height);
            // Averaging a 36 by 36 pixel square against the middle half of the sent icon evens out
            // scaling. The three channel differences are added, so 6 + 6 + 6 = 18 still passes.
            var drawn = Mean(shot, x - 18, y - 18, x + 18, y + 18);
            var sent = Mean(icon, icon.Width / 4, icon.Height / 4, icon.Width * 3 / 4, icon.Height * 3 / 4);
            Assert.True(
                Math.Abs(drawn.R - sent.R) + Math.Abs(drawn.G - sent.G) + Math.Abs(drawn.B - sent.B) < 20,
                $"{ad} at ({x}, {y}) is {drawn}, the icon is {sent}");
        }

        Assert.Contains("Link not opened (DRESSDUEL_OPEN_LINKS=log): https://example.com/apps/nail-studio", game.Output);
        Assert.DoesNotContain("Opened https://example.com/apps/nail-studio", game.Output);
    }
}
