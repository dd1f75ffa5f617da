using System.Numerics;

namespace DressDuel.Engine.Core;

/// <summary>
/// A node of the object tree: active flag, local transform (position with depth, scale,
/// rotation about z), a rectangle size for UI, components and children. Hiding an object hides
/// its subtree; drawing order is tree order (parent first, then children in order).
/// Positions are in canvas units with y pointing up and the origin at the parent's origin.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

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

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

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

    public GameObject CreateChild(string name) => Runtime.CreateObject(name, this);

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
        _components.Add(component);
        init?.Invoke(component);
        if (Scene.IsLive)
            Runtime.QueueAdd(component);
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
        Collect(this, result, includeInactive);
        return result;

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

    /// <summary>Walks this object and its descendants in drawing order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
                yield return d;
        }
    }

    /// <summary>Marks the object for destruction; it is removed at the frame's commit point.</summary>
    public void Destroy() => Runtime.QueueDestroy(this);

    internal void MoveToScene(Scene scene, GameObject? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        foreach (var node in SelfAndDescendants())
            node.Scene = scene;
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Scene.RemoveRoot(this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Adds a copied component without calling it; the copy's commit does that.</summary>
    internal void AttachCopied(Component c) => _components.Add(c);

    internal void RefreshSubtree()
    {
        foreach (var node in SelfAndDescendants())
        {
            foreach (var c in node._components.ToArray())
                node.RefreshComponentState(c);
        }
    }

    internal void RefreshComponentState(Component c)
    {
        if (!Scene.IsLive || c.Destroyed || c.Pending)
            return;
        if (ActiveInHierarchy && !c.Loaded)
        {
            c.Loaded = true;
            Runtime.Call(c, Callback.Loaded);
        }

        var shouldBeEnabled = c.IsActiveAndEnabled && !DestroyPending;
        if (shouldBeEnabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            Runtime.Call(c, Callback.Enabled);
            if (!c.Started)
                Runtime.QueueStart(c);
        }
        else if (!shouldBeEnabled && c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Runtime.Call(c, Callback.Disabled);
        }
    }

    /// <summary>Matrix from this object's local space to its parent's space, depth scaling included.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var depth = Runtime.CameraDistance / MathF.Max(1f, Runtime.CameraDistance + LocalPosition.Z);
            return Matrix3x2.CreateScale(LocalScale.X * PressScale, LocalScale.Y * PressScale)
                * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y)
                * Matrix3x2.CreateScale(depth);
        }
    }

    /// <summary>Matrix from local space (y up) to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix * RootMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>From the space of the top-level objects of this object's scene to canvas pixels: the overlay's fills the canvas, the scenes' fit between its bands.</summary>
    private Matrix3x2 RootMatrix => Scene == Runtime.OverlayScene ? Runtime.CanvasMatrix : Runtime.SceneMatrix;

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
            var depth = Runtime.CameraDistance / MathF.Max(1f, Runtime.CameraDistance + LocalPosition.Z);
            LocalPosition = new Vector3(local.X / depth, local.Y / depth, LocalPosition.Z);
        }
    }

    public override string ToString() => Path;
}
