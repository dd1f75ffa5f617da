using System.Numerics;

namespace DressDuel.Audio.Tests;

/// <summary>Power spectrum of a whole signal (zero-padded to a power of two), for coarse checks of tone colour and key.</summary>
internal sealed class FrequencyContent
{
    private readonly double[] _power;
    private readonly double _binHz;

    public FrequencyContent(float[] signal, int sampleRate)
    {
        var size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)signal.Length);
        var bins = new Complex[size];
        for (var i = 0; i < signal.Length; i++)
            bins[i] = signal[i];
        Fft(bins);
        _power = [.. bins.Take(size / 2).Select(b => b.Magnitude * b.Magnitude)];
        _binHz = (double)sampleRate / size;
    }

    /// <summary>Power-weighted mean frequency: where the brightness of a sound sits.</summary>
    public double CentroidHz() => Enumerable.Range(0, _power.Length).Sum(i => i * _binHz * _power[i]) / _power.Sum();

    /// <summary>Share of the power between 80 Hz and 2 kHz that falls on the given pitch classes (0 = C).</summary>
    public double ShareOnPitchClasses(IReadOnlySet<int> pitchClasses)
    {
        double on = 0, all = 0;
        for (var i = 1; i < _power.Length; i++)
        {
            var hz = i * _binHz;
            if (hz is < 80 or > 2000)
                continue;
            var pitchClass = ((int)Math.Round(69 + 12 * Math.Log2(hz / 440)) % 12 + 12) % 12;
            all += _power[i];
            if (pitchClasses.Contains(pitchClass))
                on += _power[i];
        }
        return on / all;
    }

    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (a[i], a[j]) = (a[j], a[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var start = 0; start < n; start += len)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var even = a[start + k];
                    var odd = a[start + k + len / 2] * twiddle;
                    a[start + k] = even + odd;
                    a[start + k + len / 2] = even - odd;
                    twiddle *= w;
                }
            }
        }
    }
}
