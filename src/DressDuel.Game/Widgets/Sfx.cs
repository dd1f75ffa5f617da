using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Widgets;

/// <summary>Sound-effect sources for scene builders, each on its own object under one "Sounds" root.</summary>
public static class Sfx
{
    public static GameObject Root(SceneContext c) => c.Root("Sounds");

    /// <summary>A source of the synthesised clip "audio/{clip}.wav" that plays only when asked.</summary>
    public static AudioSource Add(SceneContext c, GameObject root, string name, string clip)
    {
        var source = root.CreateChild(name).AddComponent<AudioSource>();
        source.Clip = c.Assets.Clip(clip);
        return source;
    }
}
