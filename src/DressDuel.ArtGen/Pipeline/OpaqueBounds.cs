using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>Finds the rectangle that holds every pixel above an alpha threshold.</summary>
public static class OpaqueBounds
{
    public static SKRectI Of(SKBitmap bitmap, byte threshold)
    {
        var alpha = AlphaOf(bitmap);
        int w = bitmap.Width, h = bitmap.Height;
        int left = w, top = h, right = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            var row = alpha.Slice(y * w, w);
            var first = IndexAbove(row, threshold, forward: true);
            if (first < 0)
            {
                continue;
            }

            var last = IndexAbove(row, threshold, forward: false);
            top = Math.Min(top, y);
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }

        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>The alpha channel of an RGBA/BGRA bitmap, one byte per pixel.</summary>
    public static ReadOnlySpan<byte> AlphaOf(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var alpha = new byte[bitmap.Width * bitmap.Height];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = bytes[(i * 4) + 3];
        }

        return alpha;
    }

    private static int IndexAbove(ReadOnlySpan<byte> row, byte threshold, bool forward)
    {
        if (forward)
        {
            for (var x = 0; x < row.Length; x++)
            {
                if (row[x] > threshold)
                {
                    return x;
                }
            }

            return -1;
        }

        for (var x = row.Length - 1; x >= 0; x--)
        {
            if (row[x] > threshold)
            {
                return x;
            }
        }

        return -1;
    }
}
