using DressDuel.Engine.Shared;

namespace DressDuel.Engine.Audio.Playback;

/// <summary>What a source is heard as: background music, or a sound effect.</summary>
public enum AudioBus
{
    Effects,
    Music,
}

/// <summary>
/// The global pause and master volume over every audio source, each held by named owners (see
/// <see cref="Core.SharedFlags"/>), and a switch per bus (the player's music and sound-effect
/// settings): a source on a switched-off bus goes on playing, unheard, and is heard again when
/// its bus comes back.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Who holds the audio paused ("ad", "pause panel").</summary>
    public Holds Pause { get; } = new();

    /// <summary>Who turns the master volume down, and by how much.</summary>
    public Factors Volume { get; } = new(max: 1f);

    /// <summary>Paused while any owner holds the pause.</summary>
    public bool Paused => Pause.IsHeld;

    /// <summary>The product of the owners' factors, from 0 to 1.</summary>
    public float MasterVolume => Volume.Value;

    public bool MusicOn { get; set; } = true;

    public bool EffectsOn { get; set; } = true;

    /// <summary>The volume a bus is heard at: the master volume, or 0 while the bus is switched off.</summary>
    public float VolumeOf(AudioBus bus) => (bus == AudioBus.Music ? MusicOn : EffectsOn) ? MasterVolume : 0f;

    /// <summary>Ends the holds taken for the scene that is ending.</summary>
    internal void EndScene()
    {
        Pause.EndScene();
        Volume.EndScene();
    }
}
