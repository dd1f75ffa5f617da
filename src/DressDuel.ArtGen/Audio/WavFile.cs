/*
 * Builds the whole file in one array: a fixed header, then the samples frame by frame, all
 * little-endian.
 */
using System.Buffers.Binary;

namespace DressDuel.ArtGen.Audio;

/// <summary>Encodes a buffer as a 16-bit PCM RIFF/WAVE file with interleaved channels.</summary>
internal static class WavFile
{
    /// <summary>
    /// 12 bytes of RIFF/WAVE tags and size, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    private const int HeaderBytes = 44;
    private const short BitsPerSample = 16;

    public static byte[] Encode(AudioBuffer buffer)
    {
        var channels = buffer.Channels.Length;
        // Bytes in one frame across the channels: stereo gives 2 * 16 / 8 = 4.
        var blockAlign = channels * BitsPerSample / 8;
        var dataBytes = buffer.Frames * blockAlign;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();

        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field, hence 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioBuffer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioBuffer.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);

        var at = HeaderBytes;
        for (var i = 0; i < buffer.Frames; i++)
            foreach (var channel in buffer.Channels)
            {
                BinaryPrimitives.WriteInt16LittleEndian(span[at..], Quantise(channel[i]));
                at += 2;
            }
        return bytes;
    }

    /// <summary>
    /// Clamping first stops loud samples wrapping round in the cast. Scaling by 32767 maps 1 to
    /// 32767 and -1 to -32767.
    /// </summary>
    private static short Quantise(float sample) => (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
