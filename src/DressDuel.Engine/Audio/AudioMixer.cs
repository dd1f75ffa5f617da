namespace DressDuel.Engine.Audio;

/// <summary>What a source is heard as: background music, or a sound effect.</summary>
public enum AudioBus
{
    Effects,
    Music,
}

/// <summary>
/// The global pause flag and master volume over every audio source, and a switch per bus (the
/// player's music and sound-effect settings): a source on a switched-off bus goes on playing,
/// unheard, and is heard again when its bus comes back.
/// </summary>
public sealed class AudioMixer
{
    private float _masterVolume = 1f;

    public bool Paused { get; set; }

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }

    public bool MusicOn { get; set; } = true;

    public bool EffectsOn { get; set; } = true;

    /// <summary>The volume a bus is heard at: the master volume, or 0 while the bus is switched off.</summary>
    public float VolumeOf(AudioBus bus) => (bus == AudioBus.Music ? MusicOn : EffectsOn) ? MasterVolume : 0f;
}
