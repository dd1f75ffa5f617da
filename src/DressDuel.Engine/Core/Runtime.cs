using System.Collections.Concurrent;
using DressDuel.Engine.Assets;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Engine.Tweens;

namespace DressDuel.Engine.Core;

/// <summary>
/// The engine's frame loop and the services it steps. A host calls <see cref="Update"/>, then
/// draws with <see cref="Draw"/> and finishes with <see cref="EndFrame"/> (or all three via
/// <see cref="RunFrame"/>). Scenes and objects are the <see cref="World"/>'s, the canvas's
/// geometry the <see cref="Canvas"/>'s; every call into game code goes through <see cref="Errors"/>.
/// Frame order:
/// <list type="number">
/// <item>time: the host's clock is read once; real and game time advance;</item>
/// <item>posted actions (queued from any thread with <see cref="Post"/>);</item>
/// <item>commit: destroys, then adds made between frames;</item>
/// <item>input: taps, keys, hover, focus (see <see cref="InputRouter"/>);</item>
/// <item>first starts, then frame updates;</item>
/// <item>routines, delayed calls, tweens;</item>
/// <item>commit: destroys, adds, then a scene switch asked for at once;</item>
/// <item>background scene loads; but in a scene's first frame, textures of the scene before are
/// released and sprites read on demand go to the GPU, a few a frame; audio;</item>
/// <item>draw: the active scene, the persistent root, the overlay, then what the input router shows (the focus ring);</item>
/// <item>end-of-frame waits (screen capture happens here), then a last commit.</item>
/// </list>
/// Between frames the host (or the automation driver) reports the app's pause and resume with
/// <see cref="NotifyAppPause"/>, so a return to the app is handled before the next frame's updates.
/// </summary>
public sealed class Runtime
{
    private static readonly AsyncLocal<Runtime?> CurrentRuntime = new();

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly IClock _clock;
    private readonly FrameWalk _walk;
    private double _lastClockReading;
    private Preferences? _preferences;
    private DrawContext? _drawContext;

    public Runtime(RuntimeOptions options, IGraphicsDevice graphics, IAudioDevice audio, DebugLog log, IClock clock)
    {
        Options = options;
        Graphics = graphics;
        AudioDevice = audio;
        Log = log;
        _clock = clock;
        _lastClockReading = clock.Now;
        Errors = new ErrorGuard(log, options.ThrowOnErrors);
        Canvas = new CanvasLayout(options.CanvasSize, options.CameraDistance);
        Time = new GameTime();
        Scheduler = new Scheduler(Time, Errors.Guard);
        Routines = new RoutineRunner(Time, Errors.Report);
        Tweens = new TweenRunner(Time);
        Random = new RandomSource(options.Seed);
        App = new AppServices(log);
        Files = new FileStore(options.DataFolder, log);
        World = new World(this);
        Assets = new AssetStore(options.AssetRoot, graphics, audio, log, World.LiveAssetHolders, options.Manifest);
        _walk = new FrameWalk(this);
        MakeCurrent();
    }

    /// <summary>
    /// The runtime running on this thread (or async flow): the one last created or stepped here.
    /// Game code reaches its shared records through it.
    /// </summary>
    public static Runtime Current => CurrentRuntime.Value ?? throw new InvalidOperationException("No runtime is running here");

    /// <summary>The current runtime, or null where none has been created or stepped.</summary>
    public static Runtime? CurrentOrNull => CurrentRuntime.Value;

    public RuntimeOptions Options { get; }

    /// <summary>The services and shared records of this runtime.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>The scenes and their objects.</summary>
    public World World { get; }

    public CanvasLayout Canvas { get; }

    /// <summary>Where exceptions from game code are caught and reported.</summary>
    public ErrorGuard Errors { get; }

    /// <summary>Real time and game time (scaled, pausable), advanced once per frame from the host's clock.</summary>
    public GameTime Time { get; }

