namespace DressDuel.ArtGen.Audio;

/// <summary>
/// Places notes and drum hits on a buffer by beat. Placements wait until <see cref="Mix"/>, which renders
/// each distinct note once, in parallel, then mixes everything in the order it was placed, so the result
/// does not depend on thread timing.
/// </summary>
internal sealed class Sequencer(AudioBuffer target, double bpm)
{
    private readonly List<Placement> _pending = [];
    private readonly Dictionary<NoteKey, float[]> _rendered = [];

    public double SecondsPerBeat => 60 / bpm;

    /// <summary>A sequencer over a fresh mono clip, counting in seconds (one beat a second).</summary>
    public static Sequencer Clip(double seconds) => new(new AudioBuffer(1, AudioBuffer.FramesOf(seconds)), 60);

    public int FrameAt(double beat) => AudioBuffer.FramesOf(beat * SecondsPerBeat);

    public void Note(Instrument instrument, int midi, double beat, double beats, float gain, float pan = 0) =>
        _pending.Add(new(new NoteKey(instrument, midi, AudioBuffer.FramesOf(beats * SecondsPerBeat)), null, FrameAt(beat), gain, pan));

    /// <summary>Plays every note of a score, <paramref name="offset"/> beats late and held <paramref name="legato"/> of its length.</summary>
    public void Part(Instrument instrument, IEnumerable<ScoreEvent> score, float gain, float pan = 0, double offset = 0, double legato = 1)
    {
        foreach (var e in score)
            foreach (var midi in e.Midi)
                Note(instrument, midi, e.Beat + offset, e.Beats * legato, gain, pan);
    }

    public void Hit(float[] sample, double beat, float gain, float pan = 0) => _pending.Add(new(null, sample, FrameAt(beat), gain, pan));

    /// <summary>
    /// Repeats a step pattern from <paramref name="fromBeat"/> for <paramref name="beats"/> beats: 'x' hits at full
    /// gain, 'o' at half, anything else rests. Each character is 1/<paramref name="stepsPerBeat"/> of a beat.
    /// </summary>
    public void Pattern(float[] sample, string steps, double fromBeat, double beats, float gain, float pan = 0, int stepsPerBeat = 4)
    {
        var count = (int)Math.Round(beats * stepsPerBeat);
        for (var i = 0; i < count; i++)
        {
            var level = steps[i % steps.Length] switch { 'x' => 1f, 'o' => 0.5f, _ => 0f };
            if (level > 0)
                Hit(sample, fromBeat + (double)i / stepsPerBeat, gain * level, pan);
        }
    }

    /// <summary>Renders and mixes everything placed so far and returns the buffer.</summary>
    public AudioBuffer Mix()
    {
        var missing = _pending.Where(p => p.Note is { } key && !_rendered.ContainsKey(key)).Select(p => p.Note!.Value).Distinct().ToArray();
        var signals = new float[missing.Length][];
        Parallel.For(0, missing.Length, i => signals[i] = Render(missing[i]));
        for (var i = 0; i < missing.Length; i++)
            _rendered[missing[i]] = signals[i];
        foreach (var p in _pending)
            target.Add(p.Sample ?? _rendered[p.Note!.Value], p.Frame, p.Gain, p.Pan);
        _pending.Clear();
        return target;
    }

    private static float[] Render(NoteKey key) =>
        key.Instrument.Play(Pitch.Hz(key.Midi), (double)key.HeldFrames / AudioBuffer.SampleRate, (uint)(key.Midi * 7919 + 1));

    private readonly record struct NoteKey(Instrument Instrument, int Midi, int HeldFrames);

    private readonly record struct Placement(NoteKey? Note, float[]? Sample, int Frame, float Gain, float Pan);
}
