/*
 * Takes a styled look through Submit and the roughly 16 seconds of judging, then checks scores,
 * places, coins and the buttons of the result panel. Most tests wait 17 seconds after Submit,
 * which is just past the moment the panel appears; the timeline test steps frame by frame instead.
 * The starting outfit scores 12 and all six extras bring it to 30, and a contest pays 20 coins a
 * point. Balances are compared both in SaveData and in the save file. Tests of paid videos start
 * the ad manager first, and the others run without one.
 */
using System.Numerics;
using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Submit, the judges' timeline, the score counters, the winner, the coin reward and Next.</summary>
public class ContestJudgementTests
{
    /// <summary>Submits and, before the judges show anything, fixes the opponent's points.</summary>
    private static void SubmitAgainst(ContestGame contest, int dressing, int makeup, int jewellery)
    {
        // Submit has to come first and the points straight after it, while the judges have yet to
        // read them; the opponent's score is then the sum of the three.
        contest.Game.Tap("Submit");
        contest.Mode.OP_DressingPoints = dressing;
        contest.Mode.OP_MakeupPoints = makeup;
        contest.Mode.OP_JewellertPoints = jewellery;
    }

    [Theory]
    [InlineData(0, 2, 10, 0, true)] // 12 against 12: a tie goes to the player
    [InlineData(0, 10, 10, 10, false)] // 12 against 30
    [InlineData(6, 10, 10, 10, true)] // 30 against 30
    [InlineData(6, 2, 10, 0, true)]
    public void HigherScoreWinsTiesGoToThePlayerAndTheCoinsAreSavedEitherWay(int extras, int dressing, int makeup, int jewellery, bool playerWins)
    {
        using var contest = Styling(nameof(Lumora), AllUnlocked);
        // Take(0) leaves the starting outfit at 12 points, and Take(6) wears the full set for 30.
        foreach (var category in Extras.Take(extras))
            contest.Wear(category, 0);
        var before = SaveData.Instance.Coins;
        SubmitAgainst(contest, dressing, makeup, jewellery);
        contest.Game.Seconds(17);

        var mode = contest.Mode;
        var expected = extras == 6 ? 30 : 12;
        Assert.Equal(expected, mode.playerScore);
        Assert.Equal(dressing + makeup + jewellery, mode.opponentScore);
        // The winner moves to the middle and forward to Z 200, while the loser goes off to its own
        // side: the player to X -2000, the opponent to X 2000.
        Assert.Equal(playerWins ? Vector3.Zero with { Z = 200 } : new Vector3(-2000, -150, 0), mode.playerCharacter!.GameObject.LocalPosition);
        Assert.Equal(playerWins ? new Vector3(2000, -150, 0) : Vector3.Zero with { Z = 200 }, mode.opponentCharacter!.GameObject.LocalPosition);
        // The reward depends on the player's score alone, so a loss pays as well: 12 points add
        // 240 coins and 30 add 600.
        Assert.Equal(before + (20 * expected), contest.SavedCoins());
        Assert.Equal("Score : " + expected, contest.UI.playerScore!.Content);
        Assert.Equal((before + (20 * expected)).ToString(), contest.UI.totalCoins!.Content);
    }

    [Fact]
    public void JudgementRunsItsTimelineAndShowsTheResultAbout16SecondsAfterSubmit()
    {
        using var contest = Styling(nameof(Sorelle));
        var ui = contest.UI;
        var mode = contest.Mode;
        contest.Game.Tap("Submit");
        Assert.False(Shown(ui.AllScrollers) || Shown(ui.coinSlot) || Shown(ui.videoSlot));
        Assert.False(contest.Game.HasButton("Submit"));

        var at = new Dictionary<string, double>();
        var start = contest.Game.Runtime.Time.Time;
        // Keeps only the first time a condition holds, so it can be called on each frame with the
        // current state.
        void Mark(string what, bool now)
        {
            if (now && !at.ContainsKey(what))
                at[what] = contest.Game.Runtime.Time.Time - start;
        }

        var scores = new List<string>();
        // Stops at the frame the result panel appears, or after 18 seconds at 60 frames a second,
        // so a timeline that never ends fails the test instead of hanging it.
        for (var frame = 0; frame < 18 * 60 && !Shown(ui.levelCompletePanel); frame++)
        {
            contest.Game.Host.Step();
            Mark("stage", Shown(mode.judgesPanel!.GameObject));
            Mark("bars", Shown(ui.playerScoreBar));
            // The bar must be up as well, since the text alone could match before the points are
            // shown.
            Mark("dressing", ui.playerPoints!.Content == mode.DressingPoints.ToString() && Shown(ui.playerScoreBar));
            // The stage is also hidden before it first appears, so its going counts only once its
            // coming has been marked.
            Mark("stage gone", at.ContainsKey("stage") && !Shown(mode.judgesPanel.GameObject));
            Mark("title", Shown(ui.winTitle) && Shown(mode.finalParticles));
            // Adds a text only when it differs from the last, which leaves the sequence of values
            // the counter went through.
            if (scores.Count == 0 || scores[^1] != ui.playerScore!.Content)
                scores.Add(ui.playerScore!.Content);
        }

        // The loop ends before its marks could see the panel, but no frame has run since, so the
        // time is still that of the panel's appearance.
        Mark("result", Shown(ui.levelCompletePanel));
        // Each window is 0.05 seconds either way, or three frames at 60 a second.
        Assert.InRange(at["stage"], 0.45, 0.55);
        Assert.InRange(at["bars"], 1.45, 1.55);
        Assert.InRange(at["dressing"], 2.45, 2.55);
        Assert.InRange(at["stage gone"], 11.45, 11.55);
        Assert.InRange(at["title"], 11.95, 12.05);
        Assert.InRange(at["result"], 15.95, 16.05);
        Assert.False(Shown(ui.coinSlot));
        // Starting outfit: dressing 2 in steps of one, make-up 10 in ten steps of one, jewellery 0.
        Assert.Equal(["Score : 0", .. Enumerable.Range(1, 12).Select(s => "Score : " + s)], scores);
    }

