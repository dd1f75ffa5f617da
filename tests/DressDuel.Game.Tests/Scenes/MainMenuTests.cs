/*
 * Drives the main menu inside a GameHarness: each test opens MyMainMenu, taps objects by name and
 * checks what followed in the scene, the save file, the preferences, the log or the opened
 * addresses. A test that needs certain saved values writes them before opening the scene.
 * SaveData.Instance, Closet.Instance and BgSoundController.Instance are static entry points into
 * the running game, so they are fetched again after a restart. Restart followed by a new Open
 * shows what was really stored, not just held in memory.
 */
using DressDuel.Engine.Audio;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class MainMenuTests
{
    [Fact]
    public void PlaySendsCompletedAtOnceAndOpensTheNextSceneAboutFourSecondsLater()
    {
        using var game = new GameHarness(consented: true);
        // An empty build is registered under the target's name, so only the hand-over is tested
        // and not what that scene puts together.
        game.Runtime.Scenes.Register("MyPlayerSelection", _ => { });
        game.Open(nameof(SceneNames.MyMainMenu));
        Assert.Equal(["Start MainMenu"], game.Events());

        game.Tap("Play");
        // The whole list is compared, so a missing, repeated or misplaced event fails. It is
        // checked before the test lets the four seconds run.
        Assert.Equal(["Start MainMenu", "Complete MainMenu"], game.Events());
        // The limit of 6 lies well above the accepted 4.2, so a slightly late opening fails with
        // its measured time and not as a bare null.
        var seconds = game.SecondsUntilScene("MyPlayerSelection", 6);
        Assert.NotNull(seconds);
        Assert.InRange(seconds.Value, 3.9, 4.2);
    }

    [Fact]
    public void ANextSceneThatCannotBeLoadedBringsTheMenuBack()
    {
        using var game = new GameHarness();
        game.Runtime.Scenes.Register("MyPlayerSelection", _ => { });
        game.Open(nameof(SceneNames.MyMainMenu));
        // Single makes the test fail if the scene holds no menu component or more than one.
        var menu = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_MainMenu>()).OfType<ZEP_MainMenu>().Single();
        menu.NextScene = SceneNames.ModeSelection; // no scene goes by that name

        game.Tap("Play");
        Assert.False(menu.menu_UI.uiPanel!.ActiveInHierarchy);
        Assert.True(menu.menu_UI.loadingPanel!.ActiveInHierarchy);
        // 4.3 seconds is just past the longest delay accepted for Play (4.2), so the load has been
        // tried and has failed by now.
        game.Seconds(4.3);
        Assert.Equal(nameof(SceneNames.MyMainMenu), game.SceneName);
        Assert.Contains("Scene 'ModeSelection' is not registered", game.LogText());
        Assert.True(menu.menu_UI.uiPanel.ActiveInHierarchy);
        Assert.False(menu.menu_UI.loadingPanel.ActiveInHierarchy);

        // The same menu object gets a valid target, which shows that a failed load leaves nothing
        // behind that blocks a second Play.
        menu.NextScene = SceneNames.MyPlayerSelection;
        game.Tap("Play");
        Assert.NotNull(game.SecondsUntilScene("MyPlayerSelection", 5));
    }

    [Fact]
    public void RemoveAdsTwiceWritesFourTimesAndKeepsTheFlag()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        // Counted after opening, so writes made while the menu opens are left out.
        var before = game.SaveWrites;

        game.Tap("RemoveAds");
        game.Tap("RemoveAds");

        // Two taps and four writes: the second tap saves as well, although the flag is already
        // set.
        Assert.Equal(4, game.SaveWrites - before);
        Assert.True(SaveData.Instance.RemoveAds);
        Assert.Contains("\"RemoveAds\": true", File.ReadAllText(game.SavePath));
        Assert.Equal(2, game.Host.Log.Count("MyAdsManager Instance Not Found !"));
    }

    /// <summary>The ticks of "Start over?" (settings, consent, closet) and what each puts back besides the progress.</summary>
    public static TheoryData<bool, bool, bool> ResetTicks() => new()
    {
        { false, false, false },
        { true, false, false },
        { false, true, false },
        { false, false, true },
        { true, true, true },
    };

    [Theory]
    [MemberData(nameof(ResetTicks))]
    public void ResetAsksThenPutsTheProgressBackAndWhatIsTickedKeepingTheRest(bool settings, bool consent, bool closet)
    {
        using var game = new GameHarness();
        // Saved explicitly so that the flag outlives the restart below; a 1 that survives means
        // consent was left alone.
        game.Runtime.Preferences.SetInt(ZEP_ConsentScript.FirstTimeKey, 1);
        game.Runtime.Preferences.Save();
        // Each value differs from what a reset gives: 2700 coins against 1000, level 3 against 1,
        // two players against none, three dress locks against none. A field the reset misses
        // therefore shows up.
        game.WriteSave("""{ "Coins": 2700, "RemoveAds": true, "LevelsUnlocked": 3, "isMusic": false, "ProfileName": "Mia", "Players": [{"isLocked": false}, {"isLocked": false}], "dressupItems": {"DressLock": [false, false, false]} }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        Closet.Instance.Add(nameof(Lumora), new SavedLook(new Dictionary<SelectedItem, int> { [SelectedItem.Dress] = 2 }, 1));

        game.Tap("Reset");
        Assert.True(game.Find("/Canvas/ResetPanel")!.ActiveInHierarchy);
        Assert.Equal(2700, SaveData.Instance.Coins); // nothing happens before the answer
        // Only ticked rows are tapped, so the panel has to open with its three switches off;
        // otherwise the first row of ResetTicks would fail.
        foreach (var (ticked, name) in new[] { (settings, "Alsothesettings"), (consent, "Askforconsentagain"), (closet, "Alsothecloset") })
        {
            if (ticked)
                game.Tap(name + "Switch");
        }

        game.Tap("StartOver");
        Assert.False(game.Find("/Canvas/ResetPanel")!.ActiveInHierarchy);
        // The balance on screen has to follow at once, without the scene being opened again.
        Assert.Equal("1000", game.Find("/Canvas/UiPanel/Coins/Amount")!.GetComponent<Engine.UI.Text>()!.Content);
        // The notice is looked for in the overlay scene, since it isn't part of the menu's own
        // scene.
        Assert.Contains(ZEP_MainMenu.ResetNotice, game.Runtime.World.OverlayScene.Roots.SelectMany(r => r.GetComponentsInChildren<Engine.UI.Text>()).Select(t => t.Content));

        // What a restart reads back.
        game.Restart();
        game.Open(nameof(SceneNames.MyMainMenu));
        var save = SaveData.Instance;
        Assert.Equal((1000, 1, 0), (save.Coins, save.LevelsUnlocked, save.Players.Count));
        Assert.Empty(save.dressupItems.DressLock);
        // Ad removal and the profile name survive in every row, whichever boxes are ticked.
        Assert.True(save.RemoveAds);
        Assert.Equal("Mia", save.ProfileName);
        // Music was saved as off, so it is on again just when the settings were ticked; the tick
        // itself is the expected value.
        Assert.Equal(settings, save.isMusic);
        Assert.Equal(consent ? 0 : 1, game.Runtime.Preferences.GetInt(ZEP_ConsentScript.FirstTimeKey));
        // One look was stored under Lumora: it is gone when the closet is ticked and still there
        // otherwise.
        Assert.Equal(closet ? 0 : 1, Closet.Instance.Looks(nameof(Lumora)).Count);
    }

    [Fact]
    public void ResetWithTheSettingsPlaysTheMusicSwitchedOffBeforeIt()
    {
        using var game = new GameHarness(art: true);
        game.Open(nameof(SceneNames.MyMainMenu));
        var music = BgSoundController.Instance!.GetComponent<AudioSource>()!;
        game.Tap("Settings");
        game.Tap("MusicSwitch");
        game.Tap("Done");
        // Proves that the switch reached the live source; without this the asserts after the reset
        // could pass with music that had never stopped.
        Assert.False(music.IsActiveAndEnabled);

        game.Tap("Reset");
        game.Tap("AlsothesettingsSwitch");
        game.Tap("StartOver");
        // The reset has to reach the running audio as well as the save, so the same source is
        // checked with no restart in between.
        Assert.True(game.Runtime.Audio.MusicOn);
        Assert.True(music.IsActiveAndEnabled);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void CancelledResetChangesNothing()
    {
        using var game = new GameHarness();
        game.WriteSave("""{ "Coins": 2700 }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Reset");
        game.Tap("ResetCancel");
        // The restart makes the next read come from the save file, so a reset that was written
        // despite the cancel would be seen.
        game.Restart();
        game.Open(nameof(SceneNames.MyMainMenu));
        Assert.Equal(2700, SaveData.Instance.Coins);
    }

    [Fact]
    public void TheCoinBalanceIsShown()
    {
        using var game = new GameHarness();
        game.WriteSave("""{ "Coins": 2750 }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        // Searches the texts under all draw roots, so the test doesn't depend on where the balance
        // sits.
        var texts = game.Runtime.World.DrawRoots().SelectMany(r => r.GetComponentsInChildren<Engine.UI.Text>()).Select(t => t.Content);
        Assert.Contains("2750", texts);
    }

    [Theory]
    [InlineData("RateUs", nameof(AppAddresses.storePageAddress))]
    [InlineData("MoreGames", nameof(AppAddresses.developerPageAddress))]
    [InlineData("PrivacyPolicy", nameof(AppAddresses.privacyPolicyAddress))]
    public void LinkButtonsOpenTheirHttpsAddress(string button, string setting)
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap(button);
        // Attribute arguments must be compile-time constants, so each row carries a field name and
        // reflection fetches the static value here.
        var expected = (string)typeof(AppAddresses).GetField(setting)!.GetValue(null)!;
        // Comparing with a one-element list also fails when a tap opens the address twice.
        Assert.Equal([expected], game.Urls.Opened);
        Assert.StartsWith("https://", expected);
    }

    [Fact]
    public void ExitAsksTheAppToQuit()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Exit");
        Assert.True(game.Runtime.App.QuitRequested);
    }
}
