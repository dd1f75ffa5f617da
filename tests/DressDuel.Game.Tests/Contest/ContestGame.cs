using System.Numerics;
using System.Text.Json;
using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Game.Tests.Ads;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Contest;

/// <summary>A contest scene on the headless harness with the art set, and the steps that lead through it.</summary>
public sealed class ContestGame : IDisposable
{
    public static readonly string[] Modes = [nameof(Lumora), nameof(Sorelle), nameof(Tiravo)];

    public static TheoryData<string> EachMode() => [.. Modes];

    /// <summary>A save with 1000 coins and every item unlocked.</summary>
    public const string AllUnlocked = """{"Coins": 1000, "PurchashedAllItems": true}""";

    /// <summary>The six categories that raise the player's points when worn; wearing all six makes a full outfit (30).</summary>
    public static readonly SelectedItem[] Extras = [SelectedItem.Glasses, SelectedItem.Cat, SelectedItem.Purse, SelectedItem.Earrings, SelectedItem.NeckLace, SelectedItem.Flowers];

    public ContestGame(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public ContestMode Mode => Game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ContestMode>()).OfType<ContestMode>().Single();

    public ContestUI UI => Mode.UI;

    /// <summary>Opens the mode's scene (optionally over a save file) and lets the item lists be built.</summary>
    public static ContestGame Open(string mode, string? save = null, int seed = 1, Vector2? screen = null, bool consented = false)
    {
        var game = new GameHarness(seed, art: true, screen, consented);
        if (save is not null)
            game.WriteSave(save);
        game.Open(mode);
        game.Seconds(2.5);
        return new ContestGame(game);
    }

    /// <summary>Opens the scene and goes through avatar choice and opponent search into styling.</summary>
    public static ContestGame Styling(string mode = nameof(Lumora), string? save = null, int seed = 1, Vector2? screen = null, bool consented = false)
    {
        var contest = Open(mode, save, seed, screen, consented);
        contest.IntoStyling();
        return contest;
    }

    /// <summary>
    /// Networks that start at once and fill every load in 0.2 s; an ad comes up 0.3 s after its
    /// show call and goes 0.3 s after its close; Unity Ads refills a placement as soon as its video shows.
    /// </summary>
    public static readonly AdProfile QuickAds = WithUnityRefills(AdsRig.Filling(true, true, true, p => p with { ReactSeconds = 0.3 }));

    private static AdProfile WithUnityRefills(AdProfile profile) => profile with { UnityAds = profile.UnityAds with { RefillsAfterShow = true } };

    /// <summary>
    /// Styling with the ad manager started first, in a scene of its own as the first scenes carry
    /// it, over networks that all fill: rewarded videos come from <paramref name="network"/>, and
    /// no interstitial is asked of any.
    /// </summary>
    public static ContestGame StylingWithAds(string mode = nameof(Lumora), string? save = null, AdSequence network = AdSequence.Admob)
    {
        var contest = new ContestGame(new GameHarness(art: true, ads: QuickAds));
        var game = contest.Game;
        if (save is not null)
            game.WriteSave(save);
        contest.StartAds(network);
        game.Open(mode);
        game.Seconds(2.5);
        contest.IntoStyling();
        return contest;
    }

    /// <summary>Puts up the ad manager in a scene of its own and lets the networks start (AdMob, the last, at 9 s) and fill.</summary>
    public void StartAds(AdSequence rewarded = AdSequence.Admob)
    {
        if (MyAdsManager.Instance is null)
        {
            Game.Runtime.Scenes.Register("WithAds", c => c.Root("AdsManager").AddComponent<MyAdsManager>().Game = Game.Context);
            Game.Open("WithAds");
        }

        Game.Seconds(10);
        var ads = MyAdsManager.Instance!;
        ads.rewardedAdSequence = rewarded;
        ads.interstitialAdSequence = AdSequence.None;
    }

    public AdSimulation Ads => Game.Runtime.Services.Get<AdSimulation>();

    /// <summary>Waits for the ad asked for to come up, watches it to its end (or closes it early), and lets its payout come.</summary>
    public void WatchVideo(bool toTheEnd = true)
    {
        Assert.True(Game.Host.RunUntil(() => Ads.Showing is not null, 120), "no ad came up");
        var ad = Ads.Showing!;
        Game.Seconds(toTheEnd ? ad.SecondsLeft + 0.1 : 1);
        ad.Close();
        Game.Seconds(1.5);
        Assert.Null(Ads.Showing);
    }

    /// <summary>From the avatar choice of an open contest scene, through the search, into styling.</summary>
    public void IntoStyling()
    {
        Game.Tap("Select");
        Game.Seconds(4.5);
        Game.Tap("Start");
        Game.Seconds(1);
    }

    /// <summary>Ends this process of the game and opens the mode's scene in a new one, into styling.</summary>
    public void RestartIntoStyling(string mode)
    {
        Game.Restart();
        Game.Open(mode);
        Game.Seconds(2.5);
        IntoStyling();
    }

    /// <summary>Switches to a category through its button and taps item <paramref name="index"/> of its bar.</summary>
    public void Wear(SelectedItem category, int index)
    {
        Category(category);
        TapItem(index);
    }

    public void Category(SelectedItem category)
    {
        if (Mode.selectedItem != category)
        {
            Mode.SelectCategory(Array.IndexOf(ButtonOrder, category));
            Game.Seconds(0.8);
        }
    }

    public void TapItem(int index)
    {
        var item = Mode.Slot(Mode.selectedItem).Items[index];
        Game.Tap(item.itemBtn!.GameObject.Name);
    }

    public static readonly SelectedItem[] ButtonOrder = [.. Enumerable.Range(0, 12).Select(Framing.CategoryOfButton)];

    public static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    public JsonElement SavedRoot()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Game.SavePath));
        return doc.RootElement.Clone();
    }

    public int SavedCoins() => SavedRoot().GetProperty("Coins").GetInt32();

    /// <summary>A saved lock list of a mode's record, by its save-file key.</summary>
    public List<bool> SavedLocks(string record, string list) =>
        [.. SavedRoot().GetProperty(record).GetProperty(list).EnumerateArray().Select(v => v.GetBoolean())];

    public static string RecordOf(string mode) => mode switch
    {
        nameof(Lumora) => nameof(SaveData.dressupItems),
        nameof(Sorelle) => nameof(SaveData.makeoverItems),
        _ => nameof(SaveData.stylishItems),
    };

    public void Dispose() => Game.Dispose();
}
