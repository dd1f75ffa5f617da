using DressDuel.Engine.Audio.Playback;

namespace DressDuel.Engine.Hosting;

/// <summary>
/// Sound output when there is no sound device, and in tests: it loads no data and plays nothing,
/// but records what would have been played.
/// </summary>
public sealed class SilentAudioDevice(bool ready = true) : IAudioDevice
{
    private readonly List<string> _played = [];

    public bool IsReady { get; } = ready;

    /// <summary>Names of the clips played, in order.</summary>
    public IReadOnlyList<string> Played => _played;

    public AudioClip? LoadClip(string name, string path, bool streamed) =>
        IsReady ? new AudioClip(name, 0f, null, streamed) : null;

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        _played.Add(clip.Name);
        return new SilentVoice(loop);
    }

    public void Release(AudioClip clip) => clip.Handle = null;

    public void Update()
    {
    }

    private sealed class SilentVoice(bool loop) : IVoice
    {
        public bool IsPlaying { get; private set; } = loop;

        public void SetVolume(float volume)
        {
        }

        public void SetPaused(bool paused)
        {
        }

        public void Stop() => IsPlaying = false;
    }
}
