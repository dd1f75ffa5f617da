using System.Runtime.CompilerServices;

namespace DressDuel.ArtGen.Audio;

/// <summary>
/// A synth patch: oscillators summed, shaped by an amplitude envelope and a low-pass filter whose cutoff
/// starts <see cref="CutoffSweep"/> Hz higher and settles with time constant <see cref="SweepDecay"/>.
/// </summary>
internal sealed record Instrument
{
    public required Partial[] Partials { get; init; }

    public Adsr Amp { get; init; } = new(0.005, 0.3, 0.7, 0.15);

    public double Cutoff { get; init; } = 16000;

    public double CutoffSweep { get; init; }

    public double SweepDecay { get; init; } = 0.2;

    public double Resonance { get; init; } = 0.707;

    public double VibratoCents { get; init; }

    public double VibratoRate { get; init; } = 5.5;

    public double VibratoDelay { get; init; } = 0.25;

    /// <summary>Semitones above the note that the pitch starts from and falls off over <see cref="GlideTime"/>.</summary>
    public double Glide { get; init; }

    public double GlideTime { get; init; } = 0.03;

    /// <summary>Renders one note held for <paramref name="held"/> seconds, release tail included.</summary>
    /// <remarks>Optimised from the first call: a build calls it too few times for tiered compilation to catch up.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(double hz, double held, uint seed = 1)
    {
        var length = AudioBuffer.FramesOf(Amp.Length(held));
        var output = new float[length];
        var noise = new NoiseSource(seed);
        var phases = new double[Partials.Length];
        var modPhases = new double[Partials.Length];
        for (var p = 0; p < phases.Length; p++)
            phases[p] = Partials[p].Wave is Waveform.Sine or Waveform.Triangle ? 0 : noise.NextUnit();
        var steps = Partials.Select(p => hz * p.Ratio * Math.Pow(2, p.Cents / 1200) / AudioBuffer.SampleRate).ToArray();
        var filter = new StateVariableFilter(Cutoff + CutoffSweep, Resonance);
        var sweeping = CutoffSweep != 0;
        var filtering = sweeping || Cutoff < 15000;
        var level = 1 / Math.Max(1, Partials.Sum(p => p.Level));

        for (var i = 0; i < length; i++)
        {
            var t = (double)i / AudioBuffer.SampleRate;
            var bend = PitchFactor(t);
            var sum = 0.0;
            for (var p = 0; p < Partials.Length; p++)
            {
                var partial = Partials[p];
                var step = steps[p] * bend;
                if (partial.Wave == Waveform.Noise)
                {
                    sum += noise.Next() * partial.Level;
                    continue;
                }
                var phase = phases[p];
                if (partial.FmIndex != 0)
                {
                    modPhases[p] = Oscillator.Wrap(modPhases[p] + step / partial.Ratio * partial.FmRatio);
                    var depth = partial.FmIndex * Math.Exp(-t / partial.FmDecay);
                    phase = Oscillator.Wrap(phase + depth * Math.Sin(2 * Math.PI * modPhases[p]) / (2 * Math.PI));
                }
                sum += Oscillator.Sample(partial.Wave, phase, step) * partial.Level;
                phases[p] = Oscillator.Wrap(phases[p] + step);
            }
            if (filtering)
            {
                if (sweeping && (i & 15) == 0)
                    filter.Tune(Cutoff + CutoffSweep * Math.Exp(-t / SweepDecay), Resonance);
                sum = filter.LowPass(sum);
            }
            output[i] = (float)(sum * level * Amp.Level(t, held));
        }
        return output;
    }

    private double PitchFactor(double t)
    {
        var semitones = Glide == 0 ? 0 : Glide * Math.Exp(-t / GlideTime);
        if (VibratoCents != 0 && t > VibratoDelay)
        {
            var depth = Math.Min(1, (t - VibratoDelay) / 0.3) * VibratoCents / 100;
            semitones += depth * Math.Sin(2 * Math.PI * VibratoRate * (t - VibratoDelay));
        }
        return semitones == 0 ? 1 : Math.Pow(2, semitones / 12);
    }
}
