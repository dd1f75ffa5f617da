/*
 * Checks the styling part of a contest by tapping items, buttons and category bars, then comparing
 * the mode's fields, the shown UI and the saved data. Styling starts a contest already at the item
 * bars, StylingWithAds adds simulated ad networks, and Open starts earlier for tests that need the
 * avatar or search screens. SaveData.Instance and MyAdsManager.Instance are static, so each test
 * reads them after its contest is set up. Effects that take time are reached by advancing the
 * simulated clock with Seconds before asserting.
 */
using System.Numerics;
using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Styling: item taps of every kind, layers, points, framings, notices and interstitial pacing.</summary>
public class ContestStylingTests
{
    /// <summary>
    /// The ways an item can stand to the player: open, locked behind coins with a balance above,
    /// equal to or one below the price, locked behind a video, or locked with its coin offer
    /// withdrawn.
    /// </summary>
    public enum Entry { Free, CoinsEnough, CoinsExact, CoinsShort, Video, NoWay }

    [Theory]
    [InlineData(Entry.Free)]
    [InlineData(Entry.CoinsEnough)]
    [InlineData(Entry.CoinsExact)]
    [InlineData(Entry.CoinsShort)]
    [InlineData(Entry.Video)]
    [InlineData(Entry.NoWay)]
    public void ItemTapDependsOnWhatTheEntryAsks(Entry kind)
    {
        using var contest = Styling(nameof(Lumora));
        var mode = contest.Mode;
        mode.SelectCategory(Array.IndexOf(ButtonOrder, SelectedItem.Cat));
        // NoWay starts from a coin item as well; its coin offer is switched off further down.
        var index = kind switch
        {
            Entry.Free => mode.catList.FindIndex(i => !i.isLocked),
            Entry.Video => mode.catList.FindIndex(i => i is { isLocked: true, videoUnlock: true }),
            _ => mode.catList.FindIndex(i => i is { isLocked: true, coinsUnlock: true }),
        };
        var item = mode.catList[index];
        var price = item.requiredCoins;
        // Free, Video and NoWay also get price + 100, so an unchanged balance shows that nothing
        // was charged although the player could have paid. CoinsExact guards the boundary: a
        // balance equal to the price is enough and leaves 0.
        SaveData.Instance.Coins = kind switch
        {
            Entry.CoinsExact => price,
            Entry.CoinsShort => price - 1,
            _ => price + 100,
        };
        // This must come after the lookup, which searches for coinsUnlock and would otherwise pass
        // the item over.
        if (kind == Entry.NoWay)
            item.coinsUnlock = false;
        var before = SaveData.Instance.Coins;
        // Counted before the tap, so that writes made while the contest was being set up are left
        // out.
        var writes = contest.Game.SaveWrites;

        contest.TapItem(index);

        var worn = kind is Entry.Free or Entry.CoinsEnough or Entry.CoinsExact;
        var bought = kind is Entry.CoinsEnough or Entry.CoinsExact;
        // Both the sprite and its visibility must agree with the expectation; for an item that is
        // not worn, at least one of them must fail.
        Assert.Equal(worn, contest.UI.PlayerCat!.Sprite == mode.CatSprites[index] && Shown(contest.UI.PlayerCat.GameObject));
        Assert.Equal(worn ? 1 : 0, mode.catRank);
        Assert.Equal(!worn, item.isLocked);
        Assert.Equal(bought ? before - price : before, SaveData.Instance.Coins);
        // A purchase writes the save once, with lock and coins together; wearing a free item or
        // being refused writes nothing.
        Assert.Equal(bought ? 1 : 0, contest.Game.SaveWrites - writes);
        Assert.Equal(kind == Entry.CoinsShort, Shown(contest.UI.notEnoughPanel));
        Assert.Equal(kind == Entry.Video, Shown(contest.UI.notAvailablePanel));
        if (bought)
        {
            // The lock and balance must agree in three places: the save data in memory, the
            // written save and the coin label.
            Assert.False(SaveData.Instance.dressupItems.CatLock[index]);
            Assert.Equal(before - price, contest.SavedCoins());
            Assert.Equal(SaveData.Instance.Coins.ToString(), contest.UI.totalCoins!.Content);
        }
    }

