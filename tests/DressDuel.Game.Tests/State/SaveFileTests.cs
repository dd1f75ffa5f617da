/*
 * Checks how progress is written to and read from the save file: member order and stamp, merging
 * of partial or newer files, and handling of empty, damaged or unwritable ones. Apart from the
 * hash test, each test creates a GameHarness, which supplies the folder and SavePath, then drives
 * ZEP_SaveLoad and compares the static SaveData.Instance with the JSON on disk. Since that
 * instance is static, the tests count on it holding defaults, such as 1000 coins and no players,
 * once a harness exists. Values are therefore set in memory after the harness is made and before
 * the load or save under test.
 */
using System.Text.Json;
using DressDuel.Engine.Json;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.State;

public class SaveFileTests
{
    /// <summary>
    /// Top-level members in the exact order they must be written. The stamp comes last of the known
    /// ones, and members the game doesn't know follow after it.
    /// </summary>
    private static readonly string[] FieldOrder =
    [
        "RemoveAds", "PurchashedAllItems", "LevelsUnlocked", "EventsUnlocked", "SelectedAvatar", "ProfileName",
        "ProfileCreated", "isSound", "isMusic", "isVibration", "isRightControls", "Coins", "Players",
        "makeoverItems", "stylishItems", "dressupItems", "hashOfSaveData",
    ];

    /// <summary>
    /// Lists of one item record in written order; makeoverItems, stylishItems and dressupItems
    /// share this layout.
    /// </summary>
    private static readonly string[] LockOrder =
    [
        "HairLock", "GlassesLock", "CatLock", "DressLock", "EyesLock", "LipsLock", "NecklaceLock", "TopLock",
        "ShortsLock", "FlowersLock", "PurseLock", "EarringsLock",
    ];

    [Fact]
    public void FirstStartWritesTheDefaultsInFieldOrder()
    {
        using var game = new GameHarness();
        // No file exists yet and SaveProgress is not called, so the file parsed next can only come
        // from the load itself.
        ZEP_SaveLoad.LoadProgress();

        using var doc = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        var root = doc.RootElement;
        Assert.Equal(FieldOrder, root.EnumerateObject().Select(m => m.Name));
        Assert.Equal(1000, root.GetProperty("Coins").GetInt32());
        Assert.Equal(1, root.GetProperty("LevelsUnlocked").GetInt32());
        Assert.False(root.GetProperty("RemoveAds").GetBoolean());
        Assert.True(root.GetProperty("isMusic").GetBoolean());
        Assert.Equal(0, root.GetProperty("Players").GetArrayLength());
        foreach (var record in new[] { "makeoverItems", "stylishItems", "dressupItems" })
        {
            var locks = root.GetProperty(record);
            Assert.Equal(LockOrder, locks.EnumerateObject().Select(m => m.Name));
            Assert.All(locks.EnumerateObject(), m => Assert.Equal(0, m.Value.GetArrayLength()));
        }

        // A SHA-256 digest is 32 bytes, hence 64 hex digits; upper-case digits would fail the
        // pattern.
        Assert.Matches("^[0-9a-f]{64}$", root.GetProperty("hashOfSaveData").GetString());
        Assert.Equal((byte)'{', File.ReadAllBytes(game.SavePath)[0]); // UTF-8 without a byte-order mark
    }

    [Fact]
    public void HashGeneratorIsLowercaseSha256OfUtf8()
    {
        // The well-known SHA-256 digest of the three bytes of "abc". The comparison is
        // case-sensitive, so it also pins the lower-case output.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", ZEP_SaveLoad.HashGenerator("abc"));
        Assert.Equal("e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855", ZEP_SaveLoad.HashGenerator(""));
    }

