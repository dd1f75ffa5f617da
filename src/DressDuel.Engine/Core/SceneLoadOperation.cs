using DressDuel.Engine.Assets;

namespace DressDuel.Engine.Core;

/// <summary>
/// A scene loading in the background. Its textures are read off the frame thread and handed
/// to the GPU a few per frame; progress runs from 0 to 0.9 while that happens, then the scene is
/// built and switched to on the next frame and the progress becomes 1. A preload stops before
/// the switch: its textures wait for the scene to be loaded.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when the scene could not be loaded (unknown name or a failing builder).</summary>
    public bool Failed { get; internal set; }

    /// <summary>False for a preload, until a background load of the same scene takes it over.</summary>
    internal bool Activates { get; set; } = true;

    internal IReadOnlyList<SpriteEntry> Entries { get; set; } = [];

    internal SpriteReads? Reads { get; set; }

    internal bool ActivateNextFrame { get; set; }
}