    [Fact]
    public void TopAndShortsTakeTheDressOffAndADressTakesThemOff()
    {
        using var contest = Styling();
        contest.Wear(SelectedItem.Top, 0);
        Assert.False(Shown(contest.UI.PlayerDress!.GameObject));
        // Only a top was tapped, yet shorts appear too, so the figure is not left half dressed.
        Assert.True(Shown(contest.UI.PlayerTop!.GameObject) && Shown(contest.UI.PLayerShorts!.GameObject));

        contest.Wear(SelectedItem.Dress, 1);
        Assert.True(Shown(contest.UI.PlayerDress.GameObject));
        Assert.False(Shown(contest.UI.PlayerTop.GameObject) || Shown(contest.UI.PLayerShorts.GameObject));
        Assert.Equal(1, contest.Mode.dressRank);
    }

    /// <summary>
    /// Takes away either the sprite or the image that a cat needs, and checks that the tap leaves
    /// rank and ready count alone while still recording the item and refreshing the bar.
    /// </summary>
    [Theory]
    [InlineData(false)] // the item's index has no sprite
    [InlineData(true)] // the category has no player image
    public void AnItemThatCannotBeShownIsNotWornButTheTapStillRefreshes(bool noImage)
    {
        using var contest = Styling(nameof(Tiravo), """{"Coins": 700, "PurchashedAllItems": true}""");
        var mode = contest.Mode;
        contest.Category(SelectedItem.Cat);
        // Held in a local because the field may be set to null below, and the layer's visibility
        // is still checked afterwards.
        var layer = contest.UI.PlayerCat!;
        if (noImage)
            contest.UI.PlayerCat = null;
        else
            mode.CatSprites = mode.CatSprites[..1];
        // The label and the first item's coin slot are put into a stale state on purpose: 700 in
        // the label and a hidden slot afterwards can then come only from the refresh.
        contest.UI.totalCoins!.Content = "";
        mode.catList[0].coinSlot!.SetActive(true);
        var worn = mode.readyCount;

        contest.TapItem(1);

        Assert.False(Shown(layer.GameObject));
        Assert.Equal((0, worn), (mode.catRank, mode.readyCount));
        Assert.Same(mode.catList[1], mode.tempItem);
        Assert.Equal("700", contest.UI.totalCoins.Content);
        Assert.False(mode.catList[0].coinSlot!.ActiveSelf);
    }

    /// <summary>
    /// The button counts put-ons, not distinct items: ten taps on the same dress bring it, nine
    /// different items do not. In the second case i runs from 0 to 8, giving items 0 to 2 in each
    /// of the first three categories.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(9, true, false)]
    public void PreviewButtonComesAfterTenPutOns(int taps, bool differentItems, bool shown)
    {
        using var contest = Styling(nameof(Sorelle), """{"Coins": 0, "PurchashedAllItems": true}""");
        for (var i = 0; i < taps; i++)
            contest.Wear(differentItems ? ButtonOrder[i / 3] : SelectedItem.Dress, differentItems ? i % 3 : 0);
        Assert.Equal(shown, Shown(contest.UI.previewBtn));
    }

    /// <summary>
    /// A group is worth 10 points shared evenly and rounded down. With four dressing categories,
    /// one worn gives 2.5, hence 2, and three give 7.5, hence 7. With three categories, one gives 3
    /// and two give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 5, 6)]
    [InlineData(3, 7, 10)]
    [InlineData(4, 10, 10)]
    public void GroupPointsDropTheFraction(int worn, int dressing, int threeCategoryGroup)
    {
        Assert.Equal(dressing, OutfitPoints.Group(worn, OutfitPoints.DressingCategories));
        // Worn is capped at 3 for the smaller groups, so the row for 4 repeats their full score.
        Assert.Equal(threeCategoryGroup, OutfitPoints.Group(Math.Min(worn, 3), OutfitPoints.MakeupCategories));
        Assert.Equal(threeCategoryGroup, OutfitPoints.Group(Math.Min(worn, 3), OutfitPoints.JewelleryCategories));
    }

