using System.Collections.Concurrent;
using System.Numerics;
using DressDuel.Engine.Assets;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Engine.Tweens;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Core;

/// <summary>
/// The engine's loop and services. A host calls <see cref="Update"/>, then draws with
/// <see cref="Draw"/> and finishes with <see cref="EndFrame"/> (or all three via <see cref="RunFrame"/>).
/// Frame order:
/// <list type="number">
/// <item>time: the host's clock is read once; real and game time advance;</item>
/// <item>posted actions (queued from any thread with <see cref="Post"/>);</item>
/// <item>commit: destroys, then adds made between frames;</item>
/// <item>input: taps, keys, hover, focus;</item>
/// <item>first starts, then frame updates;</item>
/// <item>routines, delayed calls, tweens;</item>
/// <item>commit: destroys, adds, then a scene switch asked for at once;</item>
/// <item>background scene loads; but in a scene's first frame, textures of the scene before are
/// released and sprites read on demand go to the GPU, a few a frame; audio;</item>
/// <item>draw: the active scene, the persistent root, the overlay, then the focus ring;</item>
/// <item>end-of-frame waits (screen capture happens here), then a last commit.</item>
/// </list>
/// Between frames the host (or the automation driver) reports the app's pause and resume with
/// <see cref="NotifyAppPause"/>, so a return to the app is handled before the next frame's updates.
/// </summary>
public sealed class Runtime
{
    private static readonly AsyncLocal<Runtime?> CurrentRuntime = new();

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<string> _errors = [];
    private readonly bool _throwOnErrors;
    private readonly IClock _clock;
    private readonly Lifecycle _lifecycle;
    private readonly SceneSwitcher _switcher;
    private readonly FrameWalk _walk;
    private readonly Scene[] _drawOrder = new Scene[3];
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
        _throwOnErrors = options.ThrowOnErrors;
        CanvasSize = options.CanvasSize;
        CameraDistance = options.CameraDistance;
        CanvasMatrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(CanvasSize.X / 2, CanvasSize.Y / 2);
        SceneMatrix = CanvasMatrix;
        Time = new GameTime();
        Scheduler = new Scheduler(Time);
        Routines = new RoutineRunner(Time);
        Routines.Attach(this);
        Tweens = new TweenRunner(Time);
        Input = new TapRouter(this);
        Random = new RandomSource(options.Seed);
        App = new AppServices(log);
        Files = new FileStore(options.DataFolder, log);
        Assets = new AssetStore(this, options.AssetRoot);
        _lifecycle = new Lifecycle(this);
        _switcher = new SceneSwitcher(this, _lifecycle);
        _walk = new FrameWalk(this);
        PersistentScene = new Scene("DontDestroyOnLoad") { IsLive = true };
        OverlayScene = new Scene("Overlay") { IsLive = true };
        ActiveScene = new Scene("") { IsLive = true };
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

    /// <summary>Real time and game time (scaled, pausable), advanced once per frame from the host's clock.</summary>
    public GameTime Time { get; }

