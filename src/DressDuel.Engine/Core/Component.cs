using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Core;

/// <summary>
/// Base class of everything that lives on a <see cref="GameObject"/>.
/// Callbacks, in the order they run:
/// <list type="number">
/// <item><see cref="OnLoaded"/>: once, when the object is first active in a loaded scene (before the scene starts), or when it is added to one.</item>
/// <item><see cref="OnEnabled"/>: each time the component becomes enabled and its object active in the hierarchy.</item>
/// <item><see cref="OnStart"/>: once, before the component's first frame update.</item>
/// <item><see cref="OnUpdate"/>: once per frame while enabled and active.</item>
/// <item><see cref="OnDisabled"/>: each time it stops being enabled and active (also before destruction).</item>
/// <item><see cref="OnDestroyed"/>: once, when its object is destroyed or its scene ends.</item>
/// </list>
/// Plus <see cref="OnAppPause"/> when the app is paused (window minimised or unfocused) and resumed,
/// and <see cref="OnCopied"/> on a copy made by <see cref="World.Instantiate"/>, before its loaded callback.
/// A component added to a live scene gets its first callbacks at the frame's next commit point,
/// after its creator has set its fields (see <see cref="GameObject.AddComponent{T}(Action{T})"/>).
/// Routines and delayed calls started by a component stop with it, and the textures it owns are
/// released with it.
/// </summary>
// Keeps, on every component type in a trimmed or native build, what the engine reads of it by
// reflection: whether it declares a frame update, and the fields a copy re-points.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
public abstract class Component : ICallOwner
{
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverrides = new();

    private bool _enabled = true;
    private List<Rendering.Texture>? _owned;

    protected Component()
    {
        var type = GetType();
        if (!UpdateOverrides.TryGetValue(type, out var hasUpdate))
            UpdateOverrides[type] = hasUpdate = type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
        HasUpdate = hasUpdate;
    }

    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>Whether the component's type has a frame update of its own; the frame walk calls no other.</summary>
    internal bool HasUpdate { get; }

    public Runtime Runtime => GameObject.Runtime;

    /// <summary>Runs one of the lifecycle callbacks (unguarded: see <see cref="World"/>).</summary>
    internal void RunCallback(Callback callback)
    {
        switch (callback)
        {
            case Callback.Loaded:
                OnLoaded();
                break;
            case Callback.Enabled:
                OnEnabled();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.Disabled:
                OnDisabled();
                break;
            case Callback.Destroyed:
                OnDestroyed();
                break;
        }
    }

    internal bool Loaded { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>Added to a live scene and waiting for the frame's commit point.</summary>
    internal bool Pending { get; set; }

    /// <summary>A disabled component gets no updates; an audio source that is disabled stays silent.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            GameObject.RefreshComponentState(this);
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !Destroyed;

    bool ICallOwner.IsDestroyed => Destroyed;

    bool ICallOwner.IsActiveInScene => !Destroyed && GameObject.ActiveInHierarchy && !GameObject.Scene.IsUnloaded;

    protected internal virtual void OnLoaded() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>
    /// Called on a copy, after references into the copied subtree were pointed at their copies
    /// (see <see cref="ObjectCopy"/>): give the copy its own copy of whatever else it must not share
    /// with <paramref name="original"/>.
    /// </summary>
    protected internal virtual void OnCopied(ObjectCopy copy, Component original) { }

    /// <summary>
    /// A copy of this component for <paramref name="target"/>, with the same field values and a
    /// fresh lifecycle; the textures this one owns stay its own.
    /// </summary>
    internal Component CloneFor(GameObject target)
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = target;
        copy.Loaded = copy.Started = copy.EnabledCalled = copy.Destroyed = copy.Pending = false;
        copy._owned = null;
        return copy;
    }

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routines.RoutineHandle StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    public void StopRoutine(Routines.RoutineHandle handle) => Runtime.Routines.Stop(handle);

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds of scaled time.</summary>
    public ScheduledCall Invoke(string name, Action action, float delay) => Runtime.Scheduler.Schedule(this, name, action, delay);

    public void CancelInvoke(string name) => Runtime.Scheduler.Cancel(this, name);

    public bool IsInvoking(string name) => Runtime.Scheduler.IsPending(this, name);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Ties a texture made at run time (a photo, a downloaded picture) to this component: it is
    /// released when the component is destroyed, with its object or its scene.
    /// </summary>
    public Rendering.Texture Own(Rendering.Texture texture)
    {
        if (Destroyed)
        {
            texture.Release();
            return texture;
        }

        (_owned ??= []).Add(texture);
        return texture;
    }

    /// <summary>Releases an owned texture before the component ends (a picture replaced by another).</summary>
    public void ReleaseOwned(Rendering.Texture texture)
    {
        _owned?.Remove(texture);
        texture.Release();
    }

    internal void ReleaseOwned()
    {
        if (_owned is null)
            return;
        foreach (var t in _owned)
            t.Release();
        _owned = null;
    }

    /// <summary>Its type and where it sits, as failures name it.</summary>
    public override string ToString() => $"{GetType().Name} on {GameObject?.Path}";
}
