/*
 * Plays the game from its first scene and checks that the spacing between interstitials holds
 * across screens. A script passes the consent notice, gives the networks time to load and closes
 * the first interstitial; the test then goes back and presses Play twice more. The first repeat
 * falls inside the 40 s spacing and is refused with a log line, the second comes after it and
 * brings an ad.
 */
using DressDuel.Engine.Automation;
using DressDuel.Engine.Input;
using DressDuel.Platform.Ads.Simulation;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Ads;

/// <summary>Interstitials asked for by any screen come at most once in the spacing, whichever screens ask.</summary>
public class InterstitialPacingTests
{
    [Fact]
    public void PlayBackPlayBringsOneInterstitialUntilTheSpacingHasPassed()
    {
        using var game = new GameHarness(ads: AdsRig.Filling(true, true, true));
        game.Open(GameSetup.FirstScene);
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(
            "wait 1\ntap Yes\nwait 11\ntap Play\nwait-for /Ads/FullScreen/TestAd/CloseAd 30\ntap CloseAd\nwait 1\nquit"), canCapture: false);
        game.Host.Run(driver.EndOfFrame, 60 * 60);
        Assert.Null(driver.Failure);
        var simulation = game.Runtime.Services.Get<AdSimulation>();

        // Waits until a tap would really reach Play, because the button can exist before input
        // gets through to it.
        void BackAndPlayAgain()
        {
            game.Tap("Back");
            Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu)));
            Assert.NotNull(game.SecondsUntil(() => game.HasButton("Play") && game.Runtime.Input.WouldReach(game.Button("Play")), 10));
            game.Tap("Play");
            Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyPlayerSelection)));
            game.Seconds(1);
        }

        BackAndPlayAgain();
        Assert.Null(simulation.Showing);
        Assert.Contains("Interstitial not shown: the last one was up less than 40 s ago", game.LogText());

        game.Seconds(40);
        BackAndPlayAgain();
        Assert.Equal(AdFormat.Interstitial, simulation.Showing?.Format);
    }
}
