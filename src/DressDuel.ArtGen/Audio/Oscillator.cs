namespace DressDuel.ArtGen.Audio;

/// <summary>Periodic waveforms evaluated at a phase in [0, 1); saw and square are band-limited with PolyBLEP.</summary>
internal static class Oscillator
{
    /// <param name="phase">Position in the cycle, 0 to 1.</param>
    /// <param name="step">Phase advance per sample (frequency / sample rate), used to smooth the jumps.</param>
    public static double Sample(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25) - 0.5),
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        Waveform.Square => (phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep(Wrap(phase + 0.5), step),
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "Noise has no phase."),
    };

    public static double Wrap(double phase) => phase - Math.Floor(phase);

    // Polynomial correction around a unit step so the discontinuity does not alias.
    private static double Blep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
