namespace DressDuel.Engine.Core;

/// <summary>
/// Replaces the active scene: at once (at the frame's commit point) or after a background load
/// whose textures are read off the frame thread and uploaded a few per frame. A preload reads a
/// scene's textures the same way ahead of a switch at once, without switching.
/// </summary>
internal sealed class SceneSwitcher(Runtime runtime, Lifecycle lifecycle)
{
    /// <summary>Sprites handed to the GPU per frame while a scene loads in the background, at most.</summary>
    public const int UploadsPerFrame = 24;

    /// <summary>
    /// Pixels handed to the GPU per frame, at most (past the first sprite): most of a full-screen
    /// picture with its mipmaps, a few milliseconds of a software OpenGL's time, so that a loading
    /// screen keeps its frame rate while the next scene's textures go up.
    /// </summary>
    public const long UploadBytesPerFrame = 4L << 20;

    private readonly List<SceneLoadOperation> _loads = [];
    private string? _pending;

    public void Request(string name) => _pending = name;

    public SceneLoadOperation RequestInBackground(string name)
    {
        if (Loading(name) is { Activates: false } preload)
        {
            preload.Activates = true;
            return preload;
        }

        var op = new SceneLoadOperation(name);
        if (!runtime.Scenes.Contains(name))
        {
            runtime.Log.Error($"Scene '{name}' is not registered; staying in '{runtime.World.ActiveScene.Name}'");
            op.Failed = true;
            op.IsDone = true;
            return op;
        }

        return Start(op);
    }

    /// <summary>
    /// Starts reading the textures of a scene that is about to be loaded, handed to the GPU a few
    /// per frame, so that the switch to it finds them loaded. A switch to another scene stops it.
    /// An unknown scene, or one already loading, is left to the switch.
    /// </summary>
    public void Preload(string name)
    {
        if (runtime.Scenes.Contains(name) && Loading(name) is null)
            Start(new SceneLoadOperation(name) { Activates = false });
    }

    /// <summary>Switches to a scene asked for at once, if any (the frame's commit point).</summary>
    public void SwitchPending()
    {
        if (_pending is not { } name)
            return;
        _pending = null;
        SwitchTo(name, null);
    }

    /// <summary>Hands a few textures of each background load to the GPU as they are read, and activates loads that are ready.</summary>
    public void StepLoads()
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var op = _loads[i];
            if (op.ActivateNextFrame)
            {
                _loads.RemoveAt(i--);
                SwitchTo(op.SceneName, op);
                continue;
            }

            // A load that has reached 0.9 waits one whole frame before it activates, so that
            // whatever shows its progress is drawn full once before the scene changes.
            op.ActivateNextFrame = op.Activates && op.Progress >= 0.9f;
            var reads = op.Reads!;
            var bytes = 0L;
            for (var n = 0; n < UploadsPerFrame && bytes < UploadBytesPerFrame && reads.TryTake(out var entry, out var data); n++)
            {
                bytes += data?.Bytes ?? 0;
                runtime.Assets.AddPrepared(entry, data);
            }
            op.Progress = reads.Count == 0 ? 0.9f : 0.9f * reads.Taken / reads.Count;
        }
    }

    private SceneLoadOperation? Loading(string name)
    {
        foreach (var op in _loads)
        {
            if (op.SceneName == name)
                return op;
        }

        return null;
    }

    private SceneLoadOperation Start(SceneLoadOperation op)
    {
        runtime.Scenes.TryGet(op.SceneName, out _, out var prefixes);
        var assets = runtime.Assets;
        op.Entries = assets.Unloaded(assets.SpriteNames(prefixes));
        op.Reads = assets.Read(op.Entries);
        _loads.Add(op);
        return op;
    }

    /// <summary>
    /// Before a switch: a preload of the scene switched to hands over everything it has left, so
    /// that the builder finds it loaded; preloads of other scenes stop.
    /// </summary>
    private void SettlePreloads(string name)
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var op = _loads[i];
            if (op.Activates)
                continue;
            _loads.RemoveAt(i--);
            var reads = op.Reads!;
            if (op.SceneName == name)
            {
                reads.WaitForReads();
                while (reads.TryTake(out var entry, out var data))
                    runtime.Assets.AddPrepared(entry, data);
            }

            reads.Dispose();
        }
    }

    private void SwitchTo(string name, SceneLoadOperation? op)
    {
        if (!runtime.Scenes.TryGet(name, out var builder, out _))
        {
            runtime.Log.Error($"Scene '{name}' is not registered; staying in '{runtime.World.ActiveScene.Name}'");
            Finish(op, failed: true);
            return;
        }

        SettlePreloads(name);
        var assets = runtime.Assets;
        assets.BeginScene();
        if (op is not null)
            assets.Touch(op.Entries.Select(e => e.Name));
        var scene = new Scene(name);
        try
        {
            builder(new SceneContext(runtime, scene));
        }
        catch (Exception e)
        {
            runtime.Errors.Report($"Scene '{name}' could not be built; staying in '{runtime.World.ActiveScene.Name}'", e);
            foreach (var root in scene.Roots.ToArray())
                lifecycle.DestroyNow(root);
            scene.IsUnloaded = true;
            Finish(op, failed: true);
            return;
        }

        foreach (var (font, size) in Graphic.TextStylesIn(scene))
            runtime.PrepareText(font, size);
        var old = runtime.World.ActiveScene;
        foreach (var root in old.Roots.ToArray())
            lifecycle.DestroyNow(root);
        old.IsUnloaded = true;
        runtime.Time.EndScene();
        runtime.Audio.EndScene();
        runtime.Canvas.WholeView.EndScene();
        runtime.World.ActiveScene = scene;
        lifecycle.DropDestroyed();
        assets.Sweep(World.AssetHolders(runtime.World.PersistentScene.AllObjects().Concat(runtime.World.OverlayScene.AllObjects())));
        runtime.InputRouter?.Reset();
        lifecycle.MakeLive(scene);
        runtime.Log.Info($"Scene '{name}' loaded");
        Finish(op, failed: false);
        runtime.World.RaiseSceneChanged(scene);
        CollectOldScene();
    }

    /// <summary>
    /// The scene before, its rehearsal and the new scene's build are garbage now. On a GPU host a
    /// background collection hands it back at once: left to itself, the collector let some 40 MB
    /// pile up between its collections and raised its budgets on them, so that the game's resident
    /// memory crept up scene after scene (by a tenth over ten contests). Headless runs, which switch
    /// scenes by the thousand in tests, are left as they were.
    /// </summary>
    private void CollectOldScene()
    {
        if (runtime.Graphics.DecodesTextures)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    private static void Finish(SceneLoadOperation? op, bool failed)
    {
        if (op is null)
            return;
        op.Reads?.Dispose();
        op.Failed = failed;
        op.Progress = failed ? op.Progress : 1f;
        op.IsDone = true;
    }
}