    [Fact]
    public void RankFlagsRiseOncePerCategoryFromTheStartingOutfit()
    {
        using var contest = Styling(nameof(Tiravo), """{"Coins": 0, "PurchashedAllItems": true}""");
        var mode = contest.Mode;
        // The starting outfit already has one of four dressing categories, worth 2, full makeup
        // and no jewellery.
        Assert.Equal((2, 10, 0), (mode.DressingPoints, mode.MakeupPoints, mode.JewelleryPoints));

        contest.Wear(SelectedItem.Cat, 0);
        // A second cat must not raise the points again: two dressing categories make 5, whether
        // one cat or two were tried.
        contest.TapItem(1);
        Assert.Equal(5, mode.DressingPoints);

        foreach (var category in new[] { SelectedItem.Glasses, SelectedItem.Purse, SelectedItem.Earrings, SelectedItem.NeckLace, SelectedItem.Flowers, SelectedItem.Top })
            contest.Wear(category, 0);
        Assert.Equal((10, 10, 10), (mode.DressingPoints, mode.MakeupPoints, mode.JewelleryPoints));
        // The top worn last takes the dress off, but the dress flag stays up, so points once
        // earned are kept.
        Assert.Equal(1, mode.dressRank);
    }

    /// <summary>
    /// The index is a position in ButtonOrder, and several categories share a framing, as 0, 5 and
    /// 11 do. The character is checked at 0.35 seconds, still on its way, and at 0.75, just past
    /// the end of the move, where it must stand exactly on the target.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 50)]
    [InlineData(1, -15, -600, -1200)]
    [InlineData(2, -15, -550, -1150)]
    [InlineData(5, 100, 0, 50)]
    [InlineData(9, -15, -600, -1200)]
    [InlineData(11, 100, 0, 50)]
    public void CategoryButtonsFrameTheCharacterIn07Seconds(int index, float x, float y, float z)
    {
        using var contest = Styling();
        var character = contest.Mode.playerCharacter!.GameObject;
        contest.Mode.SelectCategory(index);
        contest.Game.Seconds(0.35);
        Assert.NotEqual(new Vector3(x, y, z), character.LocalPosition);
        contest.Game.Seconds(0.4);
        Assert.Equal(new Vector3(x, y, z), character.LocalPosition);
        Assert.Equal(ButtonOrder[index], contest.Mode.selectedItem);
        Assert.True(Shown(contest.Mode.Slot(ButtonOrder[index]).Scroller));
    }

    /// <summary>
    /// Index 12 matches no category. Hair is opened first, so there is a bar to hide and a
    /// selection that must survive.
    /// </summary>
    [Fact]
    public void AnUnknownCategoryIndexHidesEveryBarAndKeepsTheCategory()
    {
        using var contest = Styling();
        contest.Category(SelectedItem.Hair);
        contest.Mode.SelectCategory(12);
        Assert.Equal(SelectedItem.Hair, contest.Mode.selectedItem);
        Assert.All(ContestMode.BuildOrder, c => Assert.False(Shown(contest.Mode.Slot(c).Scroller)));
    }

    [Fact]
    public void PreviewAndRestyleHideAndShowTheStylingControls()
    {
        using var contest = Styling();
        var character = contest.Mode.playerCharacter!.GameObject;
        contest.Mode.Preview();
        contest.Game.Seconds(0.6);
        // The position is compared exactly, so the 0.6 seconds must outlast the move.
        Assert.Equal(Framing.Preview, character.LocalPosition);
        Assert.False(Shown(contest.UI.AllScrollers) || Shown(contest.UI.coinSlot) || Shown(contest.UI.videoSlot));
        contest.Mode.Restyle();
        contest.Game.Seconds(0.6);
        Assert.Equal(Framing.Restyle, character.LocalPosition);
        Assert.True(Shown(contest.UI.AllScrollers) && Shown(contest.UI.coinSlot) && Shown(contest.UI.videoSlot));
    }

