using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>
/// What a rewarded video pays is fixed when the player asks for it: taps made while it is on its
/// way or in the second between its close and its payout change nothing of it. Played through
/// the real taps over each network, with a balance of 100 coins.
/// </summary>
public class ContestRewardTests
{
    public enum Asked { VideoItem, FreeCoins, DoubleReward }

    public enum Between { Nothing, Item, VideoItem, CoinItem, FreeCoins, DoubleReward, Category }

    public enum When { BeforeTheVideoShows, AfterItCloses }

    private const string Mode = nameof(Lumora);
    private const int Balance = 100;

    private static readonly List<ItemOffer> Dresses = [.. WardrobeTable.Offers(Mode, SelectedItem.Dress)];

    /// <summary>The dress a video is asked for.</summary>
    private static readonly int VideoDress = Dresses.FindIndex(o => o is { Locked: true, Video: true });

    /// <summary>A lipstick that a second video is asked for.</summary>
    private static readonly int VideoLips = WardrobeTable.Offers(Mode, SelectedItem.Lips).ToList().FindIndex(o => o is { Locked: true, Video: true });

    /// <summary>A dress the balance cannot pay for.</summary>
    private static readonly int DearDress = Dresses.FindIndex(o => o is { Locked: true, Video: false, Coins: > Balance });

    private static readonly int OpenDress = Dresses.FindIndex(o => !o.Locked);

    public static TheoryData<AdSequence, Asked, Between, When> Cases(When when)
    {
        Between[] styling = [Between.Item, Between.VideoItem, Between.CoinItem, Between.FreeCoins, Between.Category];
        var data = new TheoryData<AdSequence, Asked, Between, When>();
        foreach (var network in new[] { AdSequence.Admob, AdSequence.Applovin, AdSequence.Unity })
        {
            foreach (var asked in Enum.GetValues<Asked>())
            {
                if (when == When.AfterItCloses)
                    data.Add(network, asked, Between.Nothing, when);
                foreach (var tap in asked == Asked.DoubleReward ? [Between.DoubleReward] : styling)
                    data.Add(network, asked, tap, when);
            }
        }

        return data;
    }

    // xunit plays the cases of one class in turn and the classes side by side: a class for each moment of the tap halves the run.
    public sealed class TapsBeforeTheVideoShows
    {
        [Theory, MemberData(nameof(Cases), When.BeforeTheVideoShows, MemberType = typeof(ContestRewardTests))]
        public void AVideoPaysWhatItWasAskedForOnceWhateverIsTappedMeanwhile(AdSequence network, Asked asked, Between tap, When when) => VideoPays(network, asked, tap, when);
    }

    public sealed class TapsAfterItCloses
    {
        [Theory, MemberData(nameof(Cases), When.AfterItCloses, MemberType = typeof(ContestRewardTests))]
        public void AVideoPaysWhatItWasAskedForOnceWhateverIsTappedMeanwhile(AdSequence network, Asked asked, Between tap, When when) => VideoPays(network, asked, tap, when);
    }

    private static void VideoPays(AdSequence network, Asked asked, Between tap, When when)
    {
        using var contest = StylingWithAds(Mode, $$"""{"Coins": {{Balance}}}""", network);
        var mode = contest.Mode;
        var game = contest.Game;
        if (asked == Asked.DoubleReward)
        {
            game.Tap("Submit");
            game.Seconds(17);
        }
        else
        {
            contest.Category(SelectedItem.Dress);
        }

        var coins = SaveData.Instance.Coins;
        var contestReward = ContestReward(mode);
        var locks = Locks(contest);

        switch (asked)
        {
            case Asked.VideoItem: contest.TapItem(VideoDress); break;
            case Asked.FreeCoins: game.Tap("FreeCoins"); break;
            case Asked.DoubleReward: game.Tap("DoubleReward"); break;
        }

        // A second video asked for after the first has closed plays if its network has one loaded
        // again by then (Unity Ads refills its placement as soon as a video shows; AdMob and
        // AppLovin load a second after the close), else the notice answers the tap.
        var secondAsked = when == When.AfterItCloses && tap is Between.VideoItem or Between.FreeCoins or Between.DoubleReward;
        var secondPlayed = false;
        if (when == When.BeforeTheVideoShows)
        {
            Assert.Null(contest.Ads.Showing);
            Meanwhile(contest, tap);
            contest.WatchVideo();
        }
        else
        {
            Assert.True(game.Host.RunUntil(() => contest.Ads.Showing is not null, 120));
            var ad = contest.Ads.Showing!;
            game.Seconds(ad.SecondsLeft + 0.1);
            ad.Close();
            game.Seconds(0.4);
            Assert.Null(contest.Ads.Showing);
            Meanwhile(contest, tap);
            game.Seconds(1.5);
            if (contest.Ads.Showing is { } next)
            {
                Assert.True(secondAsked);
                secondPlayed = true;
                game.Seconds(next.SecondsLeft + 0.1);
                next.Close();
                game.Seconds(1.5);
            }
        }

        Assert.Equal(secondAsked && !secondPlayed, Shown(contest.UI.notAvailablePanel));
        if (secondAsked && network == AdSequence.Unity)
            Assert.True(secondPlayed);

        // Each video pays what it was asked for, once.
        var second = secondPlayed ? tap : Between.Nothing;
        var expectedCoins = coins + Pays(asked, contestReward) + (second switch
        {
            Between.FreeCoins => ContestMode.FreeCoinsReward,
            Between.DoubleReward => contestReward,
            _ => 0,
        });
        Assert.Equal(expectedCoins, SaveData.Instance.Coins);
        Assert.Equal(expectedCoins, contest.SavedCoins());

        if (asked == Asked.VideoItem)
            locks[(SelectedItem.Dress, VideoDress)] = false;
        if (second == Between.VideoItem)
            locks[(SelectedItem.Lips, VideoLips)] = false;
        Assert.Equal(locks, Locks(contest));
        Assert.Equal(locks, SavedLocks(contest));
        if (asked == Asked.VideoItem)
            Assert.Equal(VideoDress, mode.WornIndex(SelectedItem.Dress));
        Assert.Equal(RewardType.none, mode.rewardType);
    }

