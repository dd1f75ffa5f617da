using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Proves the partial redraw (<c>--check-frames</c>): a frame drawn only where it changed is read
/// back, drawn again whole, and read again; any pixel the two disagree on is one the window would
/// have shown stale (a frame in which nothing was found changed is compared too). A frame that differs is logged as an error with the box the wrong pixels lie
/// in. Costs two reads of the window a frame, so it is for tests and for chasing a smear.
/// </summary>
internal sealed class FrameCheck(DebugLog log)
{
    /// <summary>Channel steps a pixel may differ by before it counts (drawing the same calls again gives the same pixels; this is slack, not rounding).</summary>
    private const int Slack = 2;

    private long _frame;
    private long _compared;
    private long _differing;
    private (int Width, int Height, byte[] Pixels) _part = (0, 0, []);
    private (int Width, int Height, byte[] Pixels) _whole = (0, 0, []);

    /// <summary>Counts a frame shown without a comparison (drawn whole: nothing could be stale).</summary>
    public void Skip() => _frame++;

    /// <summary>Reads the frame as drawn in part; the caller then draws it whole and calls <see cref="CompareWhole"/>.</summary>
    public void ReadPart()
    {
        _frame++;
        _part = Read(_part.Pixels);
    }

    public void CompareWhole()
    {
        _compared++;
        _whole = Read(_whole.Pixels);
        if (Differences(_part, _whole) is not var (count, box))
            return;
        _differing++;
        log.Error($"Frame check: frame {_frame} drawn in part differs from the same frame drawn whole in {count} pixels, within x {box.X} to {box.Right}, y {box.Y} to {box.Bottom} (window pixels)");
    }

    public void Report() => log.Info($"Frame check: {_compared} of {_frame} frames drawn in part and compared with the whole, {_differing} differed");

    /// <summary>The window's pixels, into <paramref name="buffer"/> where it has their size (two window-sized arrays a frame would be garbage for the collector).</summary>
    private static (int Width, int Height, byte[] Pixels) Read(byte[] buffer)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = RaylibApi.LoadImageFromScreen();
        try
        {
            var length = image.Width * image.Height * 4;
            var pixels = buffer.Length == length ? buffer : new byte[length];
            unsafe
            {
                new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            }

            return (image.Width, image.Height, pixels);
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    /// <summary>How many pixels differ and the box round them, or null when none does.</summary>
    internal static (int Count, PixelRect Box)? Differences((int Width, int Height, byte[] Pixels) a, (int Width, int Height, byte[] Pixels) b)
    {
        if ((a.Width, a.Height) != (b.Width, b.Height))
            return (a.Width * a.Height, new PixelRect(0, 0, a.Width, a.Height));
        var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var i = (y * a.Width + x) * 4;
                if (Math.Abs(a.Pixels[i] - b.Pixels[i]) <= Slack && Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) <= Slack
                    && Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) <= Slack)
                    continue;
                count++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return count == 0 ? null : (count, new PixelRect(left, top, right - left + 1, bottom - top + 1));
    }
}
