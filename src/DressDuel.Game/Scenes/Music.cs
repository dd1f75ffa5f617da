using DressDuel.Engine.Audio;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Scenes;

/// <summary>The background-music object that the menu scenes carry; the first one loaded keeps playing.</summary>
public static class Music
{
    public static void Add(SceneContext c)
    {
        var o = c.Root("BgSound");
        var source = o.AddComponent<AudioSource>();
        source.Clip = c.Assets.Clip("music_menu", streamed: true);
        source.Loop = true;
        source.Volume = 0.55f;
        source.PlayOnLoad = true;
        source.Bus = AudioBus.Music;
        o.AddComponent<BgSoundController>();
    }
}
