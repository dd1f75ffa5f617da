namespace DressDuel.Engine.Core;

/// <summary>Builds the objects of a scene. Builders hold layout; components hold behaviour.</summary>
public delegate void SceneBuilder(SceneContext context);

/// <summary>What a scene builder gets: the scene under construction and the runtime's services.</summary>
public sealed class SceneContext(Runtime runtime, Scene scene)
{
    public Runtime Runtime { get; } = runtime;

    public Scene Scene { get; } = scene;

    public Assets.AssetStore Assets => Runtime.Assets;

    /// <summary>Creates a top-level object of the scene.</summary>
    public GameObject Root(string name) => Runtime.World.CreateObject(name, null, Scene);
}

/// <summary>
/// Scenes by name, each with its builder and the asset prefixes of the sprites it draws on, which
/// a load behind a loading bar reads ahead (see <see cref="Assets.AssetStore.SpriteNames"/>).
/// </summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, (SceneBuilder Builder, string[] AssetPrefixes)> _scenes = new(StringComparer.Ordinal);

    public void Register(string name, SceneBuilder builder, params string[] assetPrefixes) =>
        _scenes[name] = (builder, assetPrefixes);

    public bool Contains(string name) => _scenes.ContainsKey(name);

    /// <summary>The asset prefixes the scene was registered with (none for an unknown scene).</summary>
    public IReadOnlyList<string> AssetPrefixes(string name) => _scenes.TryGetValue(name, out var entry) ? entry.AssetPrefixes : [];

    public IEnumerable<string> Names => _scenes.Keys;

    internal bool TryGet(string name, out SceneBuilder builder, out string[] assetPrefixes)
    {
        if (_scenes.TryGetValue(name, out var entry))
        {
            builder = entry.Builder;
            assetPrefixes = entry.AssetPrefixes;
            return true;
        }

        builder = null!;
        assetPrefixes = [];
        return false;
    }
}