    public Scheduler Scheduler { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneRegistry Scenes { get; } = new();

    public AudioMixer Audio { get; } = new();

    public IAudioDevice AudioDevice { get; }

    public IGraphicsDevice Graphics { get; }

    /// <summary>
    /// What routes the player's pointer and keys over the object tree, once one is made for this
    /// runtime: the tap router, which knows the UI's buttons and the 3D world and so sits above
    /// the core (<see cref="Input.TapRouter.Of"/> makes it; hosts and the driver reach it as <c>runtime.Input</c>).
    /// </summary>
    internal IInputRouter? InputRouter { get; set; }

    public AssetStore Assets { get; }

    public RandomSource Random { get; }

    public AppServices App { get; }

    public DebugLog Log { get; }

    public FileStore Files { get; }

    /// <summary>Read from the data folder on first use, so a runtime that never asks touches nothing there.</summary>
    public Preferences Preferences => _preferences ??= new Preferences(Files);

    /// <summary>The host clock's date and time, read live (between frames too, as in a pause handler).</summary>
    public DateTimeOffset UtcNow => _clock.UtcNow;

    /// <summary>Makes this the runtime that <see cref="Current"/> names on this thread (or async flow).</summary>
    public void MakeCurrent()
    {
        if (CurrentRuntime.Value != this)
            CurrentRuntime.Value = this;
    }

    /// <summary>
    /// Rehearses a scene ahead of its load, where the host set that up (see
    /// <see cref="Hosting.SceneRehearsal"/>); called by <see cref="RehearseScene"/>.
    /// </summary>
    public Action<string>? SceneRehearsal { get; set; }

    /// <summary>
    /// Asks for a scene about to be loaded behind a loading screen to be built once ahead, so that
    /// its own first build finds its code warm; nothing on a host that does not rehearse, or for a
    /// scene that is not registered.
    /// </summary>
    public void RehearseScene(string name)
    {
        if (Scenes.Contains(name))
            SceneRehearsal?.Invoke(name);
    }

    /// <summary>Queues work from any thread; it runs on the frame thread at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Tells every active component that the app was paused (minimised, unfocused, sent to the
    /// background) or resumed; a report that changes nothing is dropped. Hosts and the automation
    /// driver call it between frames, so it runs before the next frame's updates.
    /// </summary>
    public void NotifyAppPause(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        MakeCurrent();
        App.IsPaused = paused;
        Log.Info(paused ? "App paused" : "App resumed");
        foreach (var c in _walk.ActiveComponents().ToArray())
        {
            if (c.IsActiveAndEnabled && !c.Pending)
                Errors.Run((c, paused), static s => s.c.OnAppPause(s.paused), static s => ErrorGuard.Failure(s.c));
        }
    }

    /// <summary>One whole frame: update, draw (when there is a renderer), end of frame.</summary>
    public void RunFrame(IRenderer? renderer = null)
    {
        Update();
        if (renderer is not null)
            Draw(renderer);
        EndFrame();
    }

    public void Update()
    {
        MakeCurrent();
        var now = _clock.Now;
        Time.Advance(now - _lastClockReading);
        _lastClockReading = now;
        RunPosted();
        World.CommitChanges();
        InputRouter?.Process();
        World.RunStarts();
        var active = _walk.ActiveComponents(updatingOnly: true);
        for (var i = 0; i < active.Count; i++)
        {
            var c = active[i];
            if (c.Started && c.IsActiveAndEnabled)
                World.Call(c, Callback.Update);
        }

        Routines.StepFrame();
        Scheduler.Run();
        Tweens.StepFrame();
        var scene = World.ActiveScene;
        World.Commit();
        World.StepLoads();

        // A scene's first frame has its build to carry: what it asked for goes up, and what the
        // old scene held goes back, from the next.
        if (World.ActiveScene == scene)
        {
            Assets.StepReleases();
            Assets.StepOnDemand();
        }

        AudioDevice.Update();
    }

    public void Draw(IRenderer renderer)
    {
        if (_drawContext?.Renderer != renderer)
            _drawContext = new DrawContext(renderer); // made once per renderer, not once per frame
        _walk.Draw(_drawContext);
        InputRouter?.Draw(renderer);
    }

    /// <summary>Runs end-of-frame waits (screen capture happens here), then commits again.</summary>
    public void EndFrame()
    {
        Routines.StepEndOfFrame();
        World.Commit();
        Errors.ThrowCollected();
    }

    /// <summary>
    /// Tells the renderer of the frames so far that text of this style and size is about to be
    /// drawn, so that it can make its glyphs ahead on workers (frame thread).
    /// </summary>
    public void PrepareText(FontStyle font, float size) => _drawContext?.Renderer.PrepareText(font, size);

    /// <summary>Runs what was posted before this frame began; what those actions post waits for the next frame.</summary>
    private void RunPosted()
    {
        for (var n = _posted.Count; n > 0 && _posted.TryDequeue(out var action); n--)
            Errors.Run(action, static a => a(), static _ => "A posted action failed");
    }
}
