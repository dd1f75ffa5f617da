namespace DressDuel.ArtGen.Audio;

/// <summary>
/// Planar float audio at <see cref="SampleRate"/>. A looping buffer wraps anything mixed past its end
/// back to the start, so note tails and echoes carry across the loop point.
/// </summary>
internal sealed class AudioBuffer
{
    public const int SampleRate = 44100;

    public AudioBuffer(int channels, int frames, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Channels = new float[channels][];
        for (var c = 0; c < channels; c++)
            Channels[c] = new float[frames];
        Frames = frames;
        Loops = loops;
    }

    public float[][] Channels { get; }

    public int Frames { get; }

    public bool Loops { get; }

    public double Seconds => (double)Frames / SampleRate;

    public static int FramesOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Mixes a mono signal in at <paramref name="startFrame"/>, panned with equal power (-1 left, +1 right).</summary>
    public void Add(ReadOnlySpan<float> signal, int startFrame, float gain, float pan = 0)
    {
        if (Channels.Length == 1)
        {
            AddTo(Channels[0], signal, startFrame, gain);
            return;
        }
        var angle = (Math.Clamp(pan, -1f, 1f) + 1) * Math.PI / 4;
        AddTo(Channels[0], signal, startFrame, gain * (float)Math.Cos(angle) * MathF.Sqrt(2));
        AddTo(Channels[1], signal, startFrame, gain * (float)Math.Sin(angle) * MathF.Sqrt(2));
    }

    /// <summary>Mixes another buffer of the same shape in, channel by channel.</summary>
    public void Add(AudioBuffer other, float gain)
    {
        if (other.Channels.Length != Channels.Length)
            throw new ArgumentException("Channel counts differ.", nameof(other));
        for (var c = 0; c < Channels.Length; c++)
            AddTo(Channels[c], other.Channels[c], 0, gain);
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var channel in Channels)
            foreach (var s in channel)
                peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public void Scale(float gain)
    {
        foreach (var channel in Channels)
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="dbfs"/> decibels below full scale.</summary>
    public void NormalisePeak(double dbfs)
    {
        var peak = Peak();
        if (peak > 0)
            Scale((float)(Math.Pow(10, dbfs / 20) / peak));
    }

    private void AddTo(float[] target, ReadOnlySpan<float> signal, int startFrame, float gain)
    {
        if (Frames == 0)
            return;
        if (!Loops)
        {
            var from = Math.Max(0, -startFrame);
            var to = Math.Min(signal.Length, Frames - startFrame);
            for (var i = from; i < to; i++)
                target[startFrame + i] += signal[i] * gain;
            return;
        }
        var at = ((startFrame % Frames) + Frames) % Frames;
        for (var i = 0; i < signal.Length; i++)
        {
            target[at] += signal[i] * gain;
            if (++at == Frames)
                at = 0;
        }
    }
}
