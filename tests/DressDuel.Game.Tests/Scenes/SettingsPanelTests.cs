/*
 * Tests the settings panel through the menu that hosts it: Settings opens the menu and the panel,
 * Switch finds a switch by name, and the tests compare it with SaveData, the live audio or the
 * window. Music, effects and vibration are kept in the save, whereas full screen and frame rate go
 * to an IAppWindow and must not cause a write. Services such as the window or the version are set
 * before Settings is called.
 */
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

/// <summary>The main menu's settings panel.</summary>
public class SettingsPanelTests
{
    /// <summary>
    /// Each row ties a switch's object name to its key in the save file and to a reader for the
    /// value in memory, so one loop can check all three views.
    /// </summary>
    private static readonly (string Switch, string Key, Func<SaveData, bool> Value)[] SavedSwitches =
    [
        ("MusicSwitch", nameof(SaveData.isMusic), s => s.isMusic),
        ("SoundEffectsSwitch", nameof(SaveData.isSound), s => s.isSound),
        ("VibrationSwitch", nameof(SaveData.isVibration), s => s.isVibration),
    ];

    /// <summary>
    /// Pass a harness to prepare it first or to reopen the panel after a restart; with null a new
    /// one is made. The caller disposes the result.
    /// </summary>
    private static GameHarness Settings(GameHarness? game = null)
    {
        game ??= new GameHarness(art: true);
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Settings");
        return game;
    }

    /// <summary>
    /// Single requires the name to be unique in the active scene.
    /// </summary>
    private static SettingSwitch Switch(GameHarness game, string name) =>
        game.Runtime.World.ActiveScene.AllObjects().Single(o => o.Name == name).GetComponent<SettingSwitch>()!;

    [Fact]
    public void ThePanelTellsTheVersionTheDataFolderAndTheLicences()
    {
        using var game = new GameHarness(art: true);
        game.Runtime.Services.Set(new GameVersion("2.3.4"));
        Settings(game);
        string Text(string name) => game.Find($"/Canvas/SettingsPanel/Card/About/{name}")!.GetComponent<Text>()!.Content;
        Assert.Equal("DressDuel 2.3.4", Text("Version"));
        Assert.Equal($"Progress is kept in {game.Runtime.Files.Folder}", Text("DataFolder"));
        Assert.Contains("SIL Open Font Licence", Text("Licences"));
        Assert.Contains("zlib", Text("Licences"));
    }

    [Fact]
    public void EachSwitchFlipsItsSettingSavesItAtOnceAndTheNextRunShowsIt()
    {
        using var game = Settings();
        // The stamp is taken before any flip and compared after all three.
        var stamp = SaveData.Instance.hashOfSaveData;
        foreach (var (name, key, value) in SavedSwitches)
        {
            // With no save written, each setting starts on, so one tap has to turn it off.
            Assert.True(Switch(game, name).IsOn);
            var writes = game.SaveWrites;
            game.Tap(name);
            Assert.False(value(SaveData.Instance));
            Assert.False(Switch(game, name).IsOn);
            // One write per flip, made at once and not when Done is tapped.
            Assert.Equal(writes + 1, game.SaveWrites);
            Assert.Contains($"\"{key}\": false", File.ReadAllText(game.SavePath));
        }

        // Settings are outside the progress stamp.
        Assert.Equal(stamp, SaveData.Instance.hashOfSaveData);
        // This test sets no window, so the two rows that need one stay inactive.
        Assert.False(game.Find("/Canvas/SettingsPanel/Card/FullScreenRow")!.ActiveSelf);
        Assert.False(game.Find("/Canvas/SettingsPanel/Card/FrameRateRow")!.ActiveSelf);
        game.Tap("Done");
        Assert.False(game.Find("/Canvas/SettingsPanel")!.ActiveSelf);

        game.Restart();
        Settings(game);
        // The switches now show what was read back after the restart.
        Assert.All(SavedSwitches, s => Assert.False(Switch(game, s.Switch).IsOn));
        // Also flips one back on, so a switch that was loaded as off is shown to work.
        game.Tap("SoundEffectsSwitch");
        Assert.True(SaveData.Instance.isSound);
    }

