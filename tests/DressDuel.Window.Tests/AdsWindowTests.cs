using System.Text.Json;
using DressDuel.Tests.Shared;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class AdsWindowTests
{
    /// <summary>Into a contest with ads that always fill, then Free Coins: a rewarded test ad watched to its end.</summary>
    private static readonly string Script = $"""
        {Walks.IntoStylingWithAds("Lumora")}
        shot styling.png
        dump styling.json
        tap FreeCoins
        wait-real 3
        shot rewarded.png
        dump rewarded.json
        wait-real 13.5
        tap CloseAd
        wait 1.5
        dump paid.json
        quit
        """;

    [WindowFact]
    public void TheBannerStaysClearOfTheControlsAndARewardedAdCountsDownOverTheContestWithTheGameSilenced()
    {
        using var game = new GameProcess();
        var exit = game.Run(Script, timeoutSeconds: 240, options: ["--ads", "always"]);
        Assert.True(exit == 0, game.Output);

        // The banner holds the top of the window; the styling controls stay where taps reach them.
        var styling = game.Shot("styling.png");
        var stylingDump = new SceneDumpFile(Path.Combine(game.Folder, "styling.json"));
        Assert.Equal("AdMob", stylingDump.Text("/Ads/Banners/TestBanner AdMob/Ad/Network"));
        var banner = Mean(styling, 160, 10, 380, 70);
        Assert.True(banner.R > 200 && banner.G > 200 && banner.B > 200, $"banner colour was {banner}");
        Assert.True(stylingDump.Tappable("/Canvas/UiPanel/FreeCoins") && stylingDump.Tappable("/Canvas/UiPanel/AllScrollers/Background"));
        Assert.False(stylingDump.AudioPaused);

        // The rewarded test ad covers the contest, counts down on real time while game time and audio stand still.
        var rewarded = game.Shot("rewarded.png");
        var ad = new SceneDumpFile(Path.Combine(game.Folder, "rewarded.json"));
        Assert.Equal("AdMob", ad.Text("/Ads/FullScreen/TestAd/AdCard/Network"));
        Assert.Equal("Test Ad", ad.Text("/Ads/FullScreen/TestAd/AdCard/TestAdBadge/Label"));
        var countdown = ad.Text("/Ads/FullScreen/TestAd/AdCard/Countdown")!;
        Assert.Matches(@"^Reward in 1[0-3] s$", countdown);
        Assert.True(ad.Paused && ad.AudioPaused && ad.Volume == 0);
        Assert.False(ad.Tappable("/Canvas/UiPanel/FreeCoins"));
        Assert.True(ad.Tappable("/Ads/FullScreen/TestAd/CloseAd"));
        var shade = Mean(rewarded, 5, 400, 30, 600);
        var card = Mean(rewarded, 120, 640, 420, 660);
        Assert.True(shade.R < 60 && shade.G < 40 && shade.B < 70, $"shade colour was {shade}");
        Assert.True(card.R > 220 && card.G > 200 && card.B > 210, $"card colour was {card}");
        Assert.True(Difference(styling, rewarded) > 30, "the ad should cover the contest");

        // Closed after its end: the game's sound and clock are back and the 2000 coins are saved.
        var paid = new SceneDumpFile(Path.Combine(game.Folder, "paid.json"));
        Assert.False(paid.Paused || paid.AudioPaused);
        Assert.Equal(1, paid.Volume);
        Assert.Equal("3000", paid.Text("/Canvas/UiPanel/Coins/Amount"));
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "SavedGame.json")));
        Assert.Equal(3000, save.RootElement.GetProperty("Coins").GetInt32());
    }
}
