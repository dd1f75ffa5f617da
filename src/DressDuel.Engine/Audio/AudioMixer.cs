namespace DressDuel.Engine.Audio;

/// <summary>The global pause flag and master volume over every audio source.</summary>
public sealed class AudioMixer
{
    private float _masterVolume = 1f;

    public bool Paused { get; set; }

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }
}
