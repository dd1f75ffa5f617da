namespace DressDuel.ArtGen.Audio;

/// <summary>
/// Amplitude envelope. Attack rises linearly, decay falls exponentially (time constant <see cref="Decay"/>)
/// towards the sustain level, and release eases to silence so notes never end on a jump.
/// </summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    private const double MinimumRamp = 0.002;

    /// <summary>Level at <paramref name="time"/> seconds for a note held for <paramref name="held"/> seconds.</summary>
    public double Level(double time, double held)
    {
        if (time < 0)
            return 0;
        if (time < held)
            return Holding(time);
        var released = time - held;
        var release = Math.Max(Release, MinimumRamp);
        if (released >= release)
            return 0;
        var fade = 1 - released / release;
        return Holding(held) * fade * fade;
    }

    public double Length(double held) => held + Math.Max(Release, MinimumRamp);

    private double Holding(double time)
    {
        var attack = Math.Max(Attack, MinimumRamp);
        if (time < attack)
            return time / attack;
        return Sustain + (1 - Sustain) * Math.Exp(-(time - attack) / Math.Max(Decay, 1e-4));
    }
}
