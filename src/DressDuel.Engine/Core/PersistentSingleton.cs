namespace DressDuel.Engine.Core;

/// <summary>
/// A component of which one copy lives for the whole run of a runtime: the first to load survives
/// scene changes, and each later copy a scene brings destroys its object as it loads.
/// </summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    /// <summary>The surviving copy of the current runtime, or null while none has loaded (or it was destroyed).</summary>
    public static T? Instance => Runtime.CurrentOrNull is { } runtime ? In(runtime) : null;

    /// <summary>The surviving copy of <paramref name="runtime"/>, or null.</summary>
    public static T? In(Runtime runtime) =>
        runtime.Services.TryGet<Holder>(out var holder) && holder.Value is { GameObject.IsDestroyed: false } alive ? alive : null;

    protected internal override void OnLoaded()
    {
        if (In(Runtime) is { } other && other != this)
        {
            GameObject.Destroy();
            return;
        }

        Runtime.Services.Set(new Holder((T)this));
        Runtime.World.MarkPersistent(GameObject);
    }

    /// <summary>The registry entry, one per singleton type.</summary>
    private sealed record Holder(T Value);
}
