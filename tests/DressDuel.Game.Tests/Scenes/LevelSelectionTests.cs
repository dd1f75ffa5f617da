using DressDuel.Engine.Core;
using DressDuel.Game.Scenes.LevelSelection;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.State;
using DressDuel.Platform.Analytics;
using LoadLevel = DressDuel.Game.Scenes.LevelSelection.ZEP_LevelSelection.LoadLevel;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class LevelSelectionTests
{
    private const string Scene = LevelSelectionSceneBuilder.SceneName;
    private const string Progression = ZEP_LevelSelection.ProgressionName;

    /// <summary>Mode selection with a bare stand-in for each contest scene, so a pick has somewhere to go.</summary>
    private static GameHarness Open(string scene = Scene)
    {
        // Consent is given up front because progression events are recorded only with it.
        var game = new GameHarness(consented: true);
        // One enum name serves as the scene's name and the button's name, so mode.ToString() is
        // enough both to tap a mode and to wait for it.
        foreach (var mode in Enum.GetNames<LoadLevel>())
            game.Runtime.Scenes.Register(mode, c => c.Root(mode + "StandIn"));
        game.Open(scene);
        return game;
    }

    private static ZEP_LevelSelection Controller(GameHarness game) =>
        game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_LevelSelection>()).OfType<ZEP_LevelSelection>().Single();

    private static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    private static List<(ProgressionStatus, string)> Events(GameHarness game) => [.. game.Analytics.Received.Select(e => (e.Status, e.Name))];

    [Theory]
    [InlineData(LoadLevel.Lumora)]
    [InlineData(LoadLevel.Sorelle)]
    [InlineData(LoadLevel.Tiravo)]
    public void PickSendsCompletedAtOnceAndOpensTheModeAboutFourSecondsLater(LoadLevel mode)
    {
        using var game = Open();
        var selection = Controller(game);
        // Start is sent on entering the scene, so the list after the tap must hold this event and
        // exactly one more.
        Assert.Equal([(ProgressionStatus.Start, Progression)], Events(game));
        // The save count and a player number of 3 are noted before the pick, so that any write or
        // reset it causes shows up at the end.
        var writes = game.SaveWrites;
        GameManager.Instance.selectedPlayer = 3;

        game.Tap(mode.ToString());
        Assert.True(Shown(selection.loadingPanel));
        Assert.False(Shown(selection.uiPanel));
        Assert.Equal([(ProgressionStatus.Start, Progression), (ProgressionStatus.Complete, Progression)], Events(game));

        game.Seconds(2);
        // Two seconds into a wait of about four, the bar should be about half full.
        Assert.InRange(selection.fillBar!.FillAmount, 0.45f, 0.55f);
        var seconds = game.SecondsUntilScene(mode.ToString(), 6);
        Assert.NotNull(seconds);
        // Adds back the two seconds already run: a further 2.0 makes 4.0, inside the range.
        Assert.InRange(seconds.Value + 2, 3.95, 4.1);
        // Loading the scene must not send Complete a second time.
        Assert.Equal(2, game.Analytics.Received.Count);

        // The pick travels only as the scene that is loaded.
        Assert.Equal(writes, game.SaveWrites);
        Assert.Equal(3, GameManager.Instance.selectedPlayer);
    }

    [Fact]
    public void MenuSendsCompletedAndOpensTheMainMenuAboutThreeSecondsLater()
    {
        using var game = Open();
        var selection = Controller(game);
        game.Tap("Menu");
        Assert.True(Shown(selection.loadingPanel));
        Assert.False(Shown(selection.uiPanel));
        Assert.Equal([(ProgressionStatus.Start, Progression), (ProgressionStatus.Complete, Progression)], Events(game));

        var seconds = game.SecondsUntilScene(nameof(SceneNames.MyMainMenu), 5);
        Assert.NotNull(seconds);
        Assert.InRange(seconds.Value, 2.95, 3.1);
    }

    [Fact]
    public void PickWithoutASelectionSoundWorksTheSame()
    {
        using var game = Open();
        Controller(game).selectionSFX = null;
        game.Tap(nameof(LoadLevel.Sorelle));
        Assert.Equal(2, game.Analytics.Received.Count);
        Assert.NotNull(game.SecondsUntilScene(nameof(LoadLevel.Sorelle), 5));
    }

    [Fact]
    public void PickPlaysTheSelectionSound()
    {
        using var game = Open();
        game.Tap(nameof(LoadLevel.Tiravo));
        Assert.Equal(1, Controller(game).selectionSFX!.PlayCount);
    }

    [Fact]
    public void SceneThatCannotBeLoadedLeavesTheChoiceOpen()
    {
        using var game = Open();
        var selection = Controller(game);
        // Runs the loading routine directly with a name that was never registered and a one-second
        // delay. The 1.2 seconds that follow reach just past the failed load.
        selection.StartRoutine(selection.Loading("NoSuchMode", 1f));
        game.Seconds(1.2);

        Assert.Equal(Scene, game.SceneName);
        Assert.Contains("Scene 'NoSuchMode' is not registered", game.LogText());
        Assert.True(Shown(selection.uiPanel));
        Assert.False(Shown(selection.loadingPanel));
        // The failure must leave the controller usable, so a real pick afterwards still has to
        // load its scene.
        game.Tap(nameof(LoadLevel.Lumora));
        Assert.NotNull(game.SecondsUntilScene(nameof(LoadLevel.Lumora), 5));
    }

    [Fact]
    public void MenuToModeSendsTheProgressionEventsInOrder()
    {
        using var game = Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Play");
        Assert.NotNull(game.SecondsUntilScene(PlayerSelectionSceneBuilder.SceneName, 6));
        // Gives the newly opened scene a frame before one of its buttons is tapped.
        game.Host.Step();
        game.Tap("Play");
        Assert.NotNull(game.SecondsUntilScene(Scene, 2));
        game.Host.Step();
        game.Tap(nameof(LoadLevel.Lumora));
        Assert.NotNull(game.SecondsUntilScene(nameof(LoadLevel.Lumora), 5));

        // The route passes through player selection, yet only the main menu and mode selection may
        // add progression events.
        Assert.Equal(
            [
                (ProgressionStatus.Start, "MainMenu"),
                (ProgressionStatus.Complete, "MainMenu"),
                (ProgressionStatus.Start, Progression),
                (ProgressionStatus.Complete, Progression),
            ],
            Events(game));
    }

    /// <summary>
    /// When full is true, entering the scene must turn multi-touch off; player selection is the one
    /// row that leaves it on. Of these scenes, only the splash screen keeps the device awake.
    /// </summary>
    [Theory]
    [InlineData(Scene, true, false)]
    [InlineData(nameof(SceneNames.MyMainMenu), true, false)]
    [InlineData(nameof(SceneNames.MySplashScreen), true, true)]
    [InlineData(PlayerSelectionSceneBuilder.SceneName, false, false)]
    public void EntryStartsFreeOfTheSceneBeforesHoldsButNotOfAnAdsAndOnlyTheOtherMenusTurnMultiTouchOff(string scene, bool full, bool neverSleep)
    {
        using var game = new GameHarness();
        var runtime = game.Runtime;
        // Stands for a panel still holding time and sound when its scene is left. These flags are
        // not lasting, so opening a scene must drop them and bring back 1, false and 1.
        var paused = new SharedFlags(runtime, "pause panel");
        paused.TimeScale = 0f;
        paused.AudioPaused = true;
        paused.MasterVolume = 0.3f;
        runtime.App.MultiTouchEnabled = true;
        game.Open(scene);

        Assert.Equal((1f, false, 1f), (runtime.Time.TimeScale, runtime.Audio.Paused, runtime.Audio.MasterVolume));
        Assert.Equal(!full, runtime.App.MultiTouchEnabled);
        Assert.Equal(neverSleep, runtime.App.NeverSleep);

        // A full-screen ad still up across the change keeps the sound off.
        var ad = new SharedFlags(runtime, "ad", lasting: true);
        ad.AudioPaused = true;
        ad.MasterVolume = 0f;
        game.Open(scene);
        Assert.Equal((true, 0f), (runtime.Audio.Paused, runtime.Audio.MasterVolume));
        // The ad's name alone in the list proves that the sound is off because of the ad and not
        // because the pause panel's hold came back.
        Assert.Equal(["ad"], runtime.Audio.Pause.Holders);
    }
}
