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
/// Frame order: time, input taps, starts and updates, routines, delayed calls, tweens, commit
/// (destroys, scene switch), background loads, audio, draw, end-of-frame waits, commit.
/// </summary>
public sealed class Runtime
{
    /// <summary>Sprites handed to the GPU per frame while a scene loads in the background.</summary>
    public const int UploadsPerFrame = 24;

    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<SceneLoadOperation> _loads = [];
    private readonly List<string> _errors = [];
    private readonly bool _throwOnErrors;
    private string? _pendingScene;

    public Runtime(RuntimeOptions options, IGraphicsDevice graphics, IAudioDevice audio, DebugLog log)
    {
        Options = options;
        Graphics = graphics;
        AudioDevice = audio;
        Log = log;
        _throwOnErrors = options.ThrowOnErrors;
        CanvasSize = options.CanvasSize;
        CameraDistance = options.CameraDistance;
        CanvasMatrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(CanvasSize.X / 2, CanvasSize.Y / 2);
        Time = new GameTime();
        Scheduler = new Scheduler(Time);
        Routines = new RoutineRunner(Time);
        Routines.Attach(this);
        Tweens = new TweenRunner(Time);
        Input = new TapRouter(this);
        Random = new RandomSource(options.Seed);
        App = new AppServices(log);
        Files = new FileStore(options.DataFolder);
        Preferences = new Preferences(Files, log);
        Assets = new AssetStore(this, options.AssetRoot);
        PersistentScene = new Scene("DontDestroyOnLoad") { IsLive = true };
        ActiveScene = new Scene("") { IsLive = true };
    }

    public RuntimeOptions Options { get; }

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

    public Preferences Preferences { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene changes; drawn above the active scene.</summary>
    public Scene PersistentScene { get; }

    public Vector2 CanvasSize { get; }

    public float CameraDistance { get; }

    /// <summary>From the centred, y-up space of top-level objects to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 CanvasMatrix { get; }

    /// <summary>Raised after a scene switch, once the new scene is live.</summary>
    public event Action<Scene>? SceneChanged;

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
    /// that keeps the original's place in the 3D world. Every loaded callback of the copy runs before
    /// its enabled ones.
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

    public void QueueDestroy(GameObject o)
    {
        if (o.IsDestroyed || o.DestroyPending)
            return;
        o.DestroyPending = true;
        _destroyQueue.Add(o);
    }

    internal void QueueStart(Component c) => _startQueue.Add(c);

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

    /// <summary>Top-level objects in drawing order: the active scene, then the persistent ones.</summary>
    public IEnumerable<GameObject> DrawRoots() => ActiveScene.Roots.Concat(PersistentScene.Roots).ToArray();

    /// <summary>Switches to the named scene at the frame's commit point.</summary>
    public void LoadScene(string name) => _pendingScene = name;

    /// <summary>
    /// Loads a scene's textures in the background and switches to it when they are ready; the
    /// operation's progress runs to 0.9 while loading, and is 1 with IsDone once the scene is live.
    /// </summary>
    public SceneLoadOperation LoadSceneInBackground(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!Scenes.TryGet(name, out _, out var prefixes))
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{ActiveScene.Name}'");
            op.Failed = true;
            op.IsDone = true;
            return op;
        }

        var entries = Assets.Unloaded(prefixes.SelectMany(Assets.SpriteNames));

