using System.Numerics;
using DressDuel.Engine.Tweens;

namespace DressDuel.Engine.Core;

/// <summary>
/// A node of the object tree: active flag, local transform (position with depth, scale,
/// rotation about z), a rectangle size for UI, components and children. Hiding an object hides
/// its subtree; drawing order is tree order (parent first, then children in order).
/// Positions are in canvas units with y pointing up and the origin at the parent's origin.
/// </summary>
public sealed class GameObject : ITweenTarget
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    // Components with a frame update of their own on this object and its descendants: the frame
    // walk skips subtrees that have none (most of a scene: pictures, texts, buttons).
    private int _updaters;

    internal GameObject(Runtime runtime, string name, Scene scene, GameObject? parent)
    {
        Runtime = runtime;
        Name = name;
        Scene = scene;
        Parent = parent;
        parent?._children.Add(this);
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    /// <summary>The scene the object belongs to; persistent objects belong to the runtime's persistent scene.</summary>
    public Scene Scene { get; private set; }

    public GameObject? Parent { get; private set; }

    public ListView<GameObject> Children => new(_children);

    public ListView<Component> Components => new(_components);

    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Extra scale a button on this object shows its state by (lifted, pressed in), else 1.</summary>
    public float PressScale { get; internal set; } = 1f;

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Width and height of the object's rectangle, centred on its origin.</summary>
    public Vector2 Size { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    internal bool DestroyPending { get; set; }

    public string Path => Parent is null ? "/" + Name : Parent.Path + "/" + Name;

    public GameObject CreateChild(string name) => Runtime.World.CreateObject(name, this);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshSubtree();
    }

    /// <summary>
    /// Adds a component. On an object of a live scene its callbacks wait for the frame's next
    /// commit point, so the caller can set its fields first; while a scene is being built they
    /// wait for the scene to go live.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent<T>(null);

    /// <summary>Adds a component and runs <paramref name="init"/> on it before any of its callbacks.</summary>
    public T AddComponent<T>(Action<T>? init) where T : Component, new()
    {
        var component = new T { GameObject = this };
        Attach(component);
        init?.Invoke(component);
        if (Scene.IsLive)
            Runtime.World.QueueAdd(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
                return t;
        }

        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Components of type T on this object and its descendants, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(result, includeInactive);
        return result;
    }

    /// <summary>Adds the components of type T on this object and its descendants to <paramref name="into"/>, in hierarchy order.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        Collect(this, into, includeInactive);

        static void Collect(GameObject node, List<T> into, bool includeInactive)
        {
            if (!includeInactive && !node.ActiveInHierarchy)
                return;
            foreach (var c in node._components)
            {
                if (c is T t && !c.Destroyed)
                    into.Add(t);
            }

            foreach (var child in node._children)
                Collect(child, into, includeInactive);
        }
    }

    /// <summary>Finds a descendant by a relative path of names ("Panel/Play").</summary>
    public GameObject? Find(string relativePath)
    {
        var node = this;
        foreach (var part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node._children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (node is null)
                return null;
        }

        return node;
    }

    /// <summary>
    /// Walks this object and its descendants in drawing order. An object's children are taken as
    /// they are when the walk goes on past it, so the walk may change what comes after it.
    /// </summary>
    public IEnumerable<GameObject> SelfAndDescendants() => Walk([this]);

    /// <summary>The objects in drawing order, each followed by its descendants, with one stack for the whole walk.</summary>
    internal static IEnumerable<GameObject> Walk(List<GameObject> tops)
    {
        var pending = new Stack<GameObject>();
        for (var i = tops.Count - 1; i >= 0; i--)
            pending.Push(tops[i]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Adds this object and its descendants to the list in drawing order, without the iterator <see cref="SelfAndDescendants"/> makes.</summary>
    internal void AddSubtree(List<GameObject> into)
    {
        into.Add(this);
        for (var i = 0; i < _children.Count; i++)
            _children[i].AddSubtree(into);
    }

    /// <summary>Marks the object for destruction; it is removed at the frame's commit point.</summary>
    public void Destroy() => Runtime.World.QueueDestroy(this);

    /// <summary>Components with a frame update of their own on this object and its descendants.</summary>
    internal int UpdatersBelow => _updaters;

    internal void MoveToScene(Scene scene, GameObject? parent)
    {
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        parent?.CountUpdaters(_updaters);
        foreach (var node in SelfAndDescendants())
            node.Scene = scene;
    }

    internal void DetachFromParent()
    {
        LeaveParent();
        Scene.RemoveRoot(this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Adds a copied component without calling it; the copy's commit does that.</summary>
    internal void AttachCopied(Component c) => Attach(c);

    private void Attach(Component c)
    {
        _components.Add(c);
        if (c.HasUpdate)
            CountUpdaters(1);
    }

    private void LeaveParent()
    {
        if (Parent is { } parent && parent._children.Remove(this))
            parent.CountUpdaters(-_updaters);
    }

    private void CountUpdaters(int change)
    {
        for (var o = this; o is not null && change != 0; o = o.Parent)
            o._updaters += change;
    }

    /// <summary>
    /// Brings the callbacks of the components of this object and its descendants up to date, in
    /// drawing order. A callback may add or move objects, so each node's components and children
    /// are copied before they are walked, into pooled arrays (this runs at every show and hide).
    /// </summary>
    internal void RefreshSubtree()
    {
        using (var components = new PooledCopy<Component>(_components))
        {
            for (var i = 0; i < components.Count; i++)
                RefreshComponentState(components[i]);
        }

        using var children = new PooledCopy<GameObject>(_children);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshSubtree();
    }

    internal void RefreshComponentState(Component c)
    {
        if (!Scene.IsLive || c.Destroyed || c.Pending)
            return;
        if (ActiveInHierarchy && !c.Loaded)
        {
            c.Loaded = true;
            Runtime.World.Call(c, Callback.Loaded);
        }

        var shouldBeEnabled = c.IsActiveAndEnabled && !DestroyPending;
        if (shouldBeEnabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            Runtime.World.Call(c, Callback.Enabled);
            if (!c.Started)
                Runtime.World.QueueStart(c);
        }
        else if (!shouldBeEnabled && c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Runtime.World.Call(c, Callback.Disabled);
        }
    }

    /// <summary>
    /// Matrix from this object's local space to its parent's space, depth scaling included: scale,
    /// then rotation, then translation, then depth, written out (the products of those four
    /// matrices give the same numbers, with a sine and cosine only where there is a rotation).
    /// </summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var depth = Runtime.Canvas.CameraDistance / MathF.Max(1f, Runtime.Canvas.CameraDistance + LocalPosition.Z);
            var (cos, sin) = (1f, 0f);
            if (Rotation != 0)
            {
                var turn = Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f);
                (cos, sin) = (turn.M11, turn.M12);
            }

            var (sx, sy) = (LocalScale.X * PressScale, LocalScale.Y * PressScale);
            return new Matrix3x2(
                sx * cos * depth, sx * sin * depth,
                (0f - (sy * sin)) * depth, sy * cos * depth,
                LocalPosition.X * depth, LocalPosition.Y * depth);
        }
    }

    /// <summary>Matrix from local space (y up) to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix * RootMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>From the space of the top-level objects of this object's scene to canvas pixels: the overlay's fills the canvas, the scenes' fit between its bands.</summary>
    private Matrix3x2 RootMatrix => Scene == Runtime.World.OverlayScene ? Runtime.Canvas.Matrix : Runtime.Canvas.SceneMatrix;

    /// <summary>The object's origin in the space of its top-level ancestor (y up, centred).</summary>
    public Vector3 WorldPosition
    {
        get
        {
            Matrix3x2.Invert(RootMatrix, out var toRoot);
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix * toRoot);
            return new Vector3(p, LocalPosition.Z);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            var canvasPoint = Vector2.Transform(new Vector2(value.X, value.Y), RootMatrix);
            Matrix3x2.Invert(Parent.WorldMatrix, out var toParent);
            var local = Vector2.Transform(canvasPoint, toParent);
            var depth = Runtime.Canvas.CameraDistance / MathF.Max(1f, Runtime.Canvas.CameraDistance + LocalPosition.Z);
            LocalPosition = new Vector3(local.X / depth, local.Y / depth, LocalPosition.Z);
        }
    }

    public override string ToString() => Path;
}
