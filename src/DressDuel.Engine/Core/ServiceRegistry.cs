namespace DressDuel.Engine.Core;

/// <summary>
/// The services and shared records of one runtime, one value per type. The names game code uses
/// for its shared records are views over the current runtime's registry, so two runtimes never
/// share state. Safe to read from any thread.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public T Get<T>() where T : class =>
        TryGet<T>(out var value) ? value : throw new InvalidOperationException($"No {typeof(T).Name} is registered with this runtime");

    public bool TryGet<T>(out T value) where T : class
    {
        lock (_services)
        {
            if (_services.TryGetValue(typeof(T), out var found))
            {
                value = (T)found;
                return true;
            }
        }

        value = null!;
        return false;
    }

    public void Set<T>(T value) where T : class
    {
        lock (_services)
            _services[typeof(T)] = value;
    }

    public void Remove<T>() where T : class
    {
        lock (_services)
            _services.Remove(typeof(T));
    }
}
