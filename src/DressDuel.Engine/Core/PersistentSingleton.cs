namespace DressDuel.Engine.Core;

/// <summary>
/// A component of which one copy lives for the whole run: the first to load survives scene
/// changes, and each later copy a scene brings destroys its object as it loads.
/// </summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    private static T? instance;

    /// <summary>The surviving copy, or null while none has loaded (or it was destroyed).</summary>
    public static T? Instance => instance is { GameObject.IsDestroyed: false } ? instance : null;

    protected internal override void OnLoaded()
    {
        if (Instance is { } other && other != this && other.Runtime == Runtime)
        {
            GameObject.Destroy();
            return;
        }

        instance = (T)this;
        Runtime.MarkPersistent(GameObject);
    }
}
