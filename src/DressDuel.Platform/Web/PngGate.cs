using System.Buffers.Binary;
using DressDuel.Engine.Imaging;

namespace DressDuel.Platform.Web;

/// <summary>
/// Looks at a downloaded PNG's signature and header before any of it is decoded. The header's
/// size decides how much memory decoding takes, so a small file that claims a huge picture is
/// refused here and never inflated.
/// </summary>
internal static class PngGate
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Signature, the 13-byte header chunk, its CRC.</summary>
    private const int HeaderEnd = 8 + 8 + 13 + 4;

    /// <summary>What is wrong with <paramref name="png"/> for these limits, or null when it may be decoded.</summary>
    public static string? Problem(ReadOnlySpan<byte> png, ImageLimits limits)
    {
        if (png.Length < HeaderEnd || !png[..8].SequenceEqual(Signature))
            return "not a PNG file";
        if (BinaryPrimitives.ReadUInt32BigEndian(png[8..]) != 13 || !png[12..16].SequenceEqual("IHDR"u8))
            return "the PNG does not start with its header";
        var width = BinaryPrimitives.ReadUInt32BigEndian(png[16..]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(png[20..]);
        if (width == 0 || height == 0)
            return "the PNG has no pixels";
        if (width > limits.MaxWidth || height > limits.MaxHeight)
            return $"the PNG is {width} x {height}, larger than {limits.MaxWidth} x {limits.MaxHeight}";
        return null;
    }

    /// <summary>The picture <paramref name="png"/> holds, or null and why not: refused by its header, or broken further on.</summary>
    public static RgbaImage? Decode(byte[] png, ImageLimits limits, out string? problem)
    {
        problem = Problem(png, limits);
        if (problem is not null)
            return null;
        try
        {
            return PngCodec.Decode(png);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IOException or IndexOutOfRangeException)
        {
            problem = $"the PNG cannot be decoded ({e.Message})";
            return null;
        }
    }
}
