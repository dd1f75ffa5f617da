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

    /// <summary>Mean absolute difference per channel, 0..255.</summary>
    public static double Difference(RgbaImage a, RgbaImage b)
    {
        long sum = 0;
        for (var i = 0; i < a.Pixels.Length; i++)
        {
            if (i % 4 != 3)
                sum += Math.Abs(a.Pixels[i] - b.Pixels[i]);
        }

        return sum / (a.Pixels.Length * 0.75);
    }
}