    [Fact]
    public void FinishedVideosPayWhatTheyWereAskedFor()
    {
        using var contest = StylingWithAds(nameof(Sorelle), network: AdSequence.Unity);
        var mode = contest.Mode;
        var start = SaveData.Instance.Coins;
        for (var i = 1; i <= 3; i++)
        {
            contest.Game.Tap("FreeCoins");
            contest.WatchVideo();
            // The balance is read from the save, so each payout of 2000 must have been written,
            // and the running total shows that no video pays twice.
            Assert.Equal(start + (2000 * i), contest.SavedCoins());
            Assert.Equal((start + (2000 * i)).ToString(), contest.UI.totalCoins!.Content);
        }

        contest.Category(SelectedItem.Dress);
        var video = mode.dressList.FindIndex(i => i is { isLocked: true, videoUnlock: true });
        contest.TapItem(video);
        // Asking for the video must not open the dress; the lock falls when the video has been
        // watched.
        Assert.True(mode.dressList[video].isLocked);
        contest.WatchVideo();
        Assert.False(mode.dressList[video].isLocked);
        Assert.False(contest.SavedLocks("makeoverItems", "DressLock")[video]);
        Assert.Same(mode.DressSprites[video], contest.UI.PlayerDress!.Sprite);
        Assert.Equal(RewardType.none, mode.rewardType);

        // A video closed before its end pays nothing.
        contest.Game.Tap("FreeCoins");
        contest.WatchVideo(toTheEnd: false);
        // The expected total is still the three full videos, 3 × 2000; neither the dress video nor
        // the one cut short adds coins.
        Assert.Equal(start + 6000, contest.SavedCoins());
    }

    [Fact]
    public void InterstitialsArePacedFromStylingAndAfterVideos()
    {
        using var contest = Open(nameof(Lumora));
        var mode = contest.Mode;
        contest.Game.Tap("Select");
        contest.Game.Seconds(4.5);
        contest.Game.Tap("Start");
        // The flag rises about 40 seconds after Start: still down at 39.5, up at 40.5.
        contest.Game.Seconds(39.5);
        Assert.False(mode.canShowInterstitial);
        contest.Game.Seconds(1);
        Assert.True(mode.canShowInterstitial);

        // Called directly, so no ad network is needed. A finished video lowers the flag, which
        // must be up again 2.1 seconds later.
        mode.OnRewardedVideoComplete();
        Assert.False(mode.canShowInterstitial);
        contest.Game.Seconds(2.1);
        Assert.True(mode.canShowInterstitial);

        // No ad manager: item taps ask for nothing and the flag stays up.
        contest.Wear(SelectedItem.Dress, 0);
        Assert.True(mode.canShowInterstitial);
        Assert.False(Shown(contest.UI.AD_Panel));
    }

    [Fact]
    public void AvatarTapsEnlargeTheChosenAvatarAndSelectShowsIt()
    {
        using var contest = Open(nameof(Sorelle));
        contest.Game.Tap("Avatar4");
        var panel = contest.UI.avatarPanel!;
        // Avatar names count from 0, so Avatar4 is the child at index 4; it alone is scaled to
        // 1.2.
        Assert.All(panel.Children, (a, i) => Assert.Equal(i == 4 ? new Vector3(1.2f) : Vector3.One, a.LocalScale));
        contest.Game.Tap("Select");
        Assert.Equal(4, contest.Mode.selectedAvatar);
        Assert.Same(contest.Mode.playerAvatars[4], contest.UI.playerAvatar_1!.Sprite);
        Assert.Same(contest.Mode.playerAvatars[4], contest.UI.playerAvatar_2!.Sprite);
    }

    [Fact]
    public void RewardsFromTheAdManagerReachOnlyTheContestOnScreen()
    {
        using var contest = StylingWithAds();
        var game = contest.Game;
        var start = SaveData.Instance.Coins;
        game.Tap("FreeCoins");
        contest.WatchVideo();
        Assert.Equal(start + 2000, contest.SavedCoins());

        // A video closed less than a second before its contest is gone pays no one: the
        // subscription has gone with the scene.
        MyAdsManager.Instance!.rewardedAdSequence = AdSequence.Applovin;
        game.Tap("FreeCoins");
        // The video shows some time after the tap, so the clock runs until it does, for at most 60
        // seconds.
        Assert.True(game.Host.RunUntil(() => contest.Ads.Showing is not null, 60));
        game.Seconds(contest.Ads.Showing!.SecondsLeft + 0.1);
        contest.Ads.Showing.Close();
        // The scene must change in the gap between close and payout. 0.4 seconds falls inside it,
        // and the 2 seconds after opening the new scene carry the clock past the moment the payout
        // was due.
        game.Seconds(0.4);
        game.Open("WithAds");
        game.Seconds(2);
        Assert.Equal(start + 2000, SaveData.Instance.Coins);
    }

