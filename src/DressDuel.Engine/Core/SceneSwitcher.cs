namespace DressDuel.Engine.Core;

/// <summary>
/// Replaces the active scene: at once (at the frame's commit point) or after a background load
/// whose textures are decoded off the frame thread and uploaded a few per frame.
/// </summary>
internal sealed class SceneSwitcher(Runtime runtime, Lifecycle lifecycle)
{
    /// <summary>Sprites handed to the GPU per frame while a scene loads in the background.</summary>
    public const int UploadsPerFrame = 24;

    private readonly List<SceneLoadOperation> _loads = [];
    private string? _pending;

    public void Request(string name) => _pending = name;

    public SceneLoadOperation RequestInBackground(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!runtime.Scenes.TryGet(name, out _, out var prefixes))
        {
            runtime.Log.Error($"Scene '{name}' is not registered; staying in '{runtime.ActiveScene.Name}'");
            op.Failed = true;
            op.IsDone = true;
            return op;
        }

        var assets = runtime.Assets;
        var entries = assets.Unloaded(prefixes.SelectMany(assets.SpriteNames));

        // Without a GPU there is nothing to decode; staying on the frame thread keeps headless runs repeatable.
        op.Decoding = runtime.Graphics.DecodesTextures ? Task.Run(() => assets.Decode(entries)) : Task.FromResult(assets.Decode(entries));
        _loads.Add(op);
        return op;
    }

    /// <summary>Switches to a scene asked for at once, if any (the frame's commit point).</summary>
    public void SwitchPending()
    {
        if (_pending is not { } name)
            return;
        _pending = null;
        SwitchTo(name, null);
    }

    /// <summary>Hands a few decoded textures of each background load to the GPU, and activates loads that are ready.</summary>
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
                runtime.Assets.AddPrepared(op.Ready[op.Uploaded].Entry, op.Ready[op.Uploaded].Image);
            op.Progress = op.Ready.Count == 0 ? 0.9f : 0.9f * op.Uploaded / op.Ready.Count;
        }
    }

    private void SwitchTo(string name, SceneLoadOperation? op)
    {
        if (!runtime.Scenes.TryGet(name, out var builder, out _))
        {
            runtime.Log.Error($"Scene '{name}' is not registered; staying in '{runtime.ActiveScene.Name}'");
            Finish(op, failed: true);
            return;
        }

        var assets = runtime.Assets;
        assets.BeginScene();
        if (op?.Ready is { } prepared)
            assets.Touch(prepared.Select(p => p.Entry.Name));
        var scene = new Scene(name);
        try
        {
            builder(new SceneContext(runtime, scene));
        }
        catch (Exception e)
        {
            runtime.ReportError($"Scene '{name}' could not be built; staying in '{runtime.ActiveScene.Name}'", e);
            foreach (var root in scene.Roots.ToArray())
                lifecycle.DestroyNow(root);
            scene.IsUnloaded = true;
            Finish(op, failed: true);
            return;
        }

        var old = runtime.ActiveScene;
        foreach (var root in old.Roots.ToArray())
            lifecycle.DestroyNow(root);
        old.IsUnloaded = true;
        runtime.ActiveScene = scene;
        lifecycle.DropDestroyed();
        assets.Sweep(runtime.PersistentScene.AllObjects().Concat(runtime.OverlayScene.AllObjects()));
        runtime.Input.Reset();
        lifecycle.MakeLive(scene);
        runtime.Log.Info($"Scene '{name}' loaded");
        Finish(op, failed: false);
        runtime.RaiseSceneChanged(scene);
    }

    private static void Finish(SceneLoadOperation? op, bool failed)
    {
        if (op is null)
            return;
        op.Failed = failed;
        op.Progress = failed ? op.Progress : 1f;
        op.IsDone = true;
    }
}
