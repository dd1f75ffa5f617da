using DressDuel.Engine.Assets;

namespace DressDuel.Engine.Core;

/// <summary>
/// The world of scenes and objects: the active scene, the persistent root and the overlay; making,
/// copying and destroying objects, whose adds and destroys wait for the frame's commit points; and
/// switching scenes, at once or after a background load.
/// </summary>
public sealed class World
{
    private readonly Runtime _runtime;
    private readonly Lifecycle _lifecycle;
    private readonly SceneSwitcher _switcher;
    private readonly Scene[] _drawOrder = new Scene[3];

    internal World(Runtime runtime)
    {
        _runtime = runtime;
        _lifecycle = new Lifecycle(runtime);
        _switcher = new SceneSwitcher(runtime, _lifecycle);
        PersistentScene = new Scene("DontDestroyOnLoad") { IsLive = true };
        OverlayScene = new Scene("Overlay") { IsLive = true };
        ActiveScene = new Scene("") { IsLive = true };
    }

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

    /// <summary>Raised after a scene switch, once the new scene is live.</summary>
    public event Action<Scene>? SceneChanged;

    public GameObject CreateObject(string name, GameObject? parent = null, Scene? scene = null)
    {
        if (parent is not null)
            return new GameObject(_runtime, name, parent.Scene, parent);
        var target = scene ?? ActiveScene;
        var o = new GameObject(_runtime, name, target, null);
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
        var copy = ObjectCopy.Make(_runtime, original, parent);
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

    /// <summary>Top-level objects in drawing order: the active scene, the persistent ones, the overlay.</summary>
    public IEnumerable<GameObject> DrawRoots()
    {
        var roots = new List<GameObject>();
        foreach (var scene in DrawOrder)
            roots.AddRange(scene.Roots);
        return roots;
    }

    /// <summary>The components of the live scenes (active, persistent, overlay) that hold assets.</summary>
    internal IEnumerable<IHoldsAssets> LiveAssetHolders() => AssetHolders(DrawOrder.ToArray().SelectMany(scene => scene.AllObjects()));

    /// <summary>The components of these objects that hold assets.</summary>
    internal static IEnumerable<IHoldsAssets> AssetHolders(IEnumerable<GameObject> objects) =>
        objects.SelectMany(o => o.Components).OfType<IHoldsAssets>();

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

    internal void QueueAdd(Component c) => _lifecycle.QueueAdd(c);

    internal void QueueStart(Component c) => _lifecycle.QueueStart(c);

    /// <summary>Runs one lifecycle callback of a component under the runtime's error guard.</summary>
    internal void Call(Component c, Callback callback) =>
        _runtime.Errors.Run((c, callback), static s => s.c.RunCallback(s.callback), static s => ErrorGuard.Failure(s.c));

    /// <summary>Destroys, then adds, made since the last commit.</summary>
    internal void CommitChanges() => _lifecycle.Commit();

    /// <summary>First starts of the components enabled since the last frame, before any update.</summary>
    internal void RunStarts() => _lifecycle.RunStarts();

    /// <summary>The frame's commit point: destroys, adds, then a scene switch asked for at once.</summary>
    internal void Commit()
    {
        _lifecycle.Commit();
        _switcher.SwitchPending();
    }

    /// <summary>Background scene loads: a few textures handed to the GPU, and a switch to a load that is ready.</summary>
    internal void StepLoads() => _switcher.StepLoads();

    internal void RaiseSceneChanged(Scene scene) => SceneChanged?.Invoke(scene);
}