    [Fact]
    public void TheMusicSwitchSilencesTheMusicPlayingNowAndStartsItAgain()
    {
        using var game = Settings();
        var music = BgSoundController.Instance!.GetComponent<AudioSource>()!;
        var plays = music.PlayCount;
        game.Tap("MusicSwitch");
        Assert.False(music.IsActiveAndEnabled);
        game.Tap("MusicSwitch");
        Assert.True(music.IsActiveAndEnabled);
        Assert.True(music.IsPlaying);
        // Switching off and on adds exactly one play: the music is started again, and only once.
        Assert.Equal(plays + 1, music.PlayCount);
    }

    [Fact]
    public void SwitchedOffMusicAndEffectsStaySilentInEveryScreenFromTheStartOfTheNextRun()
    {
        using var game = Settings();
        game.Tap("MusicSwitch");
        game.Tap("SoundEffectsSwitch");
        Assert.Equal((false, false), (game.Runtime.Audio.MusicOn, game.Runtime.Audio.EffectsOn));

        game.Restart();
        game.Open(nameof(SceneNames.MySplashScreen));
        // Fetched after the restart, since the source from the earlier run belongs to a game that
        // is gone.
        var music = BgSoundController.Instance!.GetComponent<AudioSource>()!;
        Assert.Equal(0f, music.EffectiveVolume);
        game.Open(nameof(Game.Contest.Lumora));
        var effects = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<AudioSource>()).OfType<AudioSource>().ToList();
        // Assert.All passes on an empty list, so this makes sure there are effects to check.
        Assert.NotEmpty(effects);
        Assert.All(effects, e => Assert.Equal(0f, e.EffectiveVolume));

        Settings(game);
        game.Tap("MusicSwitch");
        // The source found on the splash screen is the one the menu's switch turns up again, so it
        // has been carried through the scenes.
        Assert.True(music.EffectiveVolume > 0);
    }

    [Fact]
    public void FullScreenGoesThroughTheHostsWindowAndNotTheSave()
    {
        using var game = new GameHarness(art: true);
        var window = new RecordingWindow();
        // Has to be set before the menu opens, as the full-screen row is shown only with a window
        // present.
        game.Runtime.Services.Set<IAppWindow>(window);
        Settings(game);
        var writes = game.SaveWrites;

        Assert.True(game.Find("/Canvas/SettingsPanel/Card/FullScreenRow")!.ActiveSelf);
        game.Tap("FullScreenSwitch");
        // The window and the switch must agree, here both on and after the next tap both off.
        Assert.True(window.IsFullScreen && Switch(game, "FullScreenSwitch").IsOn);
        game.Tap("FullScreenSwitch");
        Assert.False(window.IsFullScreen || Switch(game, "FullScreenSwitch").IsOn);
        Assert.Equal(writes, game.SaveWrites);
    }

    [Fact]
    public void TheFrameRateStepsThroughItsChoicesInTheWindowAndNotTheSave()
    {
        using var game = new GameHarness(art: true);
        var window = new RecordingWindow();
        game.Runtime.Services.Set<IAppWindow>(window);
        Settings(game);
        var writes = game.SaveWrites;
        // The label is held across the taps, so its text has to be updated in place.
        var label = game.Find("/Canvas/SettingsPanel/Card/FrameRateRow/FrameRateChoice/Label")!.GetComponent<Text>()!;

        Assert.Equal("60", label.Content);
        // Starting from 60, three taps go through 30 and Vsync and back to 60, which covers the
        // full round.
        foreach (var (rate, shown) in new[] { (FrameRate.Thirty, "30"), (FrameRate.Display, "Vsync"), (FrameRate.Sixty, "60") })
        {
            game.Tap("FrameRateChoice");
            Assert.Equal((rate, shown), (window.FrameRate, label.Content));
        }

        Assert.Equal(writes, game.SaveWrites);
    }

    /// <summary>
    /// Keeps only the last values asked for, so the tests can read what the panel passed on without
    /// a real window.
    /// </summary>
    private sealed class RecordingWindow : IAppWindow
    {
        public bool IsFullScreen { get; private set; }

        /// <summary>
        /// Starts at sixty, which is why the label is expected to read "60" before the first tap.
        /// </summary>
        public FrameRate FrameRate { get; private set; } = FrameRate.Sixty;

        public void SetFullScreen(bool fullScreen) => IsFullScreen = fullScreen;

        public void SetFrameRate(FrameRate rate) => FrameRate = rate;
    }
}
