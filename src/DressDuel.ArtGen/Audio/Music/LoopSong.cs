namespace DressDuel.ArtGen.Audio.Music;

/// <summary>
/// Shared frame of the music loops: a stereo buffer a whole number of 4/4 bars long that wraps every
/// tail round its end, so the last beat runs straight into the first.
/// </summary>
internal sealed class LoopSong
{
    public const int BeatsPerBar = 4;

    private readonly double _bpm;
    private readonly AudioBuffer _mix;

    public LoopSong(double bpm, int bars)
    {
        _bpm = bpm;
        Beats = bars * BeatsPerBar;
        _mix = NewBuffer();
        Seq = new Sequencer(_mix, bpm);
    }

    public Sequencer Seq { get; }

    public double Beats { get; }

    /// <summary>Mixes a part on its own, gives it an echo <paramref name="echoBeats"/> long, and adds it to the song.</summary>
    public void Echoed(Action<Sequencer> part, double echoBeats, float feedback, float wet)
    {
        var send = new Sequencer(NewBuffer(), _bpm);
        part(send);
        var echoed = send.Mix();
        Echo.Apply(echoed, echoBeats * 60 / _bpm, feedback, wet);
        _mix.Add(echoed, 1);
    }

    /// <summary>Cycles each chord's notes low to high and back in even steps, starting afresh on every chord.</summary>
    public void Arpeggiate(Instrument voice, IEnumerable<ScoreEvent> chords, double step, float gain, float pan)
    {
        foreach (var chord in chords)
        {
            var notes = chord.Midi.Order().ToArray();
            int[] cycle = [.. notes, notes[1] + 12, .. notes[1..].Reverse()];
            var steps = (int)Math.Round(chord.Beats / step);
            for (var i = 0; i < steps; i++)
            {
                var even = i % 2 == 0;
                Seq.Note(voice, cycle[i % cycle.Length], chord.Beat + i * step, step * 1.6, even ? gain : gain * 0.8f, even ? pan : -pan);
            }
        }
    }

    public AudioBuffer Finish() => Mastering.Music(Seq.Mix());

    private AudioBuffer NewBuffer() => new(2, AudioBuffer.FramesOf(Beats * 60 / _bpm), loops: true);
}
