namespace DressDuel.Engine.Core;

/// <summary>A loaded scene: its top-level objects in drawing order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built; lifecycle callbacks start once it is live.</summary>
    public bool IsLive { get; internal set; }

    public bool IsUnloaded { get; internal set; }

    public ListView<GameObject> Roots => new(_roots);

    internal List<GameObject> RootList => _roots;

    internal void AddRoot(GameObject o) => _roots.Add(o);

    internal void RemoveRoot(GameObject o) => _roots.Remove(o);

    /// <summary>Every object of the scene in drawing order.</summary>
    public IEnumerable<GameObject> AllObjects() => GameObject.Walk(_roots);

    /// <summary>Finds an object by absolute path ("/Canvas/Panel/Play").</summary>
    public GameObject? Find(string path)
    {
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
            return null;
        var root = _roots.FirstOrDefault(r => r.Name == parts[0] && !r.IsDestroyed);
        return root is null ? null : parts.Length == 1 ? root : root.Find(parts[1]);
    }

    public override string ToString() => Name;
}