    public enum NoVideo { ShowFails, OrderHasNoneReady }

    /// <summary>
    /// A network that said it had a video ready and then fails to show it, or an order whose
    /// networks have none while another network has one: the tap is answered by the notice and a
    /// line in the log, and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(AdSequence.Admob, NoVideo.ShowFails, false)]
    [InlineData(AdSequence.Admob, NoVideo.ShowFails, true)]
    [InlineData(AdSequence.Applovin, NoVideo.ShowFails, false)]
    [InlineData(AdSequence.Applovin, NoVideo.ShowFails, true)]
    [InlineData(AdSequence.Unity, NoVideo.ShowFails, false)]
    [InlineData(AdSequence.Unity, NoVideo.ShowFails, true)]
    [InlineData(AdSequence.Admob, NoVideo.OrderHasNoneReady, false)]
    [InlineData(AdSequence.Admob, NoVideo.OrderHasNoneReady, true)]
    public void ARewardedTapThatBringsNoVideoIsAnsweredByTheNoticeAndALogLine(AdSequence network, NoVideo why, bool videoItem)
    {
        using var contest = StylingWithAds(Mode, $$"""{"Coins": {{Balance}}}""", network);
        var simulation = contest.Ads;
        var ads = MyAdsManager.Instance!;
        if (why == NoVideo.ShowFails)
            FailShows(simulation, 1);
        else
            ads.isAdmobRewardedAvailable = false;
        Assert.True(ads.IsRewardedAvailable());
        var locks = Locks(contest);

        if (videoItem)
        {
            contest.Category(SelectedItem.Dress);
            contest.TapItem(VideoDress);
        }
        else
        {
            contest.Game.Tap("FreeCoins");
        }

        contest.Game.Seconds(2);
        Assert.Null(simulation.Showing);
        Assert.True(Shown(contest.UI.notAvailablePanel));
        Assert.Contains(why == NoVideo.ShowFails ? "Rewarded video failed to show" : "not available: no network of the rewarded order had one ready", contest.Game.LogText());
        Assert.Equal(Balance, contest.SavedCoins());
        Assert.Equal(locks, Locks(contest));

        // The notice closed, a later video pays what it was asked for.
        contest.Game.Tap("NotAvailableOk");
        FailShows(simulation, 0);
        ads.rewardedAdSequence = AdSequence.Applovin_Admob_Unity;
        contest.Game.Tap("FreeCoins");
        contest.WatchVideo();
        Assert.Equal(Balance + ContestMode.FreeCoinsReward, contest.SavedCoins());
        Assert.Equal(locks, Locks(contest));
    }

    private static void FailShows(AdSimulation simulation, double chance)
    {
        foreach (var network in new[] { simulation.AdMob, simulation.AppLovin, simulation.UnityAds })
            network.Profile = network.Profile with { ShowFailChance = chance };
    }

    private static int ContestReward(ContestMode mode) => ContestMode.CoinsPerPoint * mode.playerScore;

    private static int Pays(Asked asked, int contestReward) => asked switch
    {
        Asked.FreeCoins => ContestMode.FreeCoinsReward,
        Asked.DoubleReward => contestReward,
        _ => 0,
    };

    private static void Meanwhile(ContestGame contest, Between tap)
    {
        switch (tap)
        {
            case Between.Item:
                contest.TapItem(OpenDress);
                break;
            case Between.VideoItem:
                ShowBar(contest, SelectedItem.Lips);
                contest.TapItem(VideoLips);
                break;
            case Between.CoinItem:
                contest.TapItem(DearDress);
                Assert.True(Shown(contest.UI.notEnoughPanel));
                break;
            case Between.FreeCoins:
            case Between.DoubleReward:
                contest.Game.Tap(tap.ToString());
                break;
            case Between.Category:
                ShowBar(contest, SelectedItem.Glasses);
                break;
        }
    }

    /// <summary>A tap on a category button; its bar can be used at once.</summary>
    private static void ShowBar(ContestGame contest, SelectedItem category)
    {
        contest.Mode.SelectCategory(Array.IndexOf(ButtonOrder, category));
        contest.Game.Host.Step();
    }

    /// <summary>The mode's lock of every item, in memory.</summary>
    private static Dictionary<(SelectedItem, int), bool> Locks(ContestGame contest) =>
        ButtonOrder.SelectMany(c => contest.Mode.Slot(c).Items.Select((item, i) => (Key: (c, i), item.isLocked))).ToDictionary(e => e.Key, e => e.isLocked);

    /// <summary>The mode's lock of every item, as saved.</summary>
    private static Dictionary<(SelectedItem, int), bool> SavedLocks(ContestGame contest)
    {
        var record = contest.SavedRoot().GetProperty(RecordOf(Mode));
        return ButtonOrder.SelectMany(c => record.GetProperty(SaveKey(c)).EnumerateArray().Select((v, i) => (Key: (c, i), Locked: v.GetBoolean())))
            .ToDictionary(e => e.Key, e => e.Locked);
    }

    private static string SaveKey(SelectedItem category) => category == SelectedItem.NeckLace ? "NecklaceLock" : category + "Lock";
}
