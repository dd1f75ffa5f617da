using System.Collections;
using System.Globalization;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Scene3D;
using DressDuel.Game.Ads;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.LevelPlay;

/// <summary>
/// The controller of a level-based play scene. When the scene starts it sets up the level and the
/// player chosen earlier in the run, shows the level number and the coins, types the level's
/// instruction and runs its countdown; it pays the completion and failure rewards, unlocks the
/// next level, and offers pause, retry, next level and menu, each behind the progress loading
/// screen. The play itself belongs to the level: it raises the kill and objective counters of
/// <see cref="GameManager"/> and calls <see cref="LevelComplete"/> or <see cref="LevelFailed"/>.
/// </summary>
public sealed partial class ZEP_GameController : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    /// <summary>The interstitial label, followed by the level number.</summary>
    public const string AdLabel = "Game Play - Level : ";

    /// <summary>Real seconds between two typed characters of the instruction.</summary>
    public const float TypingSeconds = 0.01f;

    public GamePlay_Sounds soundProps = new();
    public Gameplay_UI gameplay_UI = new();
    public Gameplay_PlayerProps[] playerProps = [];
    public Gameplay_Level_Props[] gameplay_Level_Props = [];
    public bool isDebug;
    public int playLevel;
    public int currentPlayer;
    public int currentTexture;
    public SceneNames PreviousScene;
    public SceneNames NextScene;
    public float GameWinDelay;
    public float GameLooseDelay;

    internal int totalMinutes;
    internal int totalSeconds;
    internal string levelTime = "";
    internal string _Minutes = "";
    internal string _Seconds = "";
    internal bool timerPaused;
    internal int currentLevel;
    internal int totalReward;

    private SharedFlags? _levelFlags;
    private SharedFlags? _pausePanel;
    private readonly string _Zero = "0";
    private readonly string _Colon = " : ";

    /// <summary>The level being played, L.</summary>
    private Gameplay_Level_Props Level => At(gameplay_Level_Props, currentLevel, "level");

    private Gameplay_PlayerProps Player => At(playerProps, currentPlayer, "player");

    /// <summary>The time scale as the level sets it: still while it opens, is paused or shows its result.</summary>
    private SharedFlags LevelFlags => _levelFlags ??= new(Runtime, "level");

    /// <summary>The audio as the pause panel holds it; an ad shown over the panel does not end it.</summary>
    private SharedFlags PausePanel => _pausePanel ??= new(Runtime, "pause panel");

    /// <summary>Whether the level's own pause is on: its pause panel holds the sound off until Resume.</summary>
    public bool IsPaused => PausePanel.AudioPaused;

    protected override void OnLoaded() => ZEP_AdsManager.HideBanner();

    protected override void OnStart()
    {
        var manager = Game.Session;
        LevelFlags.TimeScale = 1f;
        PausePanel.AudioPaused = false;
        manager.totalKills = 0;
        manager.objectivesAchieved = 0;
        manager.stopPlaying = false;
        manager.showStats = false;
        gameplay_UI.pauseBtn?.SetActive(false);
        SceneEntry.LoadSaveOnce(Game);
        if (isDebug)
        {
            manager.selectedLevel = playLevel - 1;
            manager.selectedPlayer = currentPlayer - 1;
            manager.selectedTexture = currentTexture - 1;
        }

        currentLevel = manager.selectedLevel;
        currentPlayer = manager.selectedPlayer;
        ShowNumber(gameplay_UI.gameLevel, currentLevel + 1);
        ShowNumber(gameplay_UI.totalCoins, Game.Save.Coins);
        if (gameplay_Level_Props.Length > 0)
        {
            var level = Level;
            totalMinutes = level.timeInSeconds / 60;
            totalSeconds = level.timeInSeconds % 60;
            SetTime();

            // Every level is set up here, also one that opens with an instruction or a countdown,
            // so that the chosen level and player stand ready (and wear their texture) behind it.
            SetInitialProps();
            if (level.showInstruction)
                StartRoutine(ShowStartInstruction());
            else if (level.isTimeBased)
                StartRoutine(TimeManager());
            if (!level.isTimeBased)
                gameplay_UI.levelTime?.GameObject.Parent?.SetActive(false);
        }

        GamePlaySettings();
    }

    /// <summary>The play button of the instruction panel.</summary>
    public void StartPlaying()
    {
        LevelFlags.TimeScale = 1f;
        gameplay_UI.instructionPanel?.SetActive(false);
        if (Level.isTimeBased)
            StartRoutine(TimeManager());
    }

    public void PauseGame()
    {
        timerPaused = !timerPaused;
        ShowAds(0);
        LevelFlags.TimeScale = 0f;
        PausePanel.AudioPaused = true;
        gameplay_UI.pausePanel?.SetActive(true);
    }

    public void ResumeGame()
    {
        LevelFlags.TimeScale = 1f;
        PausePanel.AudioPaused = false;
        gameplay_UI.pausePanel?.SetActive(false);
        timerPaused = !timerPaused;
    }

    /// <summary>Has no effect.</summary>
    public void CheckLevelStatus()
    {
    }

    /// <summary>The level set-up: the chosen level and player are shown, every other one is destroyed.</summary>
    internal void SetInitialProps()
    {
        gameplay_UI.pauseBtn?.SetActive(true);
        for (var i = 0; i < gameplay_Level_Props.Length; i++)
        {
            var levelObject = gameplay_Level_Props[i].gameLevel;
            if (i == currentLevel)
                levelObject?.SetActive(true);
            else
                levelObject?.Destroy();
        }

        for (var i = 0; i < playerProps.Length; i++)
        {
            var props = playerProps[i];
            if (i != currentPlayer)
            {
                props.player?.Destroy();
                continue;
            }

            if (props.playerCamera is { } rig)
            {
                rig.SetActive(true);
                foreach (var camera in rig.GetComponentsInChildren<Camera>(includeInactive: true))
                    camera.Enabled = true;
            }

            props.playerControls?.SetActive(true);
            if (props.player is not { } player)
                continue;
            if (Level.spawnPoint is { } spawn)
                Transform3D.Of(player).SetPose(spawn.Position, spawn.Rotation);
            player.SetActive(true);
            if (props.playerTextures.Length > 0)
                SetMaterials();
        }
    }

    internal void SetMaterials()
    {
        var props = Player;
        if (props.player is { } player)
            Helper.SetTextures(player, At(props.playerTextures, Game.Session.selectedTexture, "texture"));
    }

    /// <summary>Turns off the music or the effects the player has switched off in the settings.</summary>
    internal void GamePlaySettings()
    {
        var save = Game.Save;
        if (!save.isMusic && soundProps.bgMusic is { } music)
            music.Enabled = false;
        if (save.isSound)
            return;
        foreach (var effect in new[] { soundProps.countDownSFX, soundProps.defaultBtnSFX, soundProps.gameCompleteSFX, soundProps.loseSFX, soundProps.winSFX })
        {
            if (effect is not null)
                effect.Enabled = false;
        }
    }

    /// <summary>Types the level's instruction out in real time, with the level standing still behind it.</summary>
    private IEnumerator ShowStartInstruction()
    {
        LevelFlags.TimeScale = 0f;
        gameplay_UI.instructionPanel?.SetActive(true);
        var text = gameplay_UI.startInstruction;
        if (text is not null)
            text.Content = "";
        foreach (var character in Level.levelInstruction.EnumerateRunes())
        {
            if (text is not null)
                text.Content += character.ToString();
            yield return Wait.RealSeconds(TypingSeconds);
        }
    }

    /// <summary>The countdown text: minutes and seconds, each of two digits at least.</summary>
    internal void SetTime()
    {
        _Minutes = totalMinutes <= 9 ? _Zero + totalMinutes.ToString(CultureInfo.InvariantCulture) : totalMinutes.ToString(CultureInfo.InvariantCulture);
        _Seconds = totalSeconds <= 9 ? _Zero + totalSeconds.ToString(CultureInfo.InvariantCulture) : totalSeconds.ToString(CultureInfo.InvariantCulture);
        levelTime = _Minutes + _Colon + _Seconds;
        if (gameplay_UI.levelTime is { } text)
            text.Content = levelTime;
    }

    /// <summary>
    /// The countdown, one tick a second of real time, so it runs on behind a pause panel whenever
    /// <see cref="timerPaused"/> is not set; it ends when the level's play sets
    /// <see cref="GameManager.showStats"/>, or fails the level when time is up on a level that says so.
    /// </summary>
    private IEnumerator TimeManager()
    {
        while (totalMinutes != 0 || totalSeconds != 0)
        {
            if (Game.Session.showStats)
                yield break;
            yield return Wait.RealSeconds(1f);
            if (timerPaused)
                continue;
            soundProps.countDownSFX?.Play();
            if (totalSeconds == 0)
            {
                totalMinutes--;
                totalSeconds = 60;
            }

            totalSeconds--;
            SetTime();
        }

        if (Level.failOnTimeUp)
        {
            Game.Session.showStats = true;
            LevelFailed();
        }
    }

    /// <summary>Requests an interstitial labelled with the level number; <paramref name="id"/> has no effect.</summary>
    internal void ShowAds(int id) =>
        ZEP_AdsManager.ShowInterstitial(id, AdLabel + (currentLevel + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>Entry <paramref name="index"/> of a scene's array; an index outside it is a set-up error that stops the operation.</summary>
    private T At<T>(T[] items, int index, string what) =>
        (uint)index < (uint)items.Length
            ? items[index]
            : throw new InvalidOperationException($"The {what} index {index} is outside the {items.Length} {what}(s) set up in scene '{GameObject.Scene.Name}'");
}
