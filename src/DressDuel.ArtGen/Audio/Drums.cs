/*
 * Builds each drum hit from a short formula evaluated once per sample. The public methods supply a
 * length, a noise seed, a step function and a filter to Render, which runs the step in time order
 * and returns mono samples at the AudioBuffer rate. Seeds are fixed, so a hit comes out identical
 * on every call.
 */
namespace DressDuel.ArtGen.Audio;

/// <summary>Synthesised drum hits, each rendered once and reused by the music.</summary>
internal static class Drums
{
    public static float[] Kick() => Render(0.42, 11, (t, noise, filter) =>
    {
        // The pitch falls fast from a punchy knock to a low boom; a short filtered noise gives the beater click.
        var phase = 48 * t + 120 * 0.03 * (1 - Math.Exp(-t / 0.03));
        // The phase is the integral of 48 + 120·e^(-t/0.03) Hz, so the pitch starts at 168 Hz and
        // settles at 48.
        var body = Math.Sin(2 * Math.PI * phase) * Math.Exp(-t / 0.22) * Ramp(t, 0.001);
        var click = filter.LowPass(noise.Next()) * Math.Exp(-t / 0.004);
        // Dividing by tanh(1.6) maps an input of 1 back to 1, while louder sums are squashed.
        return Math.Tanh(1.6 * (body + 0.35 * click)) / Math.Tanh(1.6);
    }, new StateVariableFilter(3000));

    public static float[] Snare() => Render(0.3, 12, (t, noise, filter) =>
    {
        var tone = (Math.Sin(2 * Math.PI * 185 * t) + 0.5 * Math.Sin(2 * Math.PI * 330 * t)) * Math.Exp(-t / 0.05);
        var rattle = filter.HighPass(noise.Next()) * Math.Exp(-t / 0.11);
        return (0.55 * tone + 0.8 * rattle) * Ramp(t, 0.001);
    }, new StateVariableFilter(1500, 0.6));

    public static float[] Clap() => Render(0.35, 13, (t, noise, filter) =>
    {
        // Three quick hand slaps before the room tail.
        var bursts = 0.0;
        foreach (var start in (ReadOnlySpan<double>)[0, 0.011, 0.022])
            if (t >= start)
                bursts += Math.Exp(-(t - start) / 0.006) * Ramp(t - start, 0.0008);
        // The tail enters at 0.6 together with the third slap at 22 ms, then decays over 0.12 s.
        var envelope = bursts * 0.8 + Math.Exp(-Math.Max(0, t - 0.022) / 0.12) * (t >= 0.022 ? 0.6 : 0);
        return filter.BandPass(noise.Next()) * envelope * 2;
    }, new StateVariableFilter(1300, 1.2));

    public static float[] ClosedHat() => Hat(0.09, 0.025, 14);

    public static float[] OpenHat() => Hat(0.4, 0.16, 15);

    public static float[] Shaker() => Render(0.1, 16, (t, noise, filter) =>
        filter.BandPass(noise.Next()) * Ramp(t, 0.012) * Math.Exp(-Math.Max(0, t - 0.012) / 0.03) * 1.6,
        new StateVariableFilter(5500, 1.5));

    public static float[] Crash() => Hat(2.2, 0.7, 17, 5000);

    private static float[] Hat(double seconds, double decay, uint seed, double cutoff = 7500) => Render(seconds, seed, (t, noise, filter) =>
        filter.HighPass(noise.Next()) * Ramp(t, 0.0007) * Math.Exp(-t / decay),
        new StateVariableFilter(cutoff, 0.8));

    private static double Ramp(double t, double attack) => Math.Clamp(t / attack, 0, 1);

    private delegate double VoiceStep(double t, NoiseSource noise, StateVariableFilter filter);

    /// <summary>
    /// The filter is passed through every step in turn, so callers create a new one per hit instead
    /// of sharing it.
    /// </summary>
    private static float[] Render(double seconds, uint seed, VoiceStep step, StateVariableFilter filter)
    {
        var output = new float[AudioBuffer.FramesOf(seconds)];
        var noise = new NoiseSource(seed);
        for (var i = 0; i < output.Length; i++)
        {
            var t = (double)i / AudioBuffer.SampleRate;
            // The last 200 samples, about 4.5 ms, ramp down to 1/200. Without this the open hat,
            // still near 8% at 0.4 s, would stop with a click.
            var fadeOut = Math.Min(1, (output.Length - i) / 200.0);
            output[i] = (float)(step(t, noise, filter) * fadeOut);
        }
        return output;
    }
}
