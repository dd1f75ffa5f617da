using DressDuel.Engine.Assets;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Core;

/// <summary>
/// A scene loading in the background. Its textures are read off the frame thread and handed
/// to the GPU a few per frame; progress runs from 0 to 0.9 while that happens, then the scene is
/// built and switched to on the next frame and the progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when the scene could not be loaded (unknown name or a failing builder).</summary>
    public bool Failed { get; internal set; }

    internal Task<List<(SpriteEntry Entry, TextureData? Image)>>? Decoding { get; set; }

    internal List<(SpriteEntry Entry, TextureData? Image)>? Ready { get; set; }

    internal int Uploaded { get; set; }

    internal bool ActivateNextFrame { get; set; }
}