    [Theory]
    [InlineData("isMusic", false)]
    [InlineData("ProfileName", false)]
    [InlineData("SelectedAvatar", false)]
    [InlineData("Coins", true)]
    [InlineData("Players", true)]
    [InlineData("dressupItems", true)]
    public void TheStampCoversOnlyProgress(string field, bool changesStamp)
    {
        using var game = new GameHarness();
        var data = SaveData.Instance;
        // The stamp is refreshed by saving, so a first save is needed to have a value to compare
        // with.
        ZEP_SaveLoad.SaveProgress();
        var before = data.hashOfSaveData;
        // A new data row needs its own case here: without one nothing changes, and a row that
        // expects the same stamp would pass without testing its field.
        switch (field)
        {
            case "isMusic": data.isMusic = false; break;
            case "ProfileName": data.ProfileName = "Mia"; break;
            case "SelectedAvatar": data.SelectedAvatar = 3; break;
            case "Coins": data.Coins += 1; break;
            case "Players": data.Players.Add(new PlayerProps()); break;
            case "dressupItems": data.dressupItems.HairLock.Add(true); break;
        }

        ZEP_SaveLoad.SaveProgress();
        // Settings and profile members must leave the stamp as it was, while a single extra coin,
        // player or lock entry must change it.
        Assert.Equal(changesStamp, before != data.hashOfSaveData);
    }

    [Fact]
    public void AFileWithSomeMembersReplacesOnlyThoseAndIgnoresStrangers()
    {
        using var game = new GameHarness();
        // This player exists only in memory. The file below has no "Players" member, so the load
        // must keep it rather than clear the list.
        SaveData.Instance.Players.Add(new PlayerProps { isLocked = false });
        game.WriteSave("""{ "Coins": 5, "isMusic": false, "SomethingNew": [1, 2], "hashOfSaveData": "stale" }""");

        ZEP_SaveLoad.LoadProgress();

        var data = SaveData.Instance;
        Assert.Equal(5, data.Coins);
        Assert.False(data.isMusic);
        Assert.Equal(1, data.LevelsUnlocked);
        Assert.Single(data.Players);
        // The stamp is taken over as read. One that doesn't match the data is not treated as
        // damage: the other values still load and nothing is rewritten.
        Assert.Equal("stale", data.hashOfSaveData);
        Assert.Equal(0, game.SaveWrites);
    }

    [Fact]
    public void MembersOfANewerVersionOutliveARewriteAtEveryDepth()
    {
        using var game = new GameHarness();
        // Unknown members sit at three depths: "Gems" and "Badges" at the top, "outfit" inside a
        // player and "HatLock" inside an item record.
        game.WriteSave("""
            { "Coins": 5, "Gems": {"count": 3},
              "Players": [{"isLocked": false, "outfit": "red"}, {"isLocked": true}],
              "dressupItems": {"HatLock": [true, false], "DressLock": [false]},
              "Badges": [1, 2] }
            """);

        ZEP_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 7;
        SaveData.Instance.Players.Add(new PlayerProps());
        ZEP_SaveLoad.SaveProgress();
        // The second save shows that unknown members are neither lost nor doubled when the file is
        // written again without a load in between.
        ZEP_SaveLoad.SaveProgress();

        using var doc = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        var root = doc.RootElement;
        // Unknown members keep their order from the file, "Gems" before "Badges", but move behind
        // all the known ones.
        Assert.Equal([.. FieldOrder, "Gems", "Badges"], root.EnumerateObject().Select(m => m.Name));
        Assert.Equal(7, root.GetProperty("Coins").GetInt32());
        Assert.Equal(3, root.GetProperty("Gems").GetProperty("count").GetInt32());
        // The raw text carries the writer's spacing, so spaces and line breaks are removed before
        // comparing.
        Assert.Equal("[1,2]", root.GetProperty("Badges").GetRawText().Replace(" ", "").Replace("\n", ""));
        var players = root.GetProperty("Players").EnumerateArray().ToList();
        // Two players come from the file and one was added in memory. The unknown "outfit" must
        // stay with the first and not spread to the second.
        Assert.Equal(3, players.Count);
        Assert.Equal("red", players[0].GetProperty("outfit").GetString());
        Assert.False(players[1].TryGetProperty("outfit", out _));
        var dressup = root.GetProperty("dressupItems");
        Assert.Equal([.. LockOrder, "HatLock"], dressup.EnumerateObject().Select(m => m.Name));
        Assert.Equal(2, dressup.GetProperty("HatLock").GetArrayLength());
    }

    [Fact]
    public void ASaveWithNothingUnknownIsWrittenAsBefore()
    {
        using var game = new GameHarness();
        SaveData.Instance.Coins = 12;
        game.WriteSave(JsonFieldMapper.ToJson(SaveData.Instance));

        ZEP_SaveLoad.LoadProgress();
        ZEP_SaveLoad.SaveProgress();

        // Exact text is compared, so a load and save with no unknown members may add nothing, not
        // even whitespace. Both sides include the stamp that the save has just set.
        Assert.Equal(JsonFieldMapper.ToJson(SaveData.Instance), File.ReadAllText(game.SavePath));
    }

