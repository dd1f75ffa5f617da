using System.Buffers.Binary;
using System.IO.Compression;
using DressDuel.Engine.Imaging;

namespace DressDuel.Tests.Shared.Web;

/// <summary>PNG files for download tests: real pictures, and files whose header lies.</summary>
public static class TestPng
{
    /// <summary>A real picture of one colour.</summary>
    public static byte[] Solid(int width, int height, byte r = 200, byte g = 60, byte b = 140)
    {
        var image = new RgbaImage(width, height);
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            image.Pixels[i] = r;
            image.Pixels[i + 1] = g;
            image.Pixels[i + 2] = b;
            image.Pixels[i + 3] = 255;
        }

        return PngCodec.Encode(image);
    }

    /// <summary>
    /// A small file whose header claims <paramref name="width"/> x <paramref name="height"/>, with
    /// a little compressed data of zeros behind it: decoding it would allocate the claimed size.
    /// </summary>
    public static byte[] Claiming(int width, int height)
    {
        var png = Solid(4, 4);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        using var zeros = new MemoryStream();
        using (var z = new ZLibStream(zeros, CompressionLevel.SmallestSize, leaveOpen: true))
            z.Write(new byte[1 << 20]);
        using var file = new MemoryStream();
        file.Write(png.AsSpan(0, 33));
        WriteChunk(file, "IDAT", zeros.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>A true header over data that is not a compressed picture.</summary>
    public static byte[] Damaged(int width, int height)
    {
        var png = Claiming(width, height);
        for (var i = 45; i < png.Length - 12; i++)
            png[i] = 0xAB;
        return png;
    }

    // The checks under test come before any CRC is looked at, so the chunks carry none that is right.
    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        output.Write(length);
        output.Write(System.Text.Encoding.ASCII.GetBytes(type));
        output.Write(data);
        output.Write(new byte[4]);
    }
}
