namespace DressDuel.Backend.Raylib;

/// <summary>
/// A full mipmap chain of premultiplied RGBA8 pixels, made on the CPU: each level averages 2x2
/// pixels of the one above, down to 1x1, and the levels follow each other in one buffer as the
/// GPU upload expects them. Building it on all cores beats asking the driver for mipmaps, which
/// a software OpenGL does one texture at a time on the frame thread.
/// </summary>
public static class MipChain
{
    /// <summary>Levels of a full chain for that size: 1 + floor(log2(largest side)).</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(1, Math.Max(width, height)));

    /// <summary>Bytes of a full chain for that size.</summary>
    public static long Bytes(int width, int height)
    {
        long total = 0;
        var levels = Levels(width, height);
        for (var level = 0; level < levels; level++)
        {
            total += (long)width * height * 4;
            (width, height) = (Half(width), Half(height));
        }

        return total;
    }

    /// <summary>Copies the base level into <paramref name="chain"/> and fills the smaller levels after it.</summary>
    public static void Build(ReadOnlySpan<byte> basePixels, int width, int height, Span<byte> chain)
    {
        if (chain.Length < Bytes(width, height) || basePixels.Length < width * height * 4)
            throw new ArgumentException($"A {width}x{height} chain needs {Bytes(width, height)} bytes");
        basePixels[..(width * height * 4)].CopyTo(chain);
        var offset = 0;
        var levels = Levels(width, height);
        for (var level = 1; level < levels; level++)
        {
            var size = width * height * 4;
            var (w, h) = (Half(width), Half(height));
            Halve(chain.Slice(offset, size), width, height, chain.Slice(offset + size, w * h * 4), w, h);
            offset += size;
            (width, height) = (w, h);
        }
    }

    private static int Half(int n) => Math.Max(1, n / 2);

    private static unsafe void Halve(Span<byte> source, int sw, int sh, Span<byte> target, int tw, int th)
    {
        fixed (byte* s = source)
        fixed (byte* t = target)
        {
            var src = s;
            var dst = t;
            if (tw * th < 4096)
            {
                for (var y = 0; y < th; y++)
                    HalveRow(src, sw, sh, dst, tw, y);
                return;
            }

            Parallel.For(0, th, y => HalveRow(src, sw, sh, dst, tw, y));
        }
    }

    private static unsafe void HalveRow(byte* src, int sw, int sh, byte* dst, int tw, int y)
    {
        var row0 = src + ((long)Math.Min(2 * y, sh - 1) * sw * 4);
        var row1 = src + ((long)Math.Min((2 * y) + 1, sh - 1) * sw * 4);
        var output = dst + ((long)y * tw * 4);
        for (var x = 0; x < tw; x++)
        {
            var left = Math.Min(2 * x, sw - 1) * 4;
            var right = Math.Min((2 * x) + 1, sw - 1) * 4;
            for (var c = 0; c < 4; c++)
                output[(x * 4) + c] = (byte)((row0[left + c] + row0[right + c] + row1[left + c] + row1[right + c] + 2) >> 2);
        }
    }
}
