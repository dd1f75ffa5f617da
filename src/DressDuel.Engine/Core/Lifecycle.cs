namespace DressDuel.Engine.Core;

/// <summary>The component callbacks the engine runs, named for error reports.</summary>
internal enum Callback
{
    Loaded,
    Enabled,
    Start,
    Update,
    Disabled,
    Destroyed,
}

/// <summary>
/// Commits what changes the object tree: destroys, components added to live scenes, and first
/// starts. Adds and destroys asked for during a frame (from an update, a routine, a callback or
/// another thread's posted action) wait for the next commit point, so no walk ever sees the tree
/// change under it. A commit runs, until nothing is left:
/// <list type="number">
/// <item>destroys: disabled callbacks for every object of the batch, then destroyed callbacks;</item>
/// <item>adds: loaded callbacks for the whole batch, so siblings made together already exist, then
/// the enable pass (each enabled component is queued to start before its first update).</item>
/// </list>
/// A component added while its scene is being built is not an add: the scene goes live as a whole.
/// </summary>
internal sealed class Lifecycle(Runtime runtime)
{
    private readonly List<GameObject> _destroys = [];
    private readonly List<Component> _adds = [];
    private readonly List<Component> _starts = [];
    private readonly List<Component> _batch = [];
    private readonly List<GameObject> _nodes = [];

    public bool HasPending => _destroys.Count > 0 || _adds.Count > 0;

    public void QueueDestroy(GameObject o)
    {
        if (o.IsDestroyed || o.DestroyPending)
            return;
        o.DestroyPending = true;
        _destroys.Add(o);
    }

    public void QueueAdd(Component c)
    {
        c.Pending = true;
        _adds.Add(c);
    }

    public void QueueStart(Component c) => _starts.Add(c);

    public void Commit()
    {
        while (HasPending)
        {
            CommitDestroys();
            CommitAdds();
        }
    }

    /// <summary>First starts of the components enabled since the last frame, before any update.</summary>
    public void RunStarts()
    {
        while (_starts.Count > 0)
        {
            _batch.Clear();
            _batch.AddRange(_starts);
            _starts.Clear();
            foreach (var c in _batch)
            {
                if (c.Started || !c.IsActiveAndEnabled)
                    continue;
                c.Started = true;
                runtime.World.Call(c, Callback.Start);
            }
        }

        _batch.Clear();
    }

    /// <summary>Loaded callbacks for the whole scene first, so that siblings exist, then the enable pass.</summary>
    public void MakeLive(Scene scene)
    {
        scene.IsLive = true;
        _batch.Clear();
        _nodes.Clear();
        foreach (var root in scene.Roots)
            root.AddSubtree(_nodes);
        foreach (var o in _nodes)
        {
            if (!o.ActiveInHierarchy)
                continue;
            foreach (var c in o.Components)
                _batch.Add(c);
        }

        _nodes.Clear();
        LoadBatch();
        using var roots = new PooledCopy<GameObject>(scene.RootList);
        for (var i = 0; i < roots.Count; i++)
            roots[i].RefreshSubtree();
    }

    /// <summary>Ends an object and its subtree at once: disabled callbacks first, then destroyed ones.</summary>
    public void DestroyNow(GameObject o)
    {
        _nodes.Clear();
        o.AddSubtree(_nodes);
        foreach (var node in _nodes)
        {
            foreach (var c in node.Components)
            {
                if (!c.EnabledCalled)
                    continue;
                c.EnabledCalled = false;
                runtime.World.Call(c, Callback.Disabled);
            }
        }

        foreach (var node in _nodes)
        {
            foreach (var c in node.Components)
            {
                if (c.Destroyed)
                    continue;
                if (c.Loaded)
                    runtime.World.Call(c, Callback.Destroyed);
                c.Destroyed = true;
                c.Pending = false;
                runtime.Scheduler.CancelAll(c);
                runtime.Routines.StopAll(c);
                c.ReleaseOwned();
            }

            runtime.Tweens.Cancel(node);
            node.MarkDestroyed();
        }

        _nodes.Clear();
    }

    /// <summary>Forgets starts of components whose scene has ended.</summary>
    public void DropDestroyed() => _starts.RemoveAll(static c => c.Destroyed);

    private void CommitDestroys()
    {
        while (_destroys.Count > 0)
        {
            using var batch = new PooledCopy<GameObject>(_destroys);
            _destroys.Clear();
            for (var i = 0; i < batch.Count; i++)
            {
                DestroyNow(batch[i]);
                batch[i].DetachFromParent();
            }
        }
    }

    private void CommitAdds()
    {
        if (_adds.Count == 0)
            return;
        _batch.Clear();
        foreach (var c in _adds)
        {
            c.Pending = false;
            if (!c.Destroyed && c.GameObject.Scene.IsLive && c.GameObject.ActiveInHierarchy)
                _batch.Add(c);
        }

        using var added = new PooledCopy<Component>(_adds);
        _adds.Clear();
        LoadBatch();
        for (var i = 0; i < added.Count; i++)
        {
            if (!added[i].Destroyed)
                added[i].GameObject.RefreshComponentState(added[i]);
        }
    }

    private void LoadBatch()
    {
        using var batch = new PooledCopy<Component>(_batch);
        _batch.Clear();
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (c.Loaded || c.Destroyed)
                continue;
            c.Loaded = true;
            runtime.World.Call(c, Callback.Loaded);
        }
    }
}
