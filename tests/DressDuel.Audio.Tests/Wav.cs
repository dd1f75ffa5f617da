/*
 * Reads a WAV file into samples per channel and measures its length, peak and RMS level. Parse
 * asserts each header field before it trusts the data, so a malformed file fails the calling test
 * at the first wrong field. The measurements then work on the scaled samples, and levels are in
 * decibels relative to full scale.
 */
using System.Buffers.Binary;
using System.Text;

namespace DressDuel.Audio.Tests;

/// <summary>A 16-bit PCM WAV file read back independently of the writer, samples scaled to [-1, 1).</summary>
public sealed record Wav(int Channels, int SampleRate, float[][] Samples)
{
    /// <summary>
    /// Parse gives every channel the same length, so the first one speaks for all.
    /// </summary>
    public int Frames => Samples[0].Length;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Parses a canonical 44-byte-header file, failing on anything a player could misread.</summary>
    public static Wav Parse(byte[] bytes)
    {
        Assert.True(bytes.Length >= 44, "shorter than a WAV header");
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Tag(bytes, 0));
        // The RIFF size leaves out the eight bytes of its own tag and size field.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Tag(bytes, 8));
        Assert.Equal("fmt ", Tag(bytes, 12));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        // Format 1 is uncompressed PCM.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        var channels = BinaryPrimitives.ReadInt16LittleEndian(span[22..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        var byteRate = BinaryPrimitives.ReadInt32LittleEndian(span[28..]);
        var blockAlign = BinaryPrimitives.ReadInt16LittleEndian(span[32..]);
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal(channels * 2, blockAlign);
        Assert.Equal(rate * blockAlign, byteRate);
        Assert.Equal("data", Tag(bytes, 36));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(span[40..]);
        Assert.Equal(bytes.Length - 44, dataBytes);
        Assert.Equal(0, dataBytes % blockAlign);

        var frames = dataBytes / blockAlign;
        var samples = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            samples[c] = new float[frames];
            // Samples are interleaved by frame: in stereo, frame 10 of channel 1 is at byte 44 +
            // 10 * 4 + 2 = 86. Dividing by 32768 maps -32768 to exactly -1.
            for (var i = 0; i < frames; i++)
                samples[c][i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + i * blockAlign + c * 2)..]) / 32768f;
        }
        return new Wav(channels, rate, samples);
    }

    public float[] Mono()
    {
        var mono = new float[Frames];
        // Averages the channels rather than summing them, so the mix stays within the sample
        // range.
        foreach (var channel in Samples)
            for (var i = 0; i < Frames; i++)
                mono[i] += channel[i] / Channels;
        return mono;
    }

    public double PeakDb() => Db(Samples.Max(c => c.Max(MathF.Abs)));

    public double RmsDb() => Db(Math.Sqrt(Samples.Average(c => c.Average(s => (double)s * s))));

    /// <summary>
    /// Full scale, 1, is 0 dB and 0.5 is about -6; silence gives negative infinity, which fails any
    /// lower limit.
    /// </summary>
    public static double Db(double level) => 20 * Math.Log10(level);

    private static string Tag(byte[] bytes, int at) => Encoding.ASCII.GetString(bytes, at, 4);
}
