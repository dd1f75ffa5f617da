/*
 * Checks the static commands and long-lived managers around the saved state: the ad facade, the
 * Helper purchases and unlocks, progression events, GameManager and the reward event of
 * MyAdsManager. The tests act through static entry points and read the result from the harness's
 * log, analytics queue or save file. Most run without an ad manager, a state in which forwarded ad
 * calls log a warning. The reward test registers a scene that creates one and must destroy it
 * again, because the manager outlives scenes and would change what later tests see.
 */
using DressDuel.Game.Ads;
using DressDuel.Game.State;

namespace DressDuel.Game.Tests.State;

public class StateCommandTests
{
    /// <summary>
    /// The exact warning the facade logs when it has no manager to forward to; the tests count its
    /// occurrences.
    /// </summary>
    private const string NoManager = "MyAdsManager Instance Not Found !";

    [Fact]
    public void WithoutAnAdManagerEachForwardingCallWarnsOnce()
    {
        using var game = new GameHarness();
        Action[] calls =
        [
            ZEP_AdsManager.HideBanner,
            ZEP_AdsManager.RemoveAdvertisements,
            () => ZEP_AdsManager.ShowInterstitial(3, "Lumora"),
            () => ZEP_AdsManager.ShowRewardedVideo(1, null),
        ];
        for (var i = 0; i < calls.Length; i++)
        {
            calls[i]();
            // The count must grow by exactly one per call, so a silent call and a double warning
            // both fail at the step that caused them.
            Assert.Equal(i + 1, game.Host.Log.Count(NoManager));
        }

        ZEP_AdsManager.ShowBanner(0, "MainMenu");
        // ShowBanner is the exception: it adds no warning, so the count stays at the four from the
        // loop.
        Assert.Equal(calls.Length, game.Host.Log.Count(NoManager));
    }

    /// <summary>The facade looks for the ad manager before it reads the switch-off: without one, a refused interstitial still warns.</summary>
    [Fact]
    public void WithAdsRemovedAndNoAdManagerAnInterstitialRequestStillWarns()
    {
        using var game = new GameHarness();
        SaveData.Instance.RemoveAds = true;
        ZEP_AdsManager.ShowInterstitial(0, "Lumora");
        Assert.Equal(1, game.Host.Log.Count(NoManager));
        ZEP_AdsManager.ShowRewardedVideo(0, "Lumora");
        Assert.Equal(2, game.Host.Log.Count(NoManager));
    }

    [Fact]
    public void RemoveAdsWithoutAManagerStillSavesTheFlag()
    {
        using var game = new GameHarness();
        // The one warning shows that this command also reaches the ad facade; a missing manager
        // must not keep the flag from being written.
        Helper.RemoveAds();
        Assert.Contains("\"RemoveAds\": true", File.ReadAllText(game.SavePath));
        Assert.Equal(1, game.Host.Log.Count(NoManager));
    }

    [Fact]
    public void UnlockCommandsSave()
    {
        using var game = new GameHarness();
        Helper.UnlockAllPlayers();
        // With no players there is nothing to unlock, yet the command still saves once and leaves
        // the list empty.
        Assert.Equal(1, game.SaveWrites);
        Assert.Empty(SaveData.Instance.Players);

        SaveData.Instance.Players.AddRange([new PlayerProps(), new PlayerProps()]);
        // Starting above 25 shows that the command sets the level count rather than only raising
        // it: 40 becomes 25.
        SaveData.Instance.LevelsUnlocked = 40;
        Helper.UnlockEverything();
        Assert.True(SaveData.Instance.PurchashedAllItems);
        Assert.All(SaveData.Instance.Players, p => Assert.False(p.isLocked));
        Assert.Equal(25, SaveData.Instance.LevelsUnlocked);
        Assert.Contains("\"LevelsUnlocked\": 25", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void ProgressionEventsMapTheirStatusAndDropUnknownTypes()
    {
        using var game = new GameHarness(consented: true);
        LogEvents.Instance.GA_Event(GA_EventType.Started, "Lumora");
        LogEvents.Instance.GA_Event(GA_EventType.Completed, "Lumora");
        LogEvents.Instance.GA_Event(GA_EventType.Failed, "Lumora");
        // Values outside the three known types must be dropped without an exception and without
        // queuing anything, so the count stays at 3.
        LogEvents.Instance.GA_Event((GA_EventType)3, "Lumora");
        LogEvents.Instance.GA_Event((GA_EventType)(-1), "Lumora");
        Assert.Equal(["Start Lumora", "Complete Lumora", "Fail Lumora"], game.Events());
        Assert.Equal(3, game.Analytics.QueuedCount);
    }

    [Fact]
    public void TheGameManagerOutlivesSceneChanges()
    {
        using var game = new GameHarness();
        game.Open("MyMainMenu");
        var manager = GameManager.Instance;
        manager.selectedPlayer = 2;
        game.Open("MySplashScreen");
        // The same object must come back after the scene change, not a new one with the selection
        // copied over.
        Assert.Same(manager, GameManager.Instance);
        Assert.Equal(2, GameManager.Instance.selectedPlayer);
    }

    [Theory]
    [InlineData("a b", "", "a b")] // every subscriber once, in the order they subscribed
    [InlineData("a a", "a", "a")] // two subscriptions, one taken back: still called once
    [InlineData("a b a", "a", "a b")] // the last occurrence is the one taken back
    [InlineData("a", "b", "a")] // taking back a subscription that was never made changes nothing
    [InlineData("a b", "a b", "")]
    public void RewardSubscribersAreCalledUntilTheyUnsubscribeWithTheSameOperation(string subscribe, string unsubscribe, string called)
    {
        using var game = new GameHarness();
        // The scene's only job is to create an ad manager with its game context set; opening it
        // makes MyAdsManager.Instance available.
        game.Runtime.Scenes.Register("WithAds", c => c.Root("Ads").AddComponent<MyAdsManager>().Game = game.Context);
        game.Open("WithAds");
        var ads = MyAdsManager.Instance!;
        try
        {
            var calls = new List<string>();
            void A() => calls.Add("a");
            void B() => calls.Add("b");
            // Each call may make a new delegate, but delegates with the same method and target are
            // equal, so -= finds what += added.
            MyAdsManager.actionRewardedCompleted Of(string name) => name == "a" ? A : B;
            foreach (var name in subscribe.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                ads.onRewardedVideoAdCompletedEvent += Of(name);
            // Without RemoveEmptyEntries an empty string would split into one empty name, which Of
            // maps to B, and the first row would lose its "b".
            foreach (var name in unsubscribe.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                ads.onRewardedVideoAdCompletedEvent -= Of(name);

            // In the last row nobody is subscribed any more, so this must also run without a
            // subscriber.
            ads.GiveReward();
            Assert.Equal(called, string.Join(" ", calls));
        }
        finally
        {
            // The manager outlives scenes; later tests start without one.
            ads.GameObject.Destroy();
            game.Host.Step();
        }
    }
}