    /// <summary>The facade refuses it when ads are removed, after looking for the ad manager.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SubmitAsksTheFacadeForAnInterstitialWhateverThePacing(bool removeAds)
    {
        // Styling starts no ad manager, so each request made of the facade leaves one NotFound
        // line in the log, and counting those lines counts the requests.
        using var contest = Styling(nameof(Lumora), $$"""{"Coins": 1000, "RemoveAds": {{(removeAds ? "true" : "false")}}}""");
        var log = contest.Game.Host.Log;
        contest.Wear(SelectedItem.Dress, 0);
        // Pacing says no at this point and nothing has been asked for yet, so the single request
        // below can come only from Submit.
        Assert.False(contest.Mode.canShowInterstitial);
        Assert.Equal(0, log.Count(ZEP_AdsManager.NotFound));

        contest.Game.Tap("Submit");

        // Without an ad manager the request is the facade's warning.
        Assert.Equal(1, log.Count(ZEP_AdsManager.NotFound));
    }

    /// <summary>
    /// Up to ten, a sum counts in ones. Beyond ten it takes ten steps of a tenth, rounded towards
    /// zero, and the rest is added at the end: 25 is 10 steps of 2 and 5 more, and -25 mirrors it.
    /// Zero and -3 give no steps.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5, 0)]
    [InlineData(10, 1, 10, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(-3, 1, 0, 0)]
    [InlineData(25, 2, 10, 5)]
    [InlineData(-25, -2, 10, -5)]
    public void ScoreCountsInStepsOfOneOrTenthsWithTheRest(int sum, int step, int steps, int rest) =>
        Assert.Equal((step, steps, rest), ContestMode.SplitScore(sum));

    /// <summary>The whole sum is paid and saved when the count starts; the steps are what the counter shows.</summary>
    [Theory]
    [InlineData(600, 60, 10, 0)]
    [InlineData(7, 1, 7, 0)]
    [InlineData(25, 2, 10, 5)]
    public void CoinCounterSavesTheWholeSumAtOnceAndShowsItInSteps(int sum, int step, int steps, int rest)
    {
        using var contest = Open(nameof(Tiravo));
        var adder = contest.Mode.coinsAdder!;
        var before = SaveData.Instance.Coins;
        var writes = contest.Game.SaveWrites;
        adder.addCoins = sum;
        // The flag is picked up on the next frame, so the sum must be set before it and one step
        // run before the balance is read.
        adder.addNow = true;
        contest.Game.Host.Step();
        Assert.Equal(before + sum, SaveData.Instance.Coins);
        Assert.Equal(before + sum, contest.SavedCoins());
        Assert.Equal(1, contest.Game.SaveWrites - writes);

        // The first step is already on show after that one frame, which is why the expected list
        // begins at one step above the old balance and not at the balance itself.
        var shown = new List<string> { adder.coins!.Content };
        for (var frame = 0; frame < 90; frame++)
        {
            contest.Game.Host.Step();
            if (shown[^1] != adder.coins.Content)
                shown.Add(adder.coins.Content);
        }

        // For 25 the counter shows 2, 4 and so on up to 20 above the old balance, then jumps to 25
        // for the rest.
        var expected = Enumerable.Range(1, steps).Select(i => (before + (step * i)).ToString()).ToList();
        if (rest != 0)
            expected.Add((before + sum).ToString());
        Assert.Equal(expected, shown);
        // Still one write after the count has run out: the steps change the text only.
        Assert.Equal(1, contest.Game.SaveWrites - writes);
        Assert.Equal(before + sum, contest.SavedCoins());
    }

    [Fact]
    public void DoubleRewardPaysEachCompletedVideo()
    {
        using var contest = StylingWithAds(nameof(Tiravo), AllUnlocked);
        foreach (var category in Extras.Take(4))
            contest.Wear(category, 0);
        contest.Game.Tap("Submit");
        contest.Game.Seconds(17);
        var score = contest.Mode.playerScore;
        // Read after the contest has paid its own reward, so the difference at the end comes from
        // the videos alone.
        var afterContest = contest.SavedCoins();

        for (var i = 0; i < 2; i++)
        {
            // The second video comes from another network, which shows that the payout does not
            // depend on who plays it and that the button works again after a payout.
            MyAdsManager.Instance!.rewardedAdSequence = i == 0 ? AdSequence.Admob : AdSequence.Applovin;
            contest.Game.Tap("DoubleReward");
            contest.WatchVideo();
        }

        Assert.Equal(afterContest + (2 * 20 * score), contest.SavedCoins());
    }

    [Fact]
    public void DoubleRewardShowsTheNoticeWithoutAVideo()
    {
        // With no ad manager started, the button must bring up the notice, pay nothing and log the
        // reason.
        using var contest = Styling(nameof(Tiravo), AllUnlocked);
        contest.Game.Tap("Submit");
        contest.Game.Seconds(17);
        var afterContest = contest.SavedCoins();

        contest.Game.Tap("DoubleReward");
        Assert.True(Shown(contest.UI.notAvailablePanel));
        contest.Game.Tap("NotAvailableOk");
        Assert.Equal(afterContest, contest.SavedCoins());
        Assert.Contains("Rewarded video for DoubleReward not available: no ad manager", contest.Game.LogText());
    }

    /// <summary>
    /// The balance starts one below the largest int, so any reward above 1 would overflow. The last
    /// two names are also the buttons to tap; "won contest" is no button and stands for the
    /// contest's own payment.
    /// </summary>
    [Theory]
    [InlineData("won contest")]
    [InlineData("DoubleReward")]
    [InlineData("FreeCoins")]
    public void EveryCoinAdditionStopsAtTheLargestBalanceInsteadOfWrappingRound(string reward)
    {
        using var contest = StylingWithAds(nameof(Tiravo), $$"""{"Coins": {{int.MaxValue - 1}}, "PurchashedAllItems": true}""");
        foreach (var category in Extras.Take(4))
            contest.Wear(category, 0);
        // FreeCoins is tapped during styling, so no contest is submitted for it. For DoubleReward
        // the contest has already filled the balance, and the video is then added on top of the
        // maximum.
        if (reward != "FreeCoins")
        {
            contest.Game.Tap("Submit");
            contest.Game.Seconds(17);
        }

        if (reward != "won contest")
        {
            contest.Game.Tap(reward);
            contest.WatchVideo();
        }

        Assert.Equal(int.MaxValue, SaveData.Instance.Coins);
        Assert.Equal(int.MaxValue, contest.SavedCoins());
    }

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void NextFillsTheBarOverThreeSecondsAndReturnsToModeSelection(string mode)
    {
        using var contest = Styling(mode, consented: true);
        contest.Game.Tap("Submit");
        contest.Game.Seconds(17);
        contest.Game.Tap("Next");

        Assert.True(Shown(contest.UI.loadingPanel));
        Assert.False(Shown(contest.Mode.finalParticles));
        // The completion event must be the latest one when Next has been tapped, before the
        // loading bar has run.
        Assert.Equal($"Complete {mode}", contest.Game.Events()[^1]);
        Assert.Contains($"Start {mode}", contest.Game.Events());
        // The search gives up after 6 seconds; a scene that never comes is caught by the null
        // check, before the time is compared.
        var seconds = contest.Game.SecondsUntilScene(nameof(SceneNames.MyLevelSelection), 6);
        Assert.NotNull(seconds);
        Assert.InRange(seconds.Value, 2.9, 3.3);
    }

    [Fact]
    public void LinksOpenTheDeveloperAndStorePages()
    {
        using var contest = Styling(nameof(Lumora));
        contest.Game.Tap("Submit");
        contest.Game.Seconds(17);
        contest.Game.Tap("MoreGames");
        contest.Game.Tap("RateUs");
        // The whole list is compared in order, so MoreGames must open the developer page, RateUs
        // the store page, and nothing else may have been opened.
        Assert.Equal([AppAddresses.developerPageAddress, AppAddresses.storePageAddress], contest.Game.Urls.Opened);
    }
}
