namespace DressDuel.ArtGen.Audio;

/// <summary>Band-passed noise whose centre and level follow curves over the clip (whooshes, risers).</summary>
internal static class NoiseSweep
{
    /// <param name="centreHz">Band centre at a position 0 to 1 through the clip.</param>
    /// <param name="envelope">Level at a position 0 to 1 through the clip.</param>
    public static float[] Render(double seconds, Func<double, double> centreHz, Func<double, double> envelope, double q, uint seed)
    {
        var output = new float[AudioBuffer.FramesOf(seconds)];
        var noise = new NoiseSource(seed);
        var body = new StateVariableFilter(centreHz(0), q);
        var air = new StateVariableFilter(centreHz(0) * 2.2, q * 1.5);
        for (var i = 0; i < output.Length; i++)
        {
            var u = (double)i / output.Length;
            if ((i & 15) == 0)
            {
                var centre = centreHz(u);
                body.Tune(centre, q);
                air.Tune(centre * 2.2, q * 1.5);
            }
            var x = noise.Next();
            output[i] = (float)((body.BandPass(x) + 0.45 * air.BandPass(x)) * envelope(u));
        }
        return output;
    }
}
