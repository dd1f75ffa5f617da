using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Keeps the background music playing across scenes: the first keeper to load survives scene
/// changes, and every later copy a scene brings removes itself.
/// </summary>
public sealed class BgSoundController : PersistentSingleton<BgSoundController>
{
    /// <summary>Has the kept music follow the music setting: switched off, or switched on and playing.</summary>
    public static void FollowSetting(Runtime runtime, bool musicOn)
    {
        if (In(runtime)?.GetComponent<AudioSource>() is not { } playing)
            return;
        playing.Enabled = musicOn;
        if (musicOn && !playing.IsPlaying)
            playing.Play();
    }
}
