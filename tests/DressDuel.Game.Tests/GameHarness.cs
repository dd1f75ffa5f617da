using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Input;
using DressDuel.Engine.Timing;
using DressDuel.Engine.UI;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.State;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;

namespace DressDuel.Game.Tests;

/// <summary>
/// The whole game on a headless host over a temporary data folder: a fresh process as far as the
/// game's records go, so each test starts like a first launch unless it writes a save file first.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly int _seed;
    private readonly bool _art;
    private readonly Vector2? _screen;
    private readonly bool _consented;
    private readonly AdProfile? _ads;

    /// <param name="art">Whether the scenes get the built art set (sprite names; headless, nothing is decoded).</param>
    /// <param name="screen">The window size, where it should differ from the canvas.</param>
    /// <param name="consented">Whether the player has said yes to the consent notice before (analytics are only recorded then).</param>
    /// <param name="ads">How the simulated ad networks behave; by default they never fill.</param>
    public GameHarness(int seed = 1, bool art = false, Vector2? screen = null, bool consented = false, AdProfile? ads = null)
    {
        _ads = ads;
        _seed = seed;
        _screen = screen;
        _art = art;
        _consented = consented;
        Folder = Path.Combine(Path.GetTempPath(), "dd-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Start();
    }

    /// <summary>Ends this process of the game and starts a new one over the same data folder.</summary>
    /// <param name="beforeSetUp">Runs on the new runtime before the game is set up (and reads its closet).</param>
    public void Restart(Action<Runtime>? beforeSetUp = null)
    {
        Host.Log.Dispose();
        Start(beforeSetUp);
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Host), nameof(Analytics), nameof(Context))]
    private void Start(Action<Runtime>? beforeSetUp = null)
    {
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = Folder,
            AssetRoot = _art ? Path.Combine(AppContext.BaseDirectory, "assets") : Path.Combine(Folder, "assets"),
            ThrowOnErrors = true,
            Seed = _seed,
            ScreenSize = _screen,
        }, outside: Outside);
        Analytics = new AnalyticsStandIn(Path.Combine(Folder, AnalyticsStandIn.JournalFileName), Host.Log);
        beforeSetUp?.Invoke(Runtime);
        Context = GameSetup.Install(Runtime, SimulatedAds.Install(Runtime, _ads ?? AdProfiles.Never, GameSetup.AdStyle), Analytics, new GallerySaver(Host.Log, PicturesFolder),
            new GalleryAlbums(Host.Log, ThumbnailFolder, PicturesFolder, Outside, info =>
            {
                FoldersOpened.Add(info.ArgumentList[^1]);
                return true;
            }));
        Runtime.App.UrlOpener = Urls;
        if (_consented)
            Runtime.Preferences.SetInt(ZEP_ConsentScript.FirstTimeKey, 1);
        Runtime.Files.Written += path =>
        {
            if (path == SavePath)
                SaveWrites++;
        };
    }

    /// <summary>Every address the game asked to open.</summary>
    public RecordingUrlOpener Urls { get; } = new();

    /// <summary>How many times the save file has been written since the harness started.</summary>
    public int SaveWrites { get; private set; }

    public string Folder { get; }

    public HeadlessHost Host { get; private set; }

    public Runtime Runtime => Host.Runtime;

    /// <summary>The game's records and services in this process.</summary>
    public GameContext Context { get; private set; }

    public AnalyticsStandIn Analytics { get; private set; }

    /// <summary>The album's work off the frame thread, which holds the host's clock to real time while it is under way.</summary>
    public OutsideWork Outside { get; } = new();

    /// <summary>Every folder the game asked the file manager to show.</summary>
    public List<string> FoldersOpened { get; } = [];

    public string ThumbnailFolder => Path.Combine(Folder, GalleryAlbums.ThumbnailFolderName);

    /// <summary>Stands in for the user's pictures folder.</summary>
    public string PicturesFolder => Path.Combine(Folder, "Pictures");

    public string SavePath => Path.Combine(Folder, ZEP_SaveLoad.FileName);

    public string SceneName => Runtime.World.ActiveScene.Name;

    /// <summary>Writes a save file before the game starts, as an earlier session would have left it.</summary>
    public void WriteSave(string json) => File.WriteAllText(SavePath, json);

    /// <summary>Opens <paramref name="scene"/> at once and runs until its objects have started.</summary>
    public void Open(string scene)
    {
        Runtime.World.LoadScene(scene);
        Assert.True(Host.RunUntil(() => SceneName == scene, 10), $"{scene} did not open");
        Host.Step();
    }

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Steps until the active scene is <paramref name="scene"/>; the seconds it took, or null if it never came.</summary>
    public double? SecondsUntilScene(string scene, double limit = 30) => SecondsUntil(() => SceneName == scene, limit);

    /// <summary>Steps until <paramref name="condition"/> holds; the seconds it took, or null if it never did.</summary>
    public double? SecondsUntil(Func<bool> condition, double limit = 30)
    {
        var start = Runtime.Time.Time;
        return Host.RunUntil(condition, (int)(limit * 60)) ? Runtime.Time.Time - start : null;
    }

    /// <summary>Events the analytics stand-in received, as "Status Name".</summary>
    public List<string> Events() => Analytics.Received.Select(e => $"{e.Status} {e.Name}").ToList();

    /// <summary>Taps the one active, interactable button named or labelled <paramref name="text"/>, then runs a frame.</summary>
    public void Tap(string text) => Tap(Button(text));

    /// <summary>Taps <paramref name="button"/> at its centre, through the input path, then runs a frame.</summary>
    public void Tap(Button button)
    {
        Assert.True(Runtime.Input.WouldReach(button), $"{button.GameObject.Path} is covered");
        var centre = Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix);
        Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, centre));
        Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, centre));
        Host.Step();
    }

    public Button Button(string text)
    {
        var matches = Buttons().Where(b => b.GameObject.Name == text || b.Label == text).ToList();
        Assert.True(matches.Count == 1, $"{matches.Count} buttons match '{text}' in {SceneName}");
        return matches[0];
    }

    public bool HasButton(string text) => Buttons().Any(b => b.GameObject.Name == text || b.Label == text);

    public GameObject? Find(string path) =>
        Runtime.World.DrawRoots().SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Path == path);

    public string LogText() => string.Join("\n", Host.Log.Recent.Select(l => l.Message));

    public void Dispose()
    {
        Host.Log.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    public sealed class RecordingUrlOpener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>Stands in for a machine with no browser: every address fails to open.</summary>
        public bool Refuse { get; set; }

        public bool Open(string url)
        {
            Opened.Add(url);
            return !Refuse;
        }
    }

    private IEnumerable<Button> Buttons() =>
        Runtime.World.DrawRoots().SelectMany(r => r.GetComponentsInChildren<Button>()).Where(b => b.IsActiveAndEnabled && b.Interactable);
}