    [Fact]
    public void RewardsReachAContestThatStartedBeforeTheAdManagerAppeared()
    {
        // The order is the point here: the contest opens and runs with no ad manager, as the null
        // check confirms, and the manager is added afterwards. A contest that looked for it only
        // at its start would miss the reward.
        using var contest = new ContestGame(new GameHarness(art: true, ads: QuickAds));
        var game = contest.Game;
        game.Open(nameof(Lumora));
        game.Seconds(2.5);
        Assert.Null(MyAdsManager.Instance);
        game.Runtime.World.CreateObject("Ads").AddComponent<MyAdsManager>().Game = game.Context;
        // Gives the new manager time to start and have a video ready before one is asked for.
        game.Seconds(10);
        contest.IntoStyling();

        var start = SaveData.Instance.Coins;
        game.Tap("FreeCoins");
        contest.WatchVideo();
        Assert.Equal(start + 2000, contest.SavedCoins());
    }

    [Fact]
    public void BackgroundButtonDrawsOneOfTheModesBackgrounds()
    {
        using var contest = Styling(nameof(Tiravo));
        var seen = new HashSet<string>();
        // Forty draws make it very likely that each background turns up, which the final count
        // requires. Names are collected in a set, so repeats do not count.
        for (var i = 0; i < 40; i++)
        {
            contest.Game.Tap("Background");
            var shown = contest.UI.bgImg!.Sprite!;
            Assert.Contains(shown, contest.Mode.BGSprites);
            seen.Add(shown.Name);
        }

        Assert.Equal(contest.Mode.BGSprites.Length, seen.Count);
    }

    [Fact]
    public void A_contest_holds_the_textures_of_the_layers_worn_and_of_no_other()
    {
        using var contest = Styling(nameof(Lumora));
        var mode = contest.Mode;
        var assets = contest.Game.Runtime.Assets;
        // The layer sprites of all items in all colourways, worn or not; empty places are dropped
        // by OfType.
        var layers = mode.Colourways.Values.SelectMany(items => items).SelectMany(i => i.Sprites).OfType<Engine.Rendering.Sprite>().ToList();
        // Names of layer sprites on images in the scene. A sprite may sit on both the figure and a
        // swatch, hence Distinct; sorting lets the list be compared directly with Held.
        List<string> OnImages() => [.. contest.Game.Runtime.World.ActiveScene.AllObjects()
            .SelectMany(o => o.Components.OfType<Engine.UI.Image>()).Select(i => i.Sprite?.Name).OfType<string>()
            .Where(n => layers.Exists(l => l.Name == n)).Distinct().Order()];
        List<string> Held() => [.. layers.Where(l => assets.IsLoaded(l.Name)).Select(l => l.Name).Order()];

        // Worn and held: the layers, and the colourways of the open category's item in its swatch
        // row. The hair and eyes the figure wore until the avatar took her own colours wait among
        // the recently shown pictures, to be freed once they pass the cache's budget.
        string[] startedIn = [.. new[] { SelectedItem.Hair, SelectedItem.Eyes }.Where(c => mode.Worn(c).Colourway > 0).Select(c => mode.Slot(c).Sprites[0]!.Name)];
        Assert.Contains("lumora/dress/00_c1", OnImages());
        Assert.Equal(OnImages(), Held().Except(startedIn));
        // The bounds keep the equality above from passing emptily, and hold the loaded share to a
        // third of the layers at most.
        Assert.InRange(Held().Count, 4, layers.Count / 3);

        mode.SelectCategory(Array.IndexOf(ButtonOrder, SelectedItem.Cat));
        // Picks an unlocked cat that is on no image, so its texture is not yet loaded and the tap
        // itself must be what loads it.
        var cat = Enumerable.Range(0, mode.catList.Count).First(i => !mode.catList[i].isLocked && !OnImages().Contains(mode.CatSprites[i]!.Name));
        Assert.False(assets.IsLoaded(mode.CatSprites[cat]!.Name));
        contest.TapItem(cat);
        Assert.True(assets.IsLoaded(mode.CatSprites[cat]!.Name));
        Assert.Same(mode.CatSprites[cat], contest.UI.PlayerCat!.Sprite);
    }
}
