using System.Collections;
using System.Globalization;
using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>One wave of the tap game: at <see cref="At"/> seconds of play, that many copies of each kind.</summary>
public readonly record struct Wave(float At, int Robots, int Vehicles, int Animals);

/// <summary>
/// The play of one level of the demo tap game, beside the level controller: it sends waves of
/// robots, carts and animals through the level's spawner, counts each knock-out as a kill and each
/// gem as an objective, and wins the level at its kill target or loses it when a walker reaches the
/// player. Either way it stops the play (<see cref="GameManager.stopPlaying"/>) and the countdown
/// (<see cref="GameManager.showStats"/>) before it tells the controller.
/// </summary>
public sealed class TapDuelLevel : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public ZEP_GameController? controller;
    public MyEnemySpawner? spawner;
    public Wave[] waves = [];

    /// <summary>The level's sky, put on the camera when the level starts.</summary>
    public Color skyTop = Color.Hex("#8FC8FF");
    public Color skyBottom = Color.Hex("#FFE3F1");

    /// <summary>The HUD's count of gems collected.</summary>
    public Text? objectivesText;

    public AudioSource? knockSfx;
    public AudioSource? gemSfx;

    private Transform3D? _player;
    private int _spawned;

    /// <summary>Whether the level is being played: not before this level is chosen, and no more once it is decided.</summary>
    public bool IsRunning => _player is not null && !Game.Session.stopPlaying && !Game.Session.showStats;

    public Vector3 PlayerPosition => _player?.Position ?? Vector3.Zero;

    private Gameplay_Level_Props? Props => controller is { } c && (uint)c.currentLevel < (uint)c.gameplay_Level_Props.Length ? c.gameplay_Level_Props[c.currentLevel] : null;

    protected override void OnStart()
    {
        // The controller has set the scene up by now; a level that was not chosen is on its way out.
        if (controller is null || Props?.gameLevel != GameObject)
            return;
        _player = controller.playerProps.ElementAtOrDefault(controller.currentPlayer)?.player?.GetComponent<Transform3D>();
        if (World3D.ActiveCamera(Runtime) is { } camera)
        {
            camera.SkyTop = skyTop;
            camera.SkyBottom = skyBottom;
        }

        foreach (var gem in GameObject.GetComponentsInChildren<Pickup>())
            gem.level = this;
        if (spawner is not null)
            spawner.Spawned += OnSpawned;
        if (!Game.Save.isSound)
        {
            foreach (var sound in new[] { knockSfx, gemSfx })
            {
                if (sound is not null)
                    sound.Enabled = false;
            }
        }

        ShowCounts();
        StartRoutine(SendWaves());
    }

    protected override void OnDestroyed()
    {
        if (spawner is not null)
            spawner.Spawned -= OnSpawned;
    }

    internal void KnockedOut(TapEnemy enemy)
    {
        Game.Session.totalKills++;
        knockSfx?.Play();
        ShowCounts();
        if (Game.Session.totalKills >= (Props?.targetsToKill ?? int.MaxValue))
            Finish(won: true);
    }

    internal void Reached(TapEnemy enemy) => Finish(won: false);

    internal void Collected(Pickup pickup)
    {
        Game.Session.objectivesAchieved++;
        gemSfx?.Play();
        ShowCounts();
    }

    /// <summary>Waves at their times of play; the waits are game time, so nothing comes while the level stands still.</summary>
    private IEnumerator SendWaves()
    {
        var elapsed = 0f;
        foreach (var wave in waves)
        {
            if (wave.At > elapsed)
                yield return Wait.Seconds(wave.At - elapsed);
            elapsed = MathF.Max(elapsed, wave.At);
            if (!IsRunning)
                yield break;
            spawner?.Spawn(wave.Robots, wave.Vehicles, wave.Animals);
        }
    }

    /// <summary>Names each copy in the order it came ("Enemy1", "Enemy2" ...) and ties it to this level.</summary>
    private void OnSpawned(GameObject copy)
    {
        copy.Name = "Enemy" + (++_spawned).ToString(CultureInfo.InvariantCulture);
        if (copy.GetComponent<TapEnemy>() is { } enemy)
            enemy.level = this;
    }

    private void Finish(bool won)
    {
        var manager = Game.Session;
        manager.stopPlaying = true;
        manager.showStats = true;
        if (won)
        {
            controller?.LevelComplete();
            return;
        }
        // The time left on a lost level was not played for: the loss pays its lose reward and the
        // knock-outs and gems earned, never a time bonus (else doing nothing and retrying farms coins).
        if (Props is { } level)
            level.timeReward = 0;
        controller?.LevelFailed();
    }

    private void ShowCounts()
    {
        var manager = Game.Session;
        if (controller?.gameplay_UI.totalKills is { } kills)
            kills.Content = $"{manager.totalKills} / {Props?.targetsToKill ?? 0}";
        if (objectivesText is not null)
            objectivesText.Content = $"{manager.objectivesAchieved} / {Props?.totalObjectives ?? 0}";
    }
}
