using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Everything reaches the GPU with its colour already multiplied by its alpha, so that filtering
/// and mipmaps never bleed the colour of transparent pixels into edges.
/// </summary>
public static class PremultipliedAlpha
{
    public static Color Of(Color c) => new(Scale(c.R, c.A), Scale(c.G, c.A), Scale(c.B, c.A), c.A);

    /// <summary>Writes straight-alpha RGBA8 pixels into <paramref name="target"/> premultiplied.</summary>
    public static void Into(ReadOnlySpan<byte> rgba, Span<byte> target)
    {
        if (target.Length < rgba.Length)
            throw new ArgumentException("The target is smaller than the pixels", nameof(target));
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255)
            {
                rgba.Slice(i, 4).CopyTo(target[i..]);
                continue;
            }

            target[i] = Scale(rgba[i], a);
            target[i + 1] = Scale(rgba[i + 1], a);
            target[i + 2] = Scale(rgba[i + 2], a);
            target[i + 3] = a;
        }
    }

    /// <summary>A blend between two premultiplied colours, as the GPU interpolates between vertices.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    private static byte Scale(byte value, byte alpha) => (byte)(((value * alpha) + 127) / 255);

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * t));
}
