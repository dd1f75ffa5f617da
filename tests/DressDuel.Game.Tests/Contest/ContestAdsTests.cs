/*
 * Plays whole contests through scripts of taps and waits, from the first scene to the end of the
 * script, and checks what ads change in the locks, the coins, the sound and the banners. Script
 * and the walks build the text, ScriptDriver carries it out from the end of each frame, and the
 * tests read the mode, the save and the ad simulation afterwards. A driver.Failure that is not
 * null means the script itself went wrong, so it is checked before any result.
 */
using DressDuel.Engine.Automation;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Tests.Shared;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The contest's rewarded videos and interstitials played by the automation driver from a first launch.</summary>
public class ContestAdsTests
{
    /// <summary>The index of Lumora's first dress that a video unlocks.</summary>
    private static readonly int VideoDress = WardrobeTable.Offers(nameof(Lumora), SelectedItem.Dress).ToList().FindIndex(o => o is { Locked: true, Video: true });

    /// <summary>Watches the rewarded video now up to its end, closes it, and waits for the reward.</summary>
    private const string WatchVideo = "wait-real 0.5\nwait-real 15.5\ntap CloseAd\nwait 1.5";

    /// <summary>
    /// Both forms take the same three steps, free coins, a locked dress and the doubled reward;
    /// with ads each is followed by a watched video, without them by dismissing the notice. With
    /// ads an interstitial also follows Submit and must be closed before the walk goes on. The
    /// dress number is padded to two digits, so index 7 would become Item07.
    /// </summary>
    private static string Script(bool ads) => $"""
        {(ads ? Walks.IntoStylingWithAds(nameof(Lumora)) : Walks.IntoStyling(nameof(Lumora)))}
        tap FreeCoins
        {(ads ? WatchVideo : "tap NotAvailableOk")}
        tap Dress
        wait 1
        tap Item{VideoDress:00}
        {(ads ? WatchVideo : "tap NotAvailableOk")}
        tap Submit
        {(ads ? "wait-for /Ads/FullScreen/TestAd/CloseAd 30\ntap CloseAd" : "")}
        wait 17
        tap DoubleReward
        {(ads ? WatchVideo : "tap NotAvailableOk")}
        quit
        """;

    [Theory]
    [InlineData("always")]
    [InlineData("never")]
    public void VideoItemsFreeCoinsAndTheDoubleRewardPayWhenAVideoIsWatchedAndShowTheNoticeWithout(string profile)
    {
        Assert.True(AdProfiles.TryGet(profile, out var ads));
        var watched = profile == "always";
        using var contest = new ContestGame(new GameHarness(art: true, ads: ads));
        var game = contest.Game;
        game.Open(GameSetup.FirstScene);
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(Script(watched)), canCapture: false);
        // The limit is 300 * 60 = 18000, far above what the script needs, as its own quit ends the
        // run.
        game.Host.Run(driver.EndOfFrame, 300 * 60);

        Assert.Null(driver.Failure);
        var mode = contest.Mode;
        var reward = ContestMode.CoinsPerPoint * mode.playerScore;
        Assert.Equal(watched, !mode.dressList[VideoDress].isLocked);
        Assert.Equal(watched, !contest.SavedLocks("dressupItems", "DressLock")[VideoDress]);
        // From 1000 coins, the contest pays the reward in both cases. Watching adds
        // FreeCoinsReward and the same reward a second time, so the sum is 1000 + 2 * reward +
        // FreeCoinsReward, against 1000 + reward without videos.
        Assert.Equal(1000 + reward + (watched ? ContestMode.FreeCoinsReward + reward : 0), contest.SavedCoins());
        Assert.False(game.Runtime.Audio.Paused);
        Assert.Equal(1, game.Runtime.Audio.MasterVolume);
    }

    /// <summary>Forty seconds into styling, a tap on a worn item brings the notice and then an interstitial, unless ads are removed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StylingBringsAPacedInterstitialUnlessAdsAreRemoved(bool removed)
    {
        Assert.True(AdProfiles.TryGet("always", out var ads));
        using var contest = new ContestGame(new GameHarness(art: true, ads: ads));
        var game = contest.Game;
        // The save is written before the first scene opens, so that the game starts with ads
        // already removed.
        if (removed)
            game.WriteSave("""{ "RemoveAds": true }""");
        game.Open(GameSetup.FirstScene);
        var walk = removed ? Walks.IntoStyling(nameof(Lumora)) : Walks.IntoStylingWithAds(nameof(Lumora));
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse($"{walk}\nwait 41\ntap Glasses\nwait 1\ntap Item00\nwait 0.5\nquit"), canCapture: false);
        game.Host.Run(driver.EndOfFrame, 300 * 60);
        Assert.Null(driver.Failure);

        var simulation = game.Runtime.Services.Get<AdSimulation>();
        // Half a second after the tap the notice is up but the interstitial may not be; the ad
        // itself is looked for two seconds later.
        Assert.Equal(!removed, Shown(contest.UI.AD_Panel));
        game.Seconds(2);
        Assert.Equal(removed ? null : AdFormat.Interstitial, simulation.Showing?.Format);
        Assert.Equal(!removed, simulation.Banners.Any(b => b.OnScreen));
    }
}
