namespace DressDuel.Engine.Audio.Playback;

/// <summary>A loaded sound. Long clips (music) are streamed by the device.</summary>
public sealed class AudioClip(string name, float duration, object? handle, bool streamed)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public object? Handle { get; internal set; } = handle;

    public bool Streamed { get; } = streamed;

    public override string ToString() => Name;
}

/// <summary>One playing instance of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Stop();
}

/// <summary>Sound output of a host. A host without a sound device reports <see cref="IsReady"/> false and loads nothing.</summary>
public interface IAudioDevice
{
    bool IsReady { get; }

    AudioClip? LoadClip(string name, string path, bool streamed);

    IVoice Play(AudioClip clip, bool loop, float volume);

    void Release(AudioClip clip);

    /// <summary>Called once per frame (streams refill here).</summary>
    void Update();
}
