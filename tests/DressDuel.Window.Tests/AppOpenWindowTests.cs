using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class AppOpenWindowTests
{
    /// <summary>
    /// With the demo feed (app-open and native ads on) and ads that always fill: back on the main
    /// menu once the native ad has loaded, then the window is minimised and restored.
    /// </summary>
    private const string Script = """
        wait 0.5
        tap Yes
        wait 12
        tap Play
        wait-for /Ads/FullScreen/TestAd/CloseAd 60
        tap CloseAd
        wait 5
        tap Back
        wait 6
        shot menu.png
        dump menu.json
        wait-for /AdsManager/AD_Panel 60
        shot cover.png
        dump cover.json
        wait-for /Ads/FullScreen/TestAd/CloseAd 60
        shot app-open.png
        dump app-open.json
        tap CloseAd
        wait 1
        dump back.json
        quit
        """;

    [WindowFact(WindowManager = true)]
    public void TheMenuShowsTheNativeAdAndAReturnToTheWindowShowsTheCoverThenTheAppOpenAd()
    {
        using var server = new FeedServerProcess();
        using var game = new GameProcess { WindowManager = true };
        var exit = game.Run(
            Script,
            timeoutSeconds: 180,
            mouse: ["wait-file menu.json", "windowminimize {window}", "sleep 2", "windowactivate --sync {window}"],
            options: ["--feed", server.Address, "--ads", "always"]);
        Assert.True(exit == 0, game.Output);

        // The native panel under the menu's buttons, filled from the first test ad, its main image drawn.
        var menu = new SceneDumpFile(Path.Combine(game.Folder, "menu.json"));
        Assert.True(menu.Active("/Canvas/UiPanel/NativeAd/Panel"));
        Assert.Equal("Test Ad: Sparkle Salon", menu.Text("/Canvas/UiPanel/NativeAd/Panel/Headline"));
        Assert.Equal("Install", menu.Text("/Canvas/UiPanel/NativeAd/Panel/CallToActionPill/CallToAction"));
        foreach (var button in new[] { "Play", "RemoveAds", "Links/RateUs", "Links/MoreGames", "Links/PrivacyPolicy", "Links/Reset", "Exit" })
            Assert.True(menu.Tappable("/Canvas/UiPanel/" + button), button);
        var menuShot = game.Shot("menu.png");
        Assert.True(Violet(menuShot) > 1000, "the native ad's main image should show at the foot of the menu");

        // Back from the minimise: the cover first, then the app-open test ad over it.
        var cover = new SceneDumpFile(Path.Combine(game.Folder, "cover.json"));
        Assert.True(cover.Active("/AdsManager/AD_Panel"));
        Assert.Equal("Welcome back!", cover.Text("/AdsManager/AD_Panel/Welcome"));
        var coverShot = game.Shot("cover.png");
        var side = Mean(coverShot, 40, 700, 100, 760);
        Assert.True(side.B > side.R + 20, $"the cover's gradient should fill the screen, was {side}");
        Assert.True(Difference(menuShot, coverShot) > 20, "the cover should hide the menu");

        var ad = new SceneDumpFile(Path.Combine(game.Folder, "app-open.json"));
        Assert.Equal("App open ad", ad.Text("/Ads/FullScreen/TestAd/AdCard/Format"));
        Assert.False(ad.Active("/AdsManager/AD_Panel"));
        Assert.True(Difference(coverShot, game.Shot("app-open.png")) > 20, "the test ad should cover the game");
        var lines = game.Output.Split('\n').Select(l => l.Trim()).ToList();
        Assert.Equal(1, lines.Count(l => l == "[info] App resumed"));
        Assert.True(lines.IndexOf("[info] App resumed") < lines.IndexOf("[info] Displayed app open ad"), game.Output);
        Assert.Contains("[info] Closed app open ad", lines);
        Assert.Equal("MyMainMenu", new SceneDumpFile(Path.Combine(game.Folder, "back.json")).Scene);
    }

    /// <summary>Pixels in the foot of the screen in the strong violet of the first test ad's main image.</summary>
    private static int Violet(Engine.Imaging.RgbaImage shot)
    {
        var count = 0;
        for (var y = shot.Height * 5 / 6; y < shot.Height; y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                var (r, g, b) = Pixel(shot, x, y);
                if (g < 120 && b > 180 && r > 100)
                    count++;
            }
        }

        return count;
    }
}
