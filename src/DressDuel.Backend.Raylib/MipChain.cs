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

    /// <summary>Fills the smaller levels of <paramref name="chain"/>, whose first level already holds the pixels.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        if (chain.Length < Bytes(width, height))
            throw new ArgumentException($"A {width}x{height} chain needs {Bytes(width, height)} bytes");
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
            var src = (uint*)s;
            var dst = (uint*)t;
            if (tw * th < 16384)
            {
                for (var y = 0; y < th; y++)
                    HalveRow(src, sw, sh, dst, tw, y);
                return;
            }

            Parallel.For(0, th, y => HalveRow(src, sw, sh, dst, tw, y));
        }
    }

    /// <summary>
    /// One row of the next level. The four channels of a pixel are summed two at a time in 16-bit
    /// lanes of a word (red with blue, green with alpha), which gives each channel's rounded mean
    /// of the 2x2 block exactly, (a + b + c + d + 2) / 4, at a quarter of the work.
    /// </summary>
    private static unsafe void HalveRow(uint* src, int sw, int sh, uint* dst, int tw, int y)
    {
        const uint Lanes = 0x00FF00FF;
        var row0 = src + ((long)Math.Min(2 * y, sh - 1) * sw);
        var row1 = src + ((long)Math.Min((2 * y) + 1, sh - 1) * sw);
        var output = dst + ((long)y * tw);
        var rightStep = sw > 1 ? 1 : 0;
        for (var x = 0; x < tw; x++)
        {
            var left = 2 * x;
            var right = left + rightStep;
            uint a = row0[left], b = row0[right], c = row1[left], d = row1[right];
            var redBlue = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + 0x00020002;
            var greenAlpha = ((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + 0x00020002;
            output[x] = ((redBlue >> 2) & Lanes) | (((greenAlpha >> 2) & Lanes) << 8);
        }
    }
}