    public Scheduler Scheduler { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneRegistry Scenes { get; } = new();

    public AudioMixer Audio { get; } = new();

    public IAudioDevice AudioDevice { get; }

    public IGraphicsDevice Graphics { get; }

    public TapRouter Input { get; }

    public AssetStore Assets { get; }

    public RandomSource Random { get; }

    public AppServices App { get; }

    public DebugLog Log { get; }

    public FileStore Files { get; }

    /// <summary>Read from the data folder on first use, so a runtime that never asks touches nothing there.</summary>
    public Preferences Preferences => _preferences ??= new Preferences(Files);

    public Scene ActiveScene
    {
        get => _drawOrder[0];
        internal set => _drawOrder[0] = value;
    }

    /// <summary>Holds the objects that survive scene changes; drawn above the active scene.</summary>
    public Scene PersistentScene
    {
        get => _drawOrder[1];
        private init => _drawOrder[1] = value;
    }

    /// <summary>
    /// Drawn after every scene and the persistent root and hit-tested first, so that what it shows
    /// covers the game and blocks taps to what lies under it (full-screen ads, banners, notices).
    /// It survives scene changes.
    /// </summary>
    public Scene OverlayScene
    {
        get => _drawOrder[2];
        private init => _drawOrder[2] = value;
    }

    /// <summary>The scenes in drawing order: active, persistent, overlay.</summary>
    public ReadOnlySpan<Scene> DrawOrder => _drawOrder;

    /// <summary>The host clock's date and time, read live (between frames too, as in a pause handler).</summary>
    public DateTimeOffset UtcNow => _clock.UtcNow;

    public Vector2 CanvasSize { get; }

    public float CameraDistance { get; }

    /// <summary>From the centred, y-up space of top-level objects to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 CanvasMatrix { get; }

    /// <summary>Canvas units along the top edge that the overlay keeps for itself (a banner); see <see cref="Reserve"/>.</summary>
    public float ReservedTop { get; private set; }

    /// <summary>Canvas units along the bottom edge that the overlay keeps for itself.</summary>
    public float ReservedBottom { get; private set; }

    /// <summary>
    /// <see cref="CanvasMatrix"/> for the top-level objects of the scenes and the persistent root:
    /// while bands are reserved, it scales them evenly to fit between the bands, centred.
    /// </summary>
    public Matrix3x2 SceneMatrix { get; private set; }

    /// <summary>Where the scenes are drawn, in canvas pixels: the whole canvas, or the part between reserved bands.</summary>
    public RectF SceneArea
    {
        get
        {
            var topLeft = Vector2.Transform(new Vector2(-CanvasSize.X / 2, CanvasSize.Y / 2), SceneMatrix);
            var bottomRight = Vector2.Transform(new Vector2(CanvasSize.X / 2, -CanvasSize.Y / 2), SceneMatrix);
            return new RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
        }
    }

    /// <summary>
    /// Rehearses a scene ahead of its load, where the host set that up (see
    /// <see cref="Hosting.SceneRehearsal"/>); called by <see cref="RehearseScene"/>.
    /// </summary>
    public Action<string>? SceneRehearsal { get; set; }

    /// <summary>Raised after a scene switch, once the new scene is live.</summary>
    public event Action<Scene>? SceneChanged;

    /// <summary>Makes this the runtime that <see cref="Current"/> names on this thread (or async flow).</summary>
    public void MakeCurrent()
    {
        if (CurrentRuntime.Value != this)
            CurrentRuntime.Value = this;
    }

    /// <summary>
    /// Keeps bands along the top and bottom edges of the canvas for the overlay, as a phone keeps a
    /// banner's strip: the scenes and the persistent root are drawn scaled evenly to fit between
    /// the bands (with room at the sides), and taps follow them, so nothing a scene shows lies under
    /// the bands. The overlay keeps the whole canvas. Zero and zero gives the scenes the whole canvas again.
    /// </summary>
    public void Reserve(float top, float bottom)
    {
        top = Math.Clamp(top, 0, CanvasSize.Y / 2);
        bottom = Math.Clamp(bottom, 0, CanvasSize.Y / 2);
        ReservedTop = top;
        ReservedBottom = bottom;
        var scale = (CanvasSize.Y - top - bottom) / CanvasSize.Y;
        SceneMatrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0, (bottom - top) / 2) * CanvasMatrix;
    }

    /// <summary>Queues work from any thread; it runs on the frame thread at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public GameObject CreateObject(string name, GameObject? parent = null, Scene? scene = null)
    {
        if (parent is not null)
            return new GameObject(this, name, parent.Scene, parent);
        var target = scene ?? ActiveScene;
        var o = new GameObject(this, name, target, null);
        target.AddRoot(o);
        return o;
    }

    /// <summary>
    /// Copies <paramref name="original"/> with everything it holds (see <see cref="ObjectCopy"/>),
    /// under <paramref name="parent"/> or, without one, as a top-level object of the original's scene
    /// that keeps the original's place in the 3D world. Like any add to a live scene, the copy's
    /// callbacks wait for the frame's next commit point (all its loaded callbacks, then the enabled
    /// ones), so the caller can place it and set its fields first.
    /// </summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null)
    {
        var copy = ObjectCopy.Make(this, original, parent);
        copy.Attach();
        return copy.Root;
    }

    /// <summary>Moves a top-level object (and its subtree) into the persistent scene.</summary>
    public void MarkPersistent(GameObject o)
    {
        if (o.Scene == PersistentScene)
            return;
        o.DetachFromParent();
        o.MoveToScene(PersistentScene, null);
        PersistentScene.AddRoot(o);
        o.RefreshSubtree();
    }

    public void QueueDestroy(GameObject o) => _lifecycle.QueueDestroy(o);

    internal void QueueAdd(Component c) => _lifecycle.QueueAdd(c);

    internal void QueueStart(Component c) => _lifecycle.QueueStart(c);

