/*
 * Converts between PNG bytes and the four-byte pixels of an RgbaImage. Encode writes header, one
 * compressed data chunk and end marker through WriteChunk, which appends each chunk's checksum.
 * Decode takes the size from ReadSize, walks the chunks to gather compressed data and palette,
 * inflates everything at once, then restores each row with Unfilter before widening its pixels to
 * RGBA. Unsupported formats and unknown row filters end in InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace DressDuel.Engine.Imaging;

/// <summary>PNG encoding (8-bit RGBA) and decoding (8-bit grey, grey+alpha, RGB, RGBA, palette; not interlaced).</summary>
public static class PngCodec
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(RgbaImage image)
    {
        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // Eight bits per sample, then colour type 6 for RGBA. The last three bytes stay zero:
        // standard compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(output, "IHDR", header);

        using var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, because that flushes its last block
        // and trailer; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = image.Width * 4;
            for (var y = 0; y < image.Height; y++)
            {
                // Every row starts with its filter type; 0 means the bytes follow unchanged.
                z.WriteByte(0);
                z.Write(image.Pixels, y * stride, stride);
            }
        }

        WriteChunk(output, "IDAT", raw.ToArray());
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>Reads only the width and height from the header.</summary>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> png)
    {
        // Width sits at byte 16 and height at 20, after the signature and the first chunk's length
        // and type, so 24 bytes are the least needed.
        if (png.Length < 24 || !png[..8].SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file");
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }

    public static RgbaImage Decode(byte[] png)
    {
        var (width, height) = ReadSize(png);
        int bitDepth = png[24], colorType = png[25], interlace = png[28];
        // The row loop relies on one byte per sample and rows stored in order.
        if (bitDepth != 8 || interlace != 0)
            throw new InvalidDataException($"Unsupported PNG (bit depth {bitDepth}, interlace {interlace})");
        // Samples per pixel, which at eight bits is also bytes per pixel. A palette pixel is a
        // single index.
        var channels = colorType switch
        {
            0 => 1,
            2 => 3,
            3 => 1,
            4 => 2,
            6 => 4,
            _ => throw new InvalidDataException($"Unsupported PNG colour type {colorType}"),
        };

        using var idat = new MemoryStream();
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        var pos = 8;
        while (pos + 8 <= png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(png, pos + 4, 4);
            var data = png.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IDAT":
                    // The compressed stream may be split over several IDAT chunks, at any byte, so
                    // they are joined before inflating.
                    idat.Write(data);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    paletteAlpha = data.ToArray();
                    break;
            }

            if (type == "IEND")
                break;
            // Length, type and checksum take 4 bytes each around the data: a 13-byte header chunk
            // at 8 puts the next at 33.
            pos += 12 + length;
        }

        var stride = width * channels;
        // One filter byte precedes each row, so a 2x2 RGB image needs (6 + 1) * 2 = 14 bytes.
        // ReadExactly throws if the stream holds fewer.
        var scan = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
            z.ReadExactly(scan);

        // All zeros, as the format defines the row above the first. The two buffers swap after
        // each row, so prev holds restored bytes, not filtered ones.
        var prev = new byte[stride];
        var line = new byte[stride];
        var result = new RgbaImage(width, height);
        var px = result.Pixels;
        for (var y = 0; y < height; y++)
        {
            var filter = scan[y * (stride + 1)];
            Array.Copy(scan, (y * (stride + 1)) + 1, line, 0, stride);
            Unfilter(filter, line, prev, channels);
            for (var x = 0; x < width; x++)
            {
                var o = ((y * width) + x) * 4;
                var i = x * channels;
                switch (colorType)
                {
                    case 0:
                        px[o] = px[o + 1] = px[o + 2] = line[i];
                        px[o + 3] = 255;
                        break;
                    case 2:
                        px[o] = line[i];
                        px[o + 1] = line[i + 1];
                        px[o + 2] = line[i + 2];
                        px[o + 3] = 255;
                        break;
                    case 3:
                        var p = line[i];
                        // Entries are three bytes each: index 5 reads bytes 15 to 17 and needs a
                        // palette of at least 18.
                        if (palette is null || (p * 3) + 2 >= palette.Length)
                            throw new InvalidDataException("PNG palette index out of range");
                        px[o] = palette[p * 3];
                        px[o + 1] = palette[(p * 3) + 1];
                        px[o + 2] = palette[(p * 3) + 2];
                        // The alpha table may be shorter than the palette; entries past its end
                        // are opaque.
                        px[o + 3] = paletteAlpha is not null && p < paletteAlpha.Length ? paletteAlpha[p] : (byte)255;
                        break;
                    case 4:
                        px[o] = px[o + 1] = px[o + 2] = line[i];
                        px[o + 3] = line[i + 1];
                        break;
                    default:
                        px[o] = line[i];
                        px[o + 1] = line[i + 1];
                        px[o + 2] = line[i + 2];
                        px[o + 3] = line[i + 3];
                        break;
                }
            }

            (prev, line) = (line, prev);
        }

        return result;
    }

    /// <summary>
    /// Works in place from left to right, so the byte bpp positions back is already restored when
    /// it is used. Neighbours left of the row count as zero.
    /// </summary>
    private static void Unfilter(byte filter, byte[] line, byte[] prev, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? line[i - bpp] : 0;
            int b = prev[i];
            int c = i >= bpp ? prev[i - bpp] : 0;
            // The casts wrap modulo 256, which the filters depend on: 250 + 10 gives 4.
            line[i] = filter switch
            {
                0 => line[i],
                1 => (byte)(line[i] + a),
                2 => (byte)(line[i] + b),
                3 => (byte)(line[i] + ((a + b) >> 1)),
                4 => (byte)(line[i] + Paeth(a, b, c)),
                _ => throw new InvalidDataException($"Unknown PNG filter {filter}"),
            };
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, ties going to a, then b. With a = 10, b = 20,
        // c = 15 the estimate is 15, so c wins.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buffer, data.Length);
        output.Write(buffer);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length. Crc leaves the starting value and
        // final inversion to this line, so that one call can continue another.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(buffer, crc);
        output.Write(buffer);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Each entry is the effect of shifting one byte through the reflected polynomial bit
            // by bit, letting Crc handle a whole byte per lookup.
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
