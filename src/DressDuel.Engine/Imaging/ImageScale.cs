namespace DressDuel.Engine.Imaging;

/// <summary>Smaller copies of pictures, each pixel the average of the source pixels it covers.</summary>
public static class ImageScale
{
    /// <summary>
    /// <paramref name="source"/> scaled down to fit within <paramref name="maxWidth"/> x
    /// <paramref name="maxHeight"/>, keeping its proportions (never scaled up, at least one pixel).
    /// </summary>
    public static RgbaImage Fit(RgbaImage source, int maxWidth, int maxHeight)
    {
        var scale = Math.Min(1.0, Math.Min((double)maxWidth / source.Width, (double)maxHeight / source.Height));
        var width = Math.Max(1, (int)Math.Round(source.Width * scale));
        var height = Math.Max(1, (int)Math.Round(source.Height * scale));
        return Box(source, width, height);
    }

    /// <summary>An area average: destination pixel (x, y) takes the mean of the source's whole pixels under it.</summary>
    private static RgbaImage Box(RgbaImage source, int width, int height)
    {
        var result = new RgbaImage(width, height);
        var src = source.Pixels;
        var dst = result.Pixels;
        var sums = new long[4];
        for (var y = 0; y < height; y++)
        {
            var y0 = y * source.Height / height;
            var y1 = Math.Max(y0 + 1, (y + 1) * source.Height / height);
            for (var x = 0; x < width; x++)
            {
                var x0 = x * source.Width / width;
                var x1 = Math.Max(x0 + 1, (x + 1) * source.Width / width);
                Array.Clear(sums);
                for (var sy = y0; sy < y1; sy++)
                {
                    var row = sy * source.Width * 4;
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var i = row + (sx * 4);
                        sums[0] += src[i];
                        sums[1] += src[i + 1];
                        sums[2] += src[i + 2];
                        sums[3] += src[i + 3];
                    }
                }

                var count = (y1 - y0) * (x1 - x0);
                var o = ((y * width) + x) * 4;
                for (var c = 0; c < 4; c++)
                    dst[o + c] = (byte)((sums[c] + (count / 2)) / count);
            }
        }

        return result;
    }
}
