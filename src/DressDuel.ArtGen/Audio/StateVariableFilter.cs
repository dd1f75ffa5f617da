/*
 * Runs samples one at a time through a recursive filter whose two state values carry over between
 * calls. Every output method advances that state, so call just one per sample.
 */
namespace DressDuel.ArtGen.Audio;

/// <summary>
/// Two-pole state-variable filter (trapezoidal form), which stays stable while its cutoff is swept.
/// </summary>
internal sealed class StateVariableFilter
{
    private double _g;
    private double _k;
    private double _s1;
    private double _s2;

    public StateVariableFilter(double cutoff, double q = 0.707) => Tune(cutoff, q);

    public void Tune(double cutoff, double q = 0.707)
    {
        // Below half the sample rate the tangent stays finite; at the 0.45 limit it is about 6.3.
        var hz = Math.Clamp(cutoff, 10, AudioBuffer.SampleRate * 0.45);
        _g = Math.Tan(Math.PI * hz / AudioBuffer.SampleRate);
        // Damping is the inverse of resonance, capped at 20.
        _k = 1 / Math.Max(q, 0.05);
    }

    public double LowPass(double x) => Step(x).Low;

    public double BandPass(double x) => Step(x).Band;

    public double HighPass(double x)
    {
        var (low, band) = Step(x);
        return x - _k * band - low;
    }

    private (double Low, double Band) Step(double x)
    {
        var a1 = 1 / (1 + _g * (_g + _k));
        var v3 = x - _s2;
        var v1 = a1 * _s1 + _g * a1 * v3;
        var v2 = _s2 + _g * v1;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        return (v2, v1);
    }
}
