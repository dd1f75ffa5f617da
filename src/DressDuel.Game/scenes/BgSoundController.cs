using DressDuel.Engine.Core;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Keeps the background music playing across scenes: the first keeper to load survives scene
/// changes, and every later copy a scene brings removes itself.
/// </summary>
public sealed class BgSoundController : Component
{
    private static BgSoundController? instance;

    public static BgSoundController? Instance => instance is { GameObject.IsDestroyed: false } ? instance : null;

    protected override void OnLoaded()
    {
        if (Instance is { } other && other != this && other.Runtime == Runtime)
        {
            GameObject.Destroy();
            return;
        }

        instance = this;
        Runtime.MarkPersistent(GameObject);
    }
}
