/*
 * Holds MipChain to a slow reference for picture data of four bytes a pixel. A chain is one buffer
 * with the full picture first and each halved level straight after it, so the main test walks the
 * buffer by offset while Halved builds the level expected next from the level before.
 */
namespace DressDuel.Backend.Raylib.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 2)] // 3x1, 1x1
    [InlineData(256, 256, 9)]
    [InlineData(810, 1440, 11)] // a full-screen picture: 1440 down to 1
    [InlineData(900, 460, 10)]
    public void EveryLevelDownToOnePixelMatchesAPlainTwoByTwoAverage(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        // Seeding from the size gives each case the same noise on every run, so a failure can be
        // repeated.
        var random = new Random(width * 7919 + height);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        var chain = new byte[MipChain.Bytes(width, height)];
        pixels.CopyTo(chain, 0);

        MipChain.Fill(chain, width, height);

        var (w, h, level, offset) = (width, height, pixels, 0);
        for (var i = 0; i < levels; i++)
        {
            Assert.Equal(level, chain.AsSpan(offset, w * h * 4).ToArray());
            offset += w * h * 4;
            (level, w, h) = Halved(level, w, h);
        }

        // The levels must fill the buffer exactly, or Bytes and Levels disagree about the size.
        Assert.Equal(chain.Length, offset);
    }

    [Fact]
    public void AChainTooSmallForTheSizeIsRefused()
    {
        // 64 bytes hold the 4x4 level alone; with 2x2 and 1x1 the chain needs 21 pixels, 84 bytes.
        Assert.Throws<ArgumentException>(() => MipChain.Fill(new byte[4 * 4 * 4], 4, 4));
    }

    // The reference: each pixel of the next level is the rounded mean of the 2x2 block above it,
    // the last row or column repeated where a side is one pixel.
    private static (byte[] Level, int Width, int Height) Halved(byte[] source, int w, int h)
    {
        var (tw, th) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
        var target = new byte[tw * th * 4];
        for (var y = 0; y < th; y++)
        {
            for (var x = 0; x < tw; x++)
            {
                for (var c = 0; c < 4; c++)
                {
                    // Clamping repeats the last row or column, so a 3x1 picture averages its
                    // columns 0 and 1, each counted twice.
                    int At(int px, int py) => source[((Math.Min(py, h - 1) * w) + Math.Min(px, w - 1)) * 4 + c];
                    var sum = At(2 * x, 2 * y) + At((2 * x) + 1, 2 * y) + At(2 * x, (2 * y) + 1) + At((2 * x) + 1, (2 * y) + 1);
                    // Adding 2 before the division rounds to nearest: a sum of 6 gives 2, not 1.
                    target[((y * tw) + x) * 4 + c] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (target, tw, th);
    }
}
