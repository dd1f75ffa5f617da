/*
 * Tests the player selection screen: what it loads, how players are browsed, unlocked and bought,
 * and how it hands over to the next scene. Save builds the JSON, Open writes it before the scene
 * is built, and Controller fetches the live component whose fields the tests read. Lock state and
 * coins exist in several places, namely SaveData.Instance, the scene's playerProps or texts, and
 * the file on disk, and the purchase tests check that these agree. The screen opens on player 0,
 * so one tap on Right leads to player 1, who costs 300 coins.
 */
using System.Text.Json;
using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.LevelSelection;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class PlayerSelectionTests
{
    private const string Scene = PlayerSelectionSceneBuilder.SceneName;

    /// <summary>
    /// Read from the roster, so loops and bounds follow its length.
    /// </summary>
    private static int PlayerCount => PlayerRoster.Players.Count;

    /// <summary>A save file with a balance and, when given, saved players ('L' locked, 'U' unlocked).</summary>
    private static string Save(int coins, string? players = null, string extra = "")
    {
        // Null leaves the Players member out, while an empty string would give an empty array.
        // "UL" becomes two entries with isLocked false and then true; any letter but 'L' counts as
        // unlocked.
        var list = players is null ? "" : $", \"Players\": [{string.Join(",", players.Select(p => $"{{\"isLocked\": {(p == 'L' ? "true" : "false")}}}"))}]";
        // Extra is pasted in just before the closing brace, so it has to begin with its own comma.
        return $"{{\"Coins\": {coins}{list}{extra}}}";
    }

    /// <summary>
    /// The caller owns the harness and has to dispose it. The save must be written before the scene
    /// opens, because the screen reads it while opening; with null no file is written here.
    /// </summary>
    private static GameHarness Open(string? save = null)
    {
        var game = new GameHarness();
        if (save is not null)
            game.WriteSave(save);
        game.Open(Scene);
        return game;
    }

    private static ZEP_PlayerSelection Controller(GameHarness game) =>
        game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_PlayerSelection>()).OfType<ZEP_PlayerSelection>().Single();

    /// <summary>
    /// Null counts as not shown, so absent elements can be passed in. An object under an inactive
    /// parent isn't shown either.
    /// </summary>
    private static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>
    /// Parses the file anew on each call, so it sees what was written and not what SaveData holds
    /// in memory. It throws if the file has no Players member.
    /// </summary>
    private static List<bool> SavedLocks(GameHarness game)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        return [.. doc.RootElement.GetProperty("Players").EnumerateArray().Select(p => p.GetProperty("isLocked").GetBoolean())];
    }

    private static int SavedCoins(GameHarness game)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        return doc.RootElement.GetProperty("Coins").GetInt32();
    }

    [Theory]
    [InlineData(null)] // first visit: no players saved yet
    [InlineData("UU")] // fewer saved than the scene has
    [InlineData("ULULUL")] // as many as the scene has
    [InlineData("UUUUUUUL")] // more saved than the scene has
    public void SavedPlayersAreReconciledByAppendingOnly(string? saved)
    {
        using var game = Open(Save(1000, saved));
        var savedLocks = (saved ?? "").Select(p => p == 'L').ToList();
        // Saved locks come first and the roster fills in from there: "UU" keeps its two entries
        // and takes the roster's from index 2 on. With eight saved, Skip runs past the roster's
        // end and adds nothing, so the surplus entries stay.
        var expected = savedLocks.Concat(PlayerRoster.Players.Skip(savedLocks.Count).Select(p => p.Locked)).ToList();

        Assert.Equal(expected, SaveData.Instance.Players.Select(p => p.isLocked));
        Assert.Equal(expected, SavedLocks(game));
        // The scene has just PlayerCount players, so surplus saved entries are left out of this
        // comparison.
        Assert.Equal(expected.Take(PlayerCount), Controller(game).playerProps.Select(p => p.isLocked));
        // Appended entries carry a lock state only; name and stats stay at their defaults.
        Assert.All(SaveData.Instance.Players.Skip(savedLocks.Count), p => Assert.True(p is { playerName: null, playerHealth: 0, playerDamage: 0, playerRange: 0 }));
    }

    [Fact]
    public void TheScreenSaysWhatTheChosenStarIsFor()
    {
        using var game = Open();
        // Inactive objects are filtered out, so a role line that exists but is hidden would fail.
        // Objects without a Text give null, which matches nothing.
        var shown = game.Runtime.World.ActiveScene.AllObjects().Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<Engine.UI.Text>()?.Content);
        Assert.Contains(PlayerSelectionSceneBuilder.RoleLine, shown);
    }

    [Fact]
    public void SavedLockStateDecidesWhetherPlayerCanBePlayed()
    {
        // Player 1 is locked in the scene's own data but was unlocked in an earlier session.
        using var game = Open(Save(1000, "UU"));
        // Moves from player 0 to player 1.
        game.Tap("Right");
        var ui = Controller(game).uIElements;
        Assert.True(Shown(ui.nextBtn));
        Assert.False(Shown(ui.buyBtn));
        Assert.False(Shown(ui.buyingCoinSlot?.GameObject));
    }

    /// <summary>
    /// The rows surround the price of 300: well above it, exactly equal, which is enough and leaves
    /// 0, and one coin short, which changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, true, "700")]
    [InlineData(300, true, "0")]
    [InlineData(299, false, "299")]
    public void CoinUnlockTakesThePriceOnlyWhenTheBalanceCoversIt(int coins, bool unlocks, string coinText)
    {
        using var game = Open(Save(coins));
        var selection = Controller(game);
        var ui = selection.uIElements;
        game.Tap("Right");
        // Pins the price that the rows are worked out from, so a changed roster price fails here
        // first.
        Assert.Equal(300, selection.playerProps[1].unlockCoins);
        Assert.Equal("300", ui.buyingCoinSlot!.GameObject.Children[0].GetComponent<Engine.UI.Text>()!.Content);
        game.Tap("Unlock");
        Assert.True(Shown(ui.buyingPopup));
        Assert.Equal("300", ui.requiredCoins!.Content);
        // Taken after the popup has opened, so the difference below counts only what the purchase
        // writes.
        var writes = game.SaveWrites;

        game.Tap("Buy with coins");

        Assert.Equal(coinText, ui.totalCoins!.Content);
        Assert.Equal(unlocks ? coins - 300 : coins, SaveData.Instance.Coins);
        Assert.Equal(!unlocks, SaveData.Instance.Players[1].isLocked);
        Assert.Equal(!unlocks, selection.playerProps[1].isLocked);
        // A purchase is stored in a single write, coins and lock together; a refused one writes
        // nothing.
        Assert.Equal(unlocks ? 1 : 0, game.SaveWrites - writes);
        Assert.Equal(unlocks ? coins - 300 : coins, SavedCoins(game));
        Assert.Equal(!unlocks, SavedLocks(game)[1]);
        // After a refusal the popup stays open and shows the shortage notice; after a purchase it
        // closes and the play button takes the place of the buy button.
        Assert.Equal(!unlocks, Shown(ui.buyingPopup));
        Assert.Equal(!unlocks, ui.notEnoughCoins!.Enabled);
        Assert.Equal(unlocks, Shown(ui.nextBtn));
        Assert.Equal(!unlocks, Shown(ui.buyBtn));
    }

    [Fact]
    public void ShortageNoticeStaysUntilThePopupIsCancelled()
    {
        using var game = Open(Save(299));
        var ui = Controller(game).uIElements;
        game.Tap("Right");
        game.Tap("Unlock");
        game.Tap("Buy with coins");
        // A second try must neither clear the notice nor take coins.
        game.Tap("Buy with coins");
        Assert.True(ui.notEnoughCoins!.Enabled);
        Assert.Equal(299, SaveData.Instance.Coins);

        // Cancel clears the notice along with the popup, and the player is still for sale.
        game.Tap("Cancel");
        Assert.False(ui.notEnoughCoins.Enabled);
        Assert.False(Shown(ui.buyingPopup));
        Assert.True(Shown(ui.buyBtn));
    }

    /// <summary>
    /// On opening, zero and negative balances both read "000"; positive ones are written plainly,
    /// so 1 is "1" and not "001".
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(-40, "000")]
    [InlineData(1, "1")]
    [InlineData(2500, "2500")]
    public void BalanceTextOnOpening(int coins, string text)
    {
        using var game = Open(Save(coins));
        Assert.Equal(text, Controller(game).uIElements.totalCoins!.Content);
    }

    [Fact]
    public void EmptyBalanceReadsZeroAfterAPurchaseAndTripleZeroOnReopening()
    {
        // Exactly the price, so the purchase leaves 0.
        using var game = Open(Save(300));
        game.Tap("Right");
        game.Tap("Unlock");
        game.Tap("Buy with coins");
        Assert.Equal("0", Controller(game).uIElements.totalCoins!.Content);

        // Browsing shows the player again, which writes the balance in its opening form.
        game.Tap("Left");
        Assert.Equal("000", Controller(game).uIElements.totalCoins!.Content);

        // Leaving and building the scene anew gives the opening form too, this time from the
        // stored balance.
        game.Tap("Back");
        game.Open(Scene);
        Assert.Equal("000", Controller(game).uIElements.totalCoins!.Content);
    }

    [Theory]
    [InlineData("unlock-all button", null)]
    [InlineData("buying the last locked player", "ULUUUU")]
    [InlineData("opening with every player unlocked", "UUUUUU")]
    public void UnlockAllButtonHidesOneSecondAfterEveryPlayerIsUnlocked(string route, string? saved)
    {
        using var game = Open(Save(1000, saved));
        var selection = Controller(game);
        var button = selection.uIElements.unlockAllPlayersBtn;
        // The third route has no case on purpose of the test: opening the scene is enough to start
        // the countdown.
        switch (route)
        {
            case "unlock-all button":
                var writes = game.SaveWrites;
                game.Tap("UnlockAll");
                Assert.Equal(1, game.SaveWrites - writes);
                break;
            case "buying the last locked player":
                // In "ULUUUU" the locked player is at index 1, one step to the right.
                game.Tap("Right");
                game.Tap("Unlock");
                game.Tap("Buy with coins");
                break;
        }

        Assert.All(SaveData.Instance.Players, p => Assert.False(p.isLocked));
        // The file has to agree as well, whichever route unlocked the players.
        Assert.All(SavedLocks(game), Assert.False);
        Assert.All(selection.playerProps, p => Assert.False(p.isLocked));
        Assert.True(Shown(selection.uIElements.nextBtn));

        // 0.9 and then 0.15 more makes 1.05 seconds, so the two checks enclose the one-second
        // delay from both sides.
        game.Seconds(0.9);
        Assert.True(Shown(button), "hidden too early");
        game.Seconds(0.15);
        Assert.False(Shown(button));
    }

    [Fact]
    public void UnlockAllButtonStaysWhileAPlayerIsStillLocked()
    {
        // The coins would cover more, but one purchase unlocks one player and the rest stay
        // locked.
        using var game = Open(Save(5000));
        game.Tap("Right");
        game.Tap("Unlock");
        game.Tap("Buy with coins");
        // Twice the delay after which the button would hide if everyone were unlocked.
        game.Seconds(2);
        Assert.True(Shown(Controller(game).uIElements.unlockAllPlayersBtn));
    }

    [Fact]
    public void BrowsingShowsOnePlayerAtATimeAndHidesTheArrowAtEachEnd()
    {
        using var game = Open();
        var selection = Controller(game);
        var ui = selection.uIElements;
        Assert.False(Shown(ui.leftBtn));
        Assert.True(Shown(ui.rightBtn));

        // Checks that the screen's counter, the selection shared through GameManager, the one
        // visible player object and the three stat bars all point to the same player.
        void AssertShowing(int index)
        {
            Assert.Equal(index, selection.playerCounter);
            Assert.Equal(index, GameManager.Instance.selectedPlayer);
            for (var i = 0; i < PlayerCount; i++)
                Assert.Equal(i == index, Shown(selection.playerProps[i].playerObject));
            var player = PlayerRoster.Players[index];
            // Stats are out of 100 and fills run from 0 to 1, so a stat of 80 is a fill of 0.8;
            // four decimals allow for float rounding.
            Assert.Equal(player.Health / 100f, selection.playerStats.healthFill!.FillAmount, 4);
            Assert.Equal(player.Damage / 100f, selection.playerStats.damageFill!.FillAmount, 4);
            Assert.Equal(player.Range / 100f, selection.playerStats.rangeFill!.FillAmount, 4);
        }

        // Goes up from player 1, since 0 is already shown. The right arrow goes away only at the
        // last index.
        for (var i = 1; i < PlayerCount; i++)
        {
            game.Tap("Right");
            AssertShowing(i);
            Assert.True(Shown(ui.leftBtn));
            Assert.Equal(i < PlayerCount - 1, Shown(ui.rightBtn));
        }

        // The way back starts at PlayerCount - 2, because the last player is the one on screen;
        // the left arrow goes away at 0.
        for (var i = PlayerCount - 2; i >= 0; i--)
        {
            game.Tap("Left");
            AssertShowing(i);
            Assert.True(Shown(ui.rightBtn));
            Assert.Equal(i > 0, Shown(ui.leftBtn));
        }
    }

    [Fact]
    public void PriceIsShownOnlyForPlayersSoldForCoins()
    {
        using var game = Open();
        var selection = Controller(game);
        var slot = selection.uIElements.buyingCoinSlot!.GameObject;
        for (var i = 1; i < PlayerCount; i++)
        {
            game.Tap("Right");
            var player = PlayerRoster.Players[i];
            Assert.True(player.Locked);
            // The buy button shows for each locked player, but the price only for those unlocked
            // with coins.
            Assert.Equal(player.Unlock == UnlockType.withCoins, Shown(slot));
            Assert.True(Shown(selection.uIElements.buyBtn));
            Assert.False(Shown(selection.uIElements.nextBtn));
        }

        // Makes sure that the loop has met at least one player without a price; otherwise the
        // hidden slot would never have been tested.
        Assert.Equal(UnlockType.none, PlayerRoster.Players[^1].Unlock);
    }

    [Fact]
    public void ScrollSelectShowsThePlayerAndIgnoresIndicesWithoutOne()
    {
        using var game = Open();
        var selection = Controller(game);
        selection.ScrollSelect(3);
        Assert.Equal(3, selection.playerCounter);
        Assert.Equal(3, GameManager.Instance.selectedPlayer);
        Assert.True(Shown(selection.playerProps[3].playerObject));
        Assert.False(Shown(selection.uIElements.leftBtn)); // the arrows are left as they were

        // PlayerCount is the first index past the end and -1 the one before the start; both have
        // to leave player 3 selected.
        selection.ScrollSelect(PlayerCount);
        selection.ScrollSelect(-1);
        Assert.Equal(3, selection.playerCounter);
    }

    [Fact]
    public void PlayHandsOnTheShownPlayerAndOpensModeSelectionBehindTheProgressScreen()
    {
        // The first three players are unlocked, so Play is available at index 2 after two steps.
        using var game = Open(Save(1000, "UUU"));
        game.Tap("Right");
        game.Tap("Right");
        var ui = Controller(game).uIElements;

        game.Tap("Play");
        Assert.Equal(2, GameManager.Instance.selectedPlayer);
        // The texture index is handed on too and follows the player index.
        Assert.Equal(2, GameManager.Instance.selectedTexture);
        Assert.True(Shown(ui.loadingPanel));
        Assert.EndsWith("%", ui.loadProgressText!.Content);
        Assert.NotNull(game.SecondsUntilScene(LevelSelectionSceneBuilder.SceneName, 2));
    }

    [Fact]
    public void ProgressScreenCountsUpAndReadsFullFromNinetyPercentOn()
    {
        using var game = Open(Save(1000));
        var ui = Controller(game).uIElements;
        var bar = ui.loadingFillBar!;
        var text = ui.loadProgressText!;
        game.Tap("Play");

        var frames = new List<(string Text, float Fill)>();
        // Frames are recorded before each step, so the last entry is the final frame before the
        // scene changes. The cap of 600 ends the loop if that never happens, and the scene name
        // check then fails.
        while (game.SceneName == Scene && frames.Count < 600)
        {
            frames.Add((text.Content, bar.FillAmount));
            game.Host.Step();
        }

        Assert.Equal(LevelSelectionSceneBuilder.SceneName, game.SceneName);
        // A fill of 0.457 has to read "45%", cut and not rounded. A fill of 0.95 would fail,
        // because from 0.9 on the bar itself must stand at exactly 1.
        foreach (var (shown, fill) in frames)
        {
            // Below 0.9 the text is the bar's own share; from 0.9 on both read full.
            Assert.True(fill < 0.9f ? shown == (int)Math.Floor(fill * 100) + "%" : shown == "100%" && fill == 1f, $"{shown} with a fill of {fill}");
        }

        // The fills equal their sorted copy only if they never go down; repeated values are
        // allowed.
        Assert.Equal(frames.Select(f => f.Fill).Order(), frames.Select(f => f.Fill));
        Assert.Equal(("100%", 1f), frames[^1]);
    }

    [Fact]
    public void BackOpensTheMainMenuAtOnce()
    {
        using var game = Open();
        game.Tap("Back");
        // Checked right after the tap with no waiting, unlike the menu's own Play.
        Assert.Equal(nameof(SceneNames.MyMainMenu), game.SceneName);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void SettingsSwitchOffMusicAndEffects(bool music, bool sound)
    {
        using var game = Open(Save(1000, extra: $", \"isMusic\": {(music ? "true" : "false")}, \"isSound\": {(sound ? "true" : "false")}"));
        var sounds = Controller(game).soundProps;
        Assert.Equal(music, sounds.bgMusic!.Enabled);
        Assert.All(sounds.Effects, e => Assert.Equal(sound, e!.Enabled));

        // The 1000 coins cover the price, so the three taps end in a real purchase. Together they
        // play the selection effect once, the default one twice and the purchasing one once, or
        // none when effects are off.
        game.Tap("Right");
        game.Tap("Unlock");
        game.Tap("Buy with coins");
        Assert.Equal(sound ? 1 : 0, sounds.selectionBtnSFX!.PlayCount);
        Assert.Equal(sound ? 2 : 0, sounds.defaultBtnSFX!.PlayCount);
        Assert.Equal(sound ? 1 : 0, sounds.purchasingSFX!.PlayCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MusicSettingReachesTheMusicCarriedOverFromTheMenu(bool music)
    {
        using var game = new GameHarness();
        game.WriteSave(Save(0, extra: $", \"isMusic\": {(music ? "true" : "false")}"));
        game.Open(nameof(SceneNames.MyMainMenu));
        // Held from the menu on, so the later check can tell the same source from a new one.
        var keeper = BgSoundController.Instance!.GetComponent<Engine.Audio.AudioSource>()!;
        game.Tap("Play");
        Assert.NotNull(game.SecondsUntilScene(Scene, 6));
        // Gives the new scene one more frame before its effect on the music is checked.
        game.Host.Step();

        // The very same component has to survive the scene change; a replacement with the right
        // setting wouldn't do.
        Assert.Same(keeper, BgSoundController.Instance!.GetComponent<Engine.Audio.AudioSource>());
        Assert.Equal(music, keeper.Enabled);
    }

    [Theory]
    [InlineData("Mia", 2, "Mia")]
    [InlineData(null, 0, PlayerSelectionSceneBuilder.ProfilePlaceholder)]
    [InlineData("Zoe", 99, "Zoe")] // an avatar index with no picture keeps the default picture
    [InlineData("Kai", -1, "Kai")]
    public void ProfileShowsTheSavedName(string? name, int avatar, string shown)
    {
        // A null name leaves the member out of the save, which is how the placeholder row differs
        // from an empty name.
        var nameMember = name is null ? "" : $", \"ProfileName\": \"{name}\"";
        using var game = Open(Save(1000, extra: $", \"SelectedAvatar\": {avatar}{nameMember}"));
        Assert.Equal(shown, Controller(game).uIElements.profileName!.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the facade looks for the ad manager before it reads the switch-off
    public void OpeningAsksForOneInterstitialThroughTheFacade(bool removeAds)
    {
        using var game = Open(Save(0, extra: $", \"RemoveAds\": {(removeAds ? "true" : "false")}"));
        // Each request that finds no ad manager logs this message, so its count is the number of
        // requests. It is 1 with ads removed too.
        Assert.Equal(1, game.Host.Log.Count(ZEP_AdsManager.NotFound));
    }
}
