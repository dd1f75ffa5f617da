using DressDuel.Engine.Imaging;

namespace DressDuel.Window.Tests;

/// <summary>Plain measures of a screenshot, enough to tell drawn art from a blank or wrong screen.</summary>
public static class ShotMeasures
{
    public static (int R, int G, int B) Pixel(RgbaImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
    }

    public static int Colours(RgbaImage image)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < image.Pixels.Length; i += 4)
            seen.Add(image.Pixels[i] | (image.Pixels[i + 1] << 8) | (image.Pixels[i + 2] << 16));
        return seen.Count;
    }

    /// <summary>Mean colour of the rectangle [x0, x1) x [y0, y1).</summary>
    public static (double R, double G, double B) Mean(RgbaImage image, int x0, int y0, int x1, int y1)
    {
        double r = 0, g = 0, b = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (pr, pg, pb) = Pixel(image, x, y);
                r += pr;
                g += pg;
                b += pb;
            }
        }

        var n = (double)(x1 - x0) * (y1 - y0);
        return (r / n, g / n, b / n);
    }

    /// <summary>Mean absolute difference per channel, 0..255.</summary>
    public static double Difference(RgbaImage a, RgbaImage b) => Difference(a, b, 0, 0, a.Width, a.Height);

    /// <summary>Mean absolute difference per channel, 0..255, inside the rectangle [x0, x1) x [y0, y1).</summary>
    public static double Difference(RgbaImage a, RgbaImage b, int x0, int y0, int x1, int y1)
    {
        long sum = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (ar, ag, ab) = Pixel(a, x, y);
                var (br, bg, bb) = Pixel(b, x, y);
                sum += Math.Abs(ar - br) + Math.Abs(ag - bg) + Math.Abs(ab - bb);
            }
        }

        return sum / (3.0 * (x1 - x0) * (y1 - y0));
    }

    /// <summary>The part of <paramref name="image"/> from (<paramref name="x"/>, <paramref name="y"/>), <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static RgbaImage Crop(RgbaImage image, int x, int y, int width, int height)
    {
        var part = new RgbaImage(width, height);
        for (var row = 0; row < height; row++)
            Array.Copy(image.Pixels, (((y + row) * image.Width) + x) * 4, part.Pixels, row * width * 4, width * 4);
        return part;
    }
}