    /// <summary>Runs a callback of a component; an exception is logged (and fails the frame in test mode).</summary>
    public void Guard(Component c, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportError($"{c.GetType().Name} on {c.GameObject.Path} failed", e);
        }
    }

    public void ReportError(string message, Exception? e)
    {
        var line = e is null ? message : $"{message}: {e.GetType().Name}: {e.Message}";
        Log.Error(e is null ? line : line + Environment.NewLine + e.StackTrace);
        if (_throwOnErrors)
            _errors.Add(line);
    }

    /// <summary>Top-level objects in drawing order: the active scene, the persistent ones, the overlay.</summary>
    public IEnumerable<GameObject> DrawRoots()
    {
        var roots = new List<GameObject>();
        foreach (var scene in DrawOrder)
            roots.AddRange(scene.Roots);
        return roots;
    }

    /// <summary>Switches to the named scene at the frame's commit point.</summary>
    public void LoadScene(string name) => _switcher.Request(name);

    /// <summary>
    /// Loads a scene's textures in the background and switches to it when they are ready; the
    /// operation's progress runs to 0.9 while loading, and is 1 with IsDone once the scene is live.
    /// </summary>
    public SceneLoadOperation LoadSceneInBackground(string name) => _switcher.RequestInBackground(name);

    /// <summary>
    /// Starts reading the textures of a scene about to be loaded with <see cref="LoadScene"/>
    /// (behind a loading screen), a few handed to the GPU per frame, so that its first frame finds
    /// them loaded. Switching to another scene stops it; what the scene does not use is freed.
    /// </summary>
    public void PreloadScene(string name) => _switcher.Preload(name);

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
                Guard(c, () => c.OnAppPause(paused));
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
        _lifecycle.Commit();
        Input.Process();
        _lifecycle.RunStarts();
        var active = _walk.ActiveComponents(updatingOnly: true);
        for (var i = 0; i < active.Count; i++)
        {
            var c = active[i];
            if (c.Started && c.IsActiveAndEnabled)
                Call(c, Callback.Update);
        }

        Routines.StepFrame();
        Scheduler.Run(this);
        Tweens.StepFrame();
        var scene = ActiveScene;
        Commit();
        _switcher.StepLoads();

        // A scene's first frame has its build to carry: what it asked for goes up, and what the
        // old scene held goes back, from the next.
        if (ActiveScene == scene)
        {
            Assets.StepReleases();
            Assets.StepOnDemand();
        }

        AudioDevice.Update();
    }

    public void Draw(IRenderer renderer)
    {
        if (_drawContext?.Renderer != renderer)
            _drawContext = new DrawContext(renderer, this); // made once per renderer, not once per frame
        _walk.Draw(_drawContext);
        Input.DrawFocus(renderer);
    }

    /// <summary>Runs end-of-frame waits (screen capture happens here), then commits again.</summary>
    public void EndFrame()
    {
        Routines.StepEndOfFrame();
        Commit();
        if (_errors.Count > 0)
        {
            var message = string.Join(Environment.NewLine, _errors);
            _errors.Clear();
            throw new InvalidOperationException("Errors during the frame:" + Environment.NewLine + message);
        }
    }

    internal void RaiseSceneChanged(Scene scene) => SceneChanged?.Invoke(scene);

    /// <summary>
    /// Tells the renderer of the frames so far that text of this style and size is about to be
    /// drawn, so that it can make its glyphs ahead on workers (frame thread).
    /// </summary>
    public void PrepareText(FontStyle font, float size) => _drawContext?.Renderer.PrepareText(font, size);

    /// <summary>The styles and sizes of every text a scene holds, shown or not.</summary>
    public static HashSet<(FontStyle Font, float Size)> TextStyles(Scene scene)
    {
        var styles = new HashSet<(FontStyle, float)>();
        foreach (var o in scene.AllObjects())
        {
            foreach (var c in o.Components)
            {
                if (c is Text text)
                    styles.Add((text.Font, text.FontSize));
            }
        }

        return styles;
    }

    /// <summary>Runs one lifecycle callback; an exception is reported like any other callback's.</summary>
    internal void Call(Component c, Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Loaded:
                    c.OnLoaded();
                    break;
                case Callback.Enabled:
                    c.OnEnabled();
                    break;
                case Callback.Start:
                    c.OnStart();
                    break;
                case Callback.Update:
                    c.OnUpdate();
                    break;
                case Callback.Disabled:
                    c.OnDisabled();
                    break;
                case Callback.Destroyed:
                    c.OnDestroyed();
                    break;
            }
        }
        catch (Exception e)
        {
            ReportError($"{c.GetType().Name} on {c.GameObject.Path} failed", e);
        }
    }

    private void Commit()
    {
        _lifecycle.Commit();
        _switcher.SwitchPending();
    }

    /// <summary>Runs what was posted before this frame began; what those actions post waits for the next frame.</summary>
    private void RunPosted()
    {
        for (var n = _posted.Count; n > 0 && _posted.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                ReportError("A posted action failed", e);
            }
        }
    }
}
