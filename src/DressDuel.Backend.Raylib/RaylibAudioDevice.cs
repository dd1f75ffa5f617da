using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Sound through Raylib's mixer. Effects play on aliases of the loaded sound, one per voice, so a
/// clip can overlap itself; streamed clips (music) play their one stream, refilled every frame.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly List<ClipData> _clips = [];
    private readonly List<Voice> _voices = [];

    private RaylibAudioDevice()
    {
    }

    /// <summary>Opens the sound device, on any thread and with or without a window; null (logged) when there is none.</summary>
    public static RaylibAudioDevice? Open(DebugLog log)
    {
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning); // the window may not have said so yet
        RaylibApi.InitAudioDevice();
        if (RaylibApi.IsAudioDeviceReady())
            return new RaylibAudioDevice();
        log.Warning("No sound device; the game runs silent");
        return null;
    }

    public bool IsReady => true;

    public AudioClip? LoadClip(string name, string path, bool streamed)
    {
        if (!File.Exists(path))
            return null;
        ClipData data;
        float duration;
        if (streamed)
        {
            var music = RaylibApi.LoadMusicStream(path);
            if (!RaylibApi.IsMusicValid(music))
                return null;
            data = new ClipData { Music = music, Streamed = true };
            duration = RaylibApi.GetMusicTimeLength(music);
        }
        else
        {
            var sound = RaylibApi.LoadSound(path);
            if (!RaylibApi.IsSoundValid(sound))
                return null;
            data = new ClipData { Sound = sound };
            duration = sound.Stream.SampleRate == 0 ? 0f : (float)sound.FrameCount / sound.Stream.SampleRate;
        }

        _clips.Add(data);
        return new AudioClip(name, duration, data, streamed);
    }

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        if (clip.Handle is not ClipData { Released: false } data)
            return Voice.Finished;
        Voice voice;
        if (data.Streamed)
        {
            // A stream plays once at a time: a new play takes it over from the old voice.
            foreach (var v in _voices.Where(v => v.Clip == data).ToArray())
                Finish(v);
            data.Music.Looping = loop;
            voice = new Voice(data, default, loop, Finish);
            RaylibApi.PlayMusicStream(data.Music);
        }
        else
        {
            var alias = data.FreeAliases.Count > 0 ? data.FreeAliases.Pop() : RaylibApi.LoadSoundAlias(data.Sound);
            voice = new Voice(data, alias, loop, Finish);
            RaylibApi.PlaySound(alias);
        }

        voice.SetVolume(volume);
        _voices.Add(voice);
        return voice;
    }

    public void Release(AudioClip clip)
    {
        if (clip.Handle is ClipData { Released: false } data)
            Unload(data);
    }

    public void Update()
    {
        // Backwards, so that a voice finishing here (it leaves the list) skips none of the others.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Paused)
                continue;
            if (voice.Clip.Streamed)
            {
                RaylibApi.UpdateMusicStream(voice.Clip.Music);
                if (!RaylibApi.IsMusicStreamPlaying(voice.Clip.Music))
                    Finish(voice);
            }
            else if (!RaylibApi.IsSoundPlaying(voice.Alias))
            {
                if (voice.Loop)
                    RaylibApi.PlaySound(voice.Alias);
                else
                    Finish(voice);
            }
        }
    }

    public void Dispose()
    {
        foreach (var data in _clips.ToArray())
            Unload(data);
        RaylibApi.CloseAudioDevice();
    }

    private void Unload(ClipData data)
    {
        foreach (var v in _voices.Where(v => v.Clip == data).ToArray())
            Finish(v);
        data.Released = true;
        _clips.Remove(data);
        if (data.Streamed)
        {
            RaylibApi.UnloadMusicStream(data.Music);
            return;
        }

        while (data.FreeAliases.Count > 0)
            RaylibApi.UnloadSoundAlias(data.FreeAliases.Pop());
        RaylibApi.UnloadSound(data.Sound);
    }

    private void Finish(Voice voice)
    {
        if (voice.Done)
            return;
        voice.Done = true;
        _voices.Remove(voice);
        if (voice.Clip.Streamed)
        {
            RaylibApi.StopMusicStream(voice.Clip.Music);
            return;
        }

        RaylibApi.StopSound(voice.Alias);
        voice.Clip.FreeAliases.Push(voice.Alias);
    }

    private sealed class ClipData
    {
        public Sound Sound;
        public Music Music;

        public bool Streamed { get; init; }

        public bool Released { get; set; }

        /// <summary>Aliases of finished voices, kept to serve the next plays.</summary>
        public Stack<Sound> FreeAliases { get; } = new();
    }

    /// <summary>One play of a clip; once finished (or taken over) it no longer touches the sound.</summary>
    private sealed class Voice(ClipData clip, Sound alias, bool loop, Action<Voice> finish) : IVoice
    {
        public static readonly Voice Finished = new(new ClipData { Released = true }, default, false, _ => { }) { Done = true };

        public ClipData Clip { get; } = clip;

        public Sound Alias { get; } = alias;

        public bool Loop { get; } = loop;

        public bool Paused { get; private set; }

        public bool Done { get; set; }

        public bool IsPlaying => !Done;

        public void SetVolume(float volume)
        {
            if (Done)
                return;
            var v = Math.Clamp(volume, 0f, 1f);
            if (Clip.Streamed)
                RaylibApi.SetMusicVolume(Clip.Music, v);
            else
                RaylibApi.SetSoundVolume(Alias, v);
        }

        public void SetPaused(bool paused)
        {
            if (Done || Paused == paused)
                return;
            Paused = paused;
            if (Clip.Streamed)
            {
                if (paused)
                    RaylibApi.PauseMusicStream(Clip.Music);
                else
                    RaylibApi.ResumeMusicStream(Clip.Music);
            }
            else if (paused)
            {
                RaylibApi.PauseSound(Alias);
            }
            else
            {
                RaylibApi.ResumeSound(Alias);
            }
        }

        /// <summary>The device finishes the voice, as it owns the pool the alias goes back to.</summary>
        public void Stop() => finish(this);
    }
}