        // Without a GPU there is nothing to decode; staying on the frame thread keeps headless runs repeatable.
        op.Decoding = Graphics.DecodesTextures ? Task.Run(() => Assets.Decode(entries)) : Task.FromResult(Assets.Decode(entries));
        _loads.Add(op);
        return op;
    }

    /// <summary>Tells every active component that the app was paused (minimised, unfocused) or resumed.</summary>
    public void NotifyAppPause(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        foreach (var c in ActiveComponents())
            Guard(c, () => c.OnAppPause(paused));
    }

    /// <summary>One whole frame: update, draw (when there is a renderer), end of frame.</summary>
    public void RunFrame(double realDelta, IRenderer? renderer = null)
    {
        Update(realDelta);
        if (renderer is not null)
            Draw(renderer);
        EndFrame();
    }

    public void Update(double realDelta)
    {
        Time.Advance(realDelta);
        Input.Process();
        RunStarts();
        foreach (var c in ActiveComponents())
        {
            if (c.Started && c.IsActiveAndEnabled)
                Guard(c, c.OnUpdate);
        }

        Routines.StepFrame();
        Scheduler.Run(this);
        Tweens.StepFrame();
        Commit();
        StepLoads();
        AudioDevice.Update();
    }

    public void Draw(IRenderer renderer)
    {
        var context = new DrawContext(renderer, this);
        foreach (var root in DrawRoots())
            DrawNode(root, context);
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

    private static void DrawNode(GameObject node, DrawContext context)
    {
        if (!node.ActiveInHierarchy)
            return;
        var clip = node.GetComponent<ScrollView>();
        if (clip is { Enabled: true })
            context.Renderer.PushClip(clip.CanvasBounds());
        foreach (var c in node.Components)
        {
            if (c is Graphic { Enabled: true } g)
                g.Draw(context);
        }

        foreach (var child in node.Children.ToArray())
            DrawNode(child, context);
        if (clip is { Enabled: true })
            context.Renderer.PopClip();
    }

    private List<Component> ActiveComponents()
    {
        var list = new List<Component>();
        foreach (var root in DrawRoots())
            CollectActive(root, list);
        return list;
    }

    /// <summary>
    /// The components of an object and its descendants that are active in the hierarchy, in
    /// drawing order. A hidden or destroyed object hides its whole subtree, so the walk stops
    /// there; it runs every frame and allocates nothing but the list.
    /// </summary>
    private static void CollectActive(GameObject o, List<Component> list)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        list.AddRange(o.Components);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActive(children[i], list);
    }

    private void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.IsActiveAndEnabled)
                    continue;
                c.Started = true;
                Guard(c, c.OnStart);
            }
        }
    }

    private void Commit()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var o in batch)
            {
                DestroyNow(o);
                o.DetachFromParent();
            }
        }

        if (_pendingScene is { } name)
        {
            _pendingScene = null;
            SwitchTo(name, null);
        }
    }

    private void StepLoads()
    {
        foreach (var op in _loads.ToArray())
        {
            if (op.ActivateNextFrame)
            {
                _loads.Remove(op);
                SwitchTo(op.SceneName, op);
                continue;
            }

            if (op.Ready is null)
            {
                if (op.Decoding is not { IsCompleted: true } task)
                    continue;
                op.Ready = task.IsCompletedSuccessfully ? task.Result : [];
            }

            // A load that has reached 0.9 waits one whole frame before it activates, so that
            // whatever shows its progress is drawn full once before the scene changes.
            op.ActivateNextFrame = op.Progress >= 0.9f;
            var end = Math.Min(op.Ready.Count, op.Uploaded + UploadsPerFrame);
            for (; op.Uploaded < end; op.Uploaded++)
                Assets.AddPrepared(op.Ready[op.Uploaded].Entry, op.Ready[op.Uploaded].Image);
            op.Progress = op.Ready.Count == 0 ? 0.9f : 0.9f * op.Uploaded / op.Ready.Count;
        }
    }

    private void SwitchTo(string name, SceneLoadOperation? op)
    {
        if (!Scenes.TryGet(name, out var builder, out _))
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{ActiveScene.Name}'");
            Finish(op, failed: true);
            return;
        }

        Assets.BeginScene();
        if (op?.Ready is { } prepared)
            Assets.Touch(prepared.Select(p => p.Entry.Name));
        var scene = new Scene(name);
        try
        {
            builder(new SceneContext(this, scene));
        }
        catch (Exception e)
        {
            ReportError($"Scene '{name}' could not be built; staying in '{ActiveScene.Name}'", e);
            scene.IsUnloaded = true;
            Finish(op, failed: true);
            return;
        }

        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray())
            DestroyNow(root);
        old.IsUnloaded = true;
        ActiveScene = scene;
        _startQueue.RemoveAll(c => c.Destroyed);
        Assets.Sweep(PersistentScene.AllObjects());
        Input.Reset();
        MakeLive(scene);
        Log.Info($"Scene '{name}' loaded");
        Finish(op, failed: false);
        SceneChanged?.Invoke(scene);
    }

    private static void Finish(SceneLoadOperation? op, bool failed)
    {
        if (op is null)
            return;
        op.Failed = failed;
        op.Progress = failed ? op.Progress : 1f;
        op.IsDone = true;
    }

    /// <summary>Loaded callbacks for the whole scene first, so that siblings exist, then the enable pass.</summary>
    private void MakeLive(Scene scene)
    {
        scene.IsLive = true;
        foreach (var o in scene.AllObjects().ToArray())
        {
            if (!o.ActiveInHierarchy)
                continue;
            foreach (var c in o.Components.ToArray())
            {
                if (c.Loaded || c.Destroyed)
                    continue;
                c.Loaded = true;
                Guard(c, c.OnLoaded);
            }
        }

        foreach (var root in scene.Roots.ToArray())
            root.RefreshSubtree();
    }

    private void DestroyNow(GameObject o)
    {
        var nodes = o.SelfAndDescendants().ToArray();
        foreach (var node in nodes)
        {
            foreach (var c in node.Components)
            {
                if (!c.EnabledCalled)
                    continue;
                c.EnabledCalled = false;
                Guard(c, c.OnDisabled);
            }
        }

        foreach (var node in nodes)
        {
            foreach (var c in node.Components)
            {
                if (c.Destroyed)
                    continue;
                if (c.Loaded)
                    Guard(c, c.OnDestroyed);
                c.Destroyed = true;
                Scheduler.CancelAll(c);
                Routines.StopAll(c);
            }

            Tweens.Cancel(node);
            node.MarkDestroyed();
        }
    }
}
