using DressDuel.Engine.Audio.Playback;

namespace DressDuel.Engine.Audio;

/// <summary>
/// Plays a clip through the host's sound device, under the mixer's pause flag, master volume and
/// the switch of its bus (music or effects).
/// A source that is switched off (disabled) stays silent: it stops and ignores <see cref="Play"/>.
/// </summary>
public sealed class AudioSource : Core.Component, Assets.IHoldsAssets
{
    private IVoice? _voice;

    public AudioClip? Clip { get; set; }

    public void CollectAssets(ICollection<string> sprites, ICollection<string> clips)
    {
        if (Clip is not null)
            clips.Add(Clip.Name);
    }

    public bool Loop { get; set; }

    /// <summary>Starts playing when the source is first enabled.</summary>
    public bool PlayOnLoad { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Music or a sound effect: the bus the mixer's player settings switch.</summary>
    public AudioBus Bus { get; set; }

    /// <summary>Number of times the source started playing; silent hosts count too.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    public void Play()
    {
        if (!IsActiveAndEnabled)
            return;
        Stop();
        PlayCount++;
        if (Clip is null || !Runtime.AudioDevice.IsReady)
            return;
        _voice = Runtime.AudioDevice.Play(Clip, Loop, EffectiveVolume);
        _voice.SetPaused(Runtime.Audio.Paused);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    /// <summary>A copy is silent until it plays by itself.</summary>
    protected internal override void OnCopied(Core.ObjectCopy copy, Core.Component original)
    {
        _voice = null;
        PlayCount = 0;
    }

    /// <summary>The volume the source is heard at: its own, under the master volume and its bus's switch.</summary>
    public float EffectiveVolume => Volume * Runtime.Audio.VolumeOf(Bus);

    protected internal override void OnEnabled()
    {
        if (PlayOnLoad && PlayCount == 0)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed() => Stop();

    protected internal override void OnUpdate()
    {
        if (_voice is null)
            return;
        _voice.SetPaused(Runtime.Audio.Paused);
        _voice.SetVolume(EffectiveVolume);
    }
}
