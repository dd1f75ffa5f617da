using System.Globalization;
using System.Text.Json;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Storage;
using DressDuel.Engine.UI;
using DressDuel.Game.Ads;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// One game played from a first launch by the driver, with the invariants that must hold
/// whatever is tapped checked after every frame. The commands come from a list (a replay) or
/// from a generator that chooses each one from the screen as it is (the monkey).
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>Longest stretch of real time with no control a player could use.</summary>
    public const double DeadEndSeconds = 30;

    /// <summary>Longest stretch of real time the game's audio may stay paused or muted with no full-screen ad up.</summary>
    public const double SilentSeconds = 2.5;

    private static readonly string[] SaveMembers = [.. typeof(SaveData).GetFields().Select(f => f.Name)];

    private readonly List<ScriptCommand> _executed = [];

    private MonkeyRun(int seed, AdProfile ads, string firstScene)
    {
        Seed = seed;
        Ads = ads;
        FirstScene = firstScene;
    }

    public string FirstScene { get; }

    public int Seed { get; }

    /// <summary>How the simulated ad networks behaved.</summary>
    public AdProfile Ads { get; }

    /// <summary>What went wrong first, or null when every invariant held.</summary>
    public MonkeyFailure? Failure { get; private set; }

    /// <summary>The commands carried out, in order; with the seed they replay the run.</summary>
    public IReadOnlyList<ScriptCommand> Executed => _executed;

    /// <summary>Real time the run lasted (game time stands still under a full-screen ad).</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Real time spent under full-screen ads.</summary>
    public double AdSeconds { get; private set; }

    /// <summary>Rewarded videos watched to their end.</summary>
    public int RewardsEarned { get; private set; }

    /// <summary>Rewards paid exactly as they were asked for.</summary>
    public int RewardsPaid { get; private set; }

    /// <summary>Whether the run ended because the game was asked to quit.</summary>
    public bool Quit { get; private set; }

    /// <summary>Taps, keys and scrolls: every command but the waits.</summary>
    public int Taps => _executed.Count(c => c.Verb is not (ScriptVerb.Wait or ScriptVerb.WaitReal));

    /// <summary>Plays <paramref name="commands"/> (taken one at a time, as they are due) until they end, time runs out or an invariant fails.</summary>
    /// <param name="seconds">Real time to play for.</param>
    /// <param name="prepare">Runs on the new game before its first scene (a test plants a fault with it).</param>
    /// <param name="firstScene">Where the run starts: the game's first scene, or a scene opened directly (the level template, which no menu leads to).</param>
    public static MonkeyRun Play(int seed, AdProfile ads, Func<GameHarness, IEnumerable<ScriptCommand>> commands, double seconds, Action<GameHarness>? prepare = null, string firstScene = GameSetup.FirstScene)
    {
        var run = new MonkeyRun(seed, ads, firstScene);
        using var game = new GameHarness(seed, art: true, ads: ads);
        prepare?.Invoke(game);
        game.Open(firstScene);
        var watch = new Watch(game, run);
        var driver = new ScriptDriver(game.Runtime, run.Record(commands(game)), canCapture: false, passTime: game.Host.Clock.Advance);
        var start = game.Runtime.Time.RealTime;
        var end = start + seconds;
        try
        {
            while (run.Failure is null && game.Runtime.Time.RealTime < end && !game.Runtime.App.QuitRequested)
            {
                game.Host.Step();
                watch.AfterFrame();
                if (run.Failure is null && !driver.EndOfFrame())
                    break;
            }
        }
        catch (Exception e)
        {
            run.Fail("exception", $"in {game.SceneName}: {e.GetType().Name}: {e.Message}");
        }

        run.PlayedSeconds = game.Runtime.Time.RealTime - start;
        run.Quit = game.Runtime.App.QuitRequested;
        if (driver.Failure is { } scriptFailure)
            run.Fail(MonkeyFailure.Script, scriptFailure.Message);
        watch.Final();
        return run;
    }

    /// <summary>The run as a driver script, with the seed it needs to replay.</summary>
    public string Script()
    {
        var lines = new List<string>
        {
            FirstScene == GameSetup.FirstScene
                ? $"# monkey seed {Seed}: replay from a first launch with --seed {Seed} --ads {Ads.Name}"
                : $"# monkey seed {Seed}: replay from a first launch with --seed {Seed} --ads {Ads.Name} --scene {FirstScene}",
            $"# failed: {Failure?.ToString() ?? "nothing"}",
        };
        lines.AddRange(_executed.Select(Line));
        return string.Join('\n', lines) + '\n';
    }

    public static string Line(ScriptCommand c) => c.Verb switch
    {
        ScriptVerb.Wait => "wait " + Number(c),
        ScriptVerb.WaitReal => "wait-real " + Number(c),
        ScriptVerb.TapPath => "tap-path " + c.Argument,
        ScriptVerb.Scroll => $"scroll {c.Argument} {Number(c)}",
        ScriptVerb.Background => "background " + Number(c),
        _ => $"{c.Verb.ToString().ToLowerInvariant()} {c.Argument}".TrimEnd(),
    };

    private static string Number(ScriptCommand c) => c.Number.ToString("0.###", CultureInfo.InvariantCulture);

    private IEnumerable<ScriptCommand> Record(IEnumerable<ScriptCommand> commands)
    {
        foreach (var c in commands)
        {
            var numbered = c with { Line = _executed.Count + 1 };
            _executed.Add(numbered);
            yield return numbered;
        }
    }

    private void Fail(string kind, string detail) => Failure ??= new MonkeyFailure(kind, detail);

    /// <summary>The invariants, checked after every frame and after every save.</summary>
    private sealed class Watch
    {
        private readonly GameHarness _game;
        private readonly MonkeyRun _run;
        private double _lastReachable;
        private readonly RewardLedger _rewards;
        private double _silentSince = -1;
        private int _lastCoins;
        private ZEP_GameController? _level;

        public Watch(GameHarness game, MonkeyRun run)
        {
            _game = game;
            _run = run;
            _lastReachable = game.Runtime.Time.RealTime;
            _rewards = new RewardLedger(game.Runtime, run.Fail);
            _level = LevelIn(game.Runtime.World.ActiveScene);
            game.Runtime.World.SceneChanged += scene => _level = LevelIn(scene);
            game.Host.Log.Written += (level, message) =>
            {
                if (level == LogLevel.Error)
                    run.Fail("error logged", $"in {game.SceneName}: {message}");
            };
            game.Runtime.Files.Written += path =>
            {
                if (path == game.SavePath)
                    CheckSaveFile();
            };
        }

        public void AfterFrame()
        {
            var runtime = _game.Runtime;

            // The level template's time bonus may be negative, as it is documented to be; a balance
            // taken below zero anywhere else is a fault.
            var coins = SaveData.Instance.Coins;
            if (coins < 0 && coins < _lastCoins && _game.SceneName != LevelPlaySceneBuilder.SceneName)
                _run.Fail("negative coins", $"{coins} in {_game.SceneName}");
            _lastCoins = coins;

            // Asked twice a second: a hit test per button is too dear for every frame.
            if (runtime.Time.FrameCount % 30 == 0)
            {
                if (AnyReachable())
                    _lastReachable = runtime.Time.RealTime;
                else if (runtime.Time.RealTime - _lastReachable > DeadEndSeconds)
                    _run.Fail("dead end", $"no control could be used for {DeadEndSeconds} s in {_game.SceneName}");
            }

            var adUp = FullScreenAdUp();
            if (adUp)
                _run.AdSeconds += runtime.Time.UnscaledDeltaTime;
            var silent = runtime.Audio.Paused || runtime.Audio.MasterVolume <= 0;
            if (!silent || adUp || GamePauseHoldsTheSound())
                _silentSince = -1;
            else if (_silentSince < 0)
                _silentSince = runtime.Time.RealTime;
            else if (runtime.Time.RealTime - _silentSince > SilentSeconds)
                _run.Fail("audio left off", $"paused or muted with no full-screen ad up in {_game.SceneName} (held by {string.Join(", ", runtime.Audio.Pause.Holders.DefaultIfEmpty("no one"))})");

            _rewards.AfterFrame();
            _run.RewardsEarned = _rewards.Earned;
            _run.RewardsPaid = _rewards.Paid;
        }

        public void Final()
        {
            _rewards.Final();
            if (File.Exists(_game.SavePath))
                CheckSaveFile();
        }

        /// <summary>
        /// The game's own pause keeps the sound off (a level's pause panel, as its controller says),
        /// and the ad layer, with no ad up, holds none of it.
        /// </summary>
        private bool GamePauseHoldsTheSound()
        {
            var audio = _game.Runtime.Audio;
            return _level is { IsPaused: true } && !audio.Pause.IsHeldBy(MyAdsManager.AudioOwner) && audio.Volume.FactorOf(MyAdsManager.AudioOwner) > 0;
        }

        private static ZEP_GameController? LevelIn(Scene scene) => scene.Roots.SelectMany(r => r.GetComponentsInChildren<ZEP_GameController>()).FirstOrDefault();

        /// <summary>A full-screen ad freezes the game's clock while it is up.</summary>
        private bool FullScreenAdUp() => _game.Runtime.Time.Paused;

        private bool AnyReachable()
        {
            foreach (var scene in _game.Runtime.World.DrawOrder)
            {
                foreach (var root in scene.Roots)
                {
                    foreach (var b in root.GetComponentsInChildren<Button>())
                    {
                        if (_game.Runtime.Input.WouldReach(b))
                            return true;
                    }
                }
            }

            return false;
        }

        private void CheckSaveFile()
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(_game.SavePath));
                var members = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
                if (!members.SequenceEqual(SaveMembers))
                    _run.Fail("save file", $"it holds [{string.Join(", ", members)}]");
                else if (doc.RootElement.GetProperty(nameof(SaveData.Coins)).GetInt32() != SaveData.Instance.Coins)
                    _run.Fail("save file", "its coins are not the game's");
            }
            catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
            {
                _run.Fail("save file", $"not valid: {e.Message}");
            }
        }
    }
}

/// <summary>The first invariant a run broke: its kind, and what was seen.</summary>
public sealed record MonkeyFailure(string Kind, string Detail)
{
    /// <summary>The kind of a script line that no longer applies (a replay that went another way).</summary>
    public const string Script = "script";

    public override string ToString() => $"{Kind}: {Detail}";
}