    /// <summary>Coin counts a hand or another program may have left, what they read as and how the balance shows.</summary>
    [Theory]
    [InlineData("2750", 2750, "2750", false)]
    [InlineData("0", 0, "000", false)]
    [InlineData("-5", 0, "000", true)]
    [InlineData("-1e40", 0, "000", true)]
    [InlineData("2147483648", int.MaxValue, "2147483647", true)]
    [InlineData("1e40", int.MaxValue, "2147483647", true)]
    [InlineData("1e999", int.MaxValue, "2147483647", true)]
    public void AnOddCoinCountReadsAsTheNearestBalanceAndShowsAlikeOnTheMenuAndInPlayerSelection(string written, int coins, string shown, bool keptAside)
    {
        using var game = new GameHarness();
        // The doubled dollar sign makes single braces literal JSON and only {{written}} a
        // placeholder. LevelsUnlocked is there to show that an odd coin count doesn't affect its
        // neighbour.
        var content = $$"""{"Coins": {{written}}, "LevelsUnlocked": 4}""";
        game.WriteSave(content);

        game.Open(nameof(SceneNames.MyMainMenu));
        // OfType drops the objects that have no such component, and Single fails unless exactly
        // one menu is in the scene.
        var menu = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_MainMenu>()).OfType<ZEP_MainMenu>().Single();
        Assert.Equal(shown, menu.menu_UI.totalCoins!.Content);
        game.Open(PlayerSelectionSceneBuilder.SceneName);
        var selection = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_PlayerSelection>()).OfType<ZEP_PlayerSelection>().Single();
        Assert.Equal(shown, selection.uIElements.totalCoins!.Content);

        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(4, SaveData.Instance.LevelsUnlocked);
        // The file must hold the adjusted number too. For example, 2147483648 is one above
        // int.MaxValue, so 2147483647 is what the file has afterwards.
        Assert.Equal(coins, JsonDocument.Parse(File.ReadAllText(game.SavePath)).RootElement.GetProperty("Coins").GetInt32());
        var aside = Directory.GetFiles(game.Folder, ZEP_SaveLoad.FileName + ".broken-*");
        // Only a count outside the range of 0 to int.MaxValue leaves a copy aside, and that copy
        // keeps the text as it was found; 2750 and 0 leave none.
        Assert.Equal(keptAside, aside.Length == 1);
        if (keptAside)
            Assert.Equal(content, File.ReadAllText(aside[0]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    public void AnEmptyFileIsLeftAloneUntilTheNextSave(string content)
    {
        using var game = new GameHarness();
        // A value other than the default tells "left alone" from "reset": a load that restored
        // defaults would give 1000 here.
        SaveData.Instance.Coins = 42;
        game.WriteSave(content);

        ZEP_SaveLoad.LoadProgress();

        Assert.Equal(42, SaveData.Instance.Coins);
        Assert.Equal(content, File.ReadAllText(game.SavePath));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.broken-*"));
    }

    [Theory]
    [InlineData("\u0000\u0000\u0000")]
    [InlineData("[1, 2, 3]")]
    public void ABrokenFileIsMovedAsideAndLogged(string content)
    {
        using var game = new GameHarness();
        game.WriteSave(content);

        ZEP_SaveLoad.LoadProgress();

        // Neither zero characters nor a JSON array is a save object, so nothing is taken from the
        // file and the defaults stay.
        Assert.Equal(1000, SaveData.Instance.Coins);
        var aside = Assert.Single(Directory.GetFiles(game.Folder, ZEP_SaveLoad.FileName + ".broken-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The file is moved, not copied, and the load writes no replacement; the path stays free
        // until the next save.
        Assert.False(File.Exists(game.SavePath));
        Assert.Contains("is damaged", game.LogText());

        ZEP_SaveLoad.SaveProgress();
        // Saving afterwards must create a new file without touching the one set aside.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1000, JsonDocument.Parse(File.ReadAllText(game.SavePath)).RootElement.GetProperty("Coins").GetInt32());
    }

    [Theory]
    [InlineData("\"RemoveAds\": \"yes\"")]
    [InlineData("\"Players\": [{\"isLocked\": \"no\"}]")]
    [InlineData("\"makeoverItems\": {\"DressLock\": [true, null]}")]
    [InlineData("\"stylishItems\": 7")]
    public void OneDamagedMemberCostsOnlyItselfAndTheRestIsWrittenBackAtOnce(string damagedMember)
    {
        using var game = new GameHarness();
        // The damaged member comes first, so the coins and locks are only read if loading carries
        // on past it.
        var content = "{" + damagedMember + """, "Coins": 4321, "dressupItems": {"DressLock": [false, true]}}""";
        game.WriteSave(content);

        ZEP_SaveLoad.LoadProgress();

        Assert.Equal(4321, SaveData.Instance.Coins);
        Assert.Equal([false, true], SaveData.Instance.dressupItems.DressLock);
        Assert.Contains("is damaged", game.LogText());
        var aside = Assert.Single(Directory.GetFiles(game.Folder, ZEP_SaveLoad.FileName + ".broken-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // Unlike a file that can't be read at all, this one is replaced during the load: no
        // SaveProgress is called before the path is read again.
        var written = JsonDocument.Parse(File.ReadAllText(game.SavePath)).RootElement;
        Assert.Equal(4321, written.GetProperty("Coins").GetInt32());
        // False is the default, which is also what the unreadable "yes" must fall back to.
        Assert.False(written.GetProperty("RemoveAds").GetBoolean());
        Assert.Equal(2, written.GetProperty("dressupItems").GetProperty("DressLock").GetArrayLength());
    }

    [Fact]
    public void ADamagedMemberOfOnePlayerKeepsTheOtherPlayers()
    {
        using var game = new GameHarness();
        game.WriteSave("""{"Players": [{"isLocked": false}, {"isLocked": "no", "playerHealth": 7}, {"isLocked": false}]}""");

        ZEP_SaveLoad.LoadProgress();

        // The damaged flag of the second player falls back to true, and the player keeps its place
        // in the list. Its health of 7 stands after the damaged member and must still be read.
        Assert.Equal([false, true, false], SaveData.Instance.Players.Select(p => p.isLocked));
        Assert.Equal(7, SaveData.Instance.Players[1].playerHealth);
    }

    [Fact]
    public void AStartWithABrokenFileStillReachesTheMainMenu()
    {
        using var game = new GameHarness();
        game.WriteSave("{ broken");
        game.Open(GameSetup.FirstScene);
        game.Tap("Yes");
        Assert.NotNull(game.SecondsUntilScene("MyMainMenu", 6));
        // Start-up and the way to the menu may set the file aside once only.
        Assert.Single(Directory.GetFiles(game.Folder, "*.broken-*"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsLoggedAndLeavesTheOldFile()
    {
        using var game = new GameHarness();
        Directory.CreateDirectory(game.SavePath); // a folder where the file should be: every write fails

        ZEP_SaveLoad.SaveProgress();

        // The failure must end in the log; an exception leaving SaveProgress would fail the test
        // before this line.
        Assert.Contains("could not be saved", game.LogText());
        Assert.True(Directory.Exists(game.SavePath));
        // The search goes into subfolders because SavePath is itself a folder here, and a
        // temporary file could have ended up inside it.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void SavingLeavesNoTemporaryFilesAndRoundTrips()
    {
        using var game = new GameHarness();
        var data = SaveData.Instance;
        data.Coins = 1234;
        // The accent and the quotation marks check both the text encoding and the JSON escaping on
        // the way out and back.
        data.ProfileName = "Zoé \"Z\"";
        data.makeoverItems.LipsLock.AddRange([true, false, true]);
        ZEP_SaveLoad.SaveProgress();
        var text = File.ReadAllText(game.SavePath);

        // Reading into a fresh object makes sure the values come from the text and not from the
        // shared instance.
        var copy = new SaveData();
        JsonFieldMapper.Overwrite(copy, text);
        Assert.Equal(1234, copy.Coins);
        Assert.Equal("Zoé \"Z\"", copy.ProfileName);
        Assert.Equal([true, false, true], copy.makeoverItems.LipsLock);
        // No other file with "Saved" in its name may remain, be it temporary or set aside.
        Assert.Equal([game.SavePath], Directory.GetFiles(game.Folder, "*Saved*"));
    }
}
