/*
 * Scans a bitmap's alpha row by row and grows a rectangle round the pixels above a threshold. The
 * short overload passes the whole bitmap to the longer one, which copies the alpha out through
 * AlphaOf and asks IndexAbove for the first and last hit in each row. The result is empty when no
 * pixel qualifies.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>Finds the rectangle that holds every pixel above an alpha threshold.</summary>
public static class OpaqueBounds
{
    public static SKRectI Of(SKBitmap bitmap, byte threshold) => Of(bitmap, threshold, new SKRectI(0, 0, bitmap.Width, bitmap.Height));

    /// <summary>The bounds of the pixels above <paramref name="threshold"/> inside <paramref name="area"/>, in the bitmap's coordinates.</summary>
    public static SKRectI Of(SKBitmap bitmap, byte threshold, SKRectI area)
    {
        // Clipping keeps the row slices below inside the alpha array when the area hangs over the
        // bitmap's edge.
        area = SKRectI.Intersect(area, new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        var alpha = AlphaOf(bitmap);
        var w = bitmap.Width;
        // The limits start inverted, so the first hit replaces them all and right stays -1 without
        // one.
        int left = w, top = bitmap.Height, right = -1, bottom = -1;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = alpha.Slice((y * w) + area.Left, area.Width);
            var first = IndexAbove(row, threshold, forward: true);
            if (first < 0)
            {
                continue;
            }

            var last = IndexAbove(row, threshold, forward: false);
            top = Math.Min(top, y);
            bottom = y;
            left = Math.Min(left, area.Left + first);
            right = Math.Max(right, area.Left + last);
        }

        // Right and bottom are exclusive: hits from column 3 to 7 give 3 and 8, a width of 5.
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>The alpha channel of an RGBA/BGRA bitmap, one byte per pixel.</summary>
    public static ReadOnlySpan<byte> AlphaOf(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var alpha = new byte[bitmap.Width * bitmap.Height];
        for (var i = 0; i < alpha.Length; i++)
        {
            // The index relies on four bytes per pixel and rows without padding.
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
