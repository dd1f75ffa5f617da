/*
 * Converts sRGB bytes to OKLab and back, and measures and turns colours in between. Of undoes the
 * sRGB curve, mixes the channels and takes cube roots; LinearRgb runs those steps backwards for
 * both ToColor and the gamut test in Turned. The two sets of matrices are inverses, so they must
 * change together.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Colourways;

/// <summary>
/// A colour in the OKLab space, where equal distances look about equally different and a turn of
/// the hue keeps a colour's lightness: the space colourways are chosen in.
/// </summary>
internal readonly record struct Lab(float L, float A, float B)
{
    /// <summary>
    /// Distance from the grey axis. Near zero the hue is mostly rounding noise, which is why
    /// callers compare it with a grey threshold first.
    /// </summary>
    public float Chroma => MathF.Sqrt((A * A) + (B * B));

    /// <summary>The hue angle in degrees, 0 to 360.</summary>
    public float Hue => (MathF.Atan2(B, A) * 180 / MathF.PI + 360) % 360;

    public static Lab Of(SKColor c)
    {
        float r = Linear(c.Red), g = Linear(c.Green), b = Linear(c.Blue);
        var l = MathF.Cbrt((0.4122214708f * r) + (0.5363325363f * g) + (0.0514459929f * b));
        var m = MathF.Cbrt((0.2119034982f * r) + (0.6806995451f * g) + (0.1073969566f * b));
        var s = MathF.Cbrt((0.0883024619f * r) + (0.2817188376f * g) + (0.6299787005f * b));
        return new Lab(
            (0.2104542553f * l) + (0.7936177850f * m) - (0.0040720468f * s),
            (1.9779984951f * l) - (2.4285922050f * m) + (0.4505937099f * s),
            (0.0259040371f * l) + (0.7827717662f * m) - (0.8086757660f * s));
    }

    public float DistanceTo(Lab other) => MathF.Sqrt(Square(L - other.L) + Square(A - other.A) + Square(B - other.B));

    /// <summary>The same lightness and chroma at a hue turned by <paramref name="degrees"/>, with the chroma cut back as far as sRGB needs.</summary>
    public Lab Turned(float degrees)
    {
        var angle = (Hue + degrees) * MathF.PI / 180;
        var chroma = Chroma;
        var turned = new Lab(L, chroma * MathF.Cos(angle), chroma * MathF.Sin(angle));
        // Each pass keeps 92% of the chroma, so 24 passes leave about 13.5% at the least;
        // lightness and angle stay fixed.
        for (var i = 0; i < 24 && !turned.InGamut; i++)
        {
            chroma *= 0.92f;
            turned = new Lab(L, chroma * MathF.Cos(angle), chroma * MathF.Sin(angle));
        }

        return turned;
    }

    public SKColor ToColor()
    {
        var (r, g, b) = LinearRgb();
        return new SKColor(Encode(r), Encode(g), Encode(b));
    }

    private bool InGamut
    {
        get
        {
            var (r, g, b) = LinearRgb();
            // Rounding can push a channel of a displayable colour just past 0 or 1; the slack
            // keeps that from costing chroma, and Encode clamps the excess.
            const float slack = 0.002f;
            return r is >= -slack and <= 1 + slack && g is >= -slack and <= 1 + slack && b is >= -slack and <= 1 + slack;
        }
    }

    private (float R, float G, float B) LinearRgb()
    {
        var l = Cube(L + (0.3963377774f * A) + (0.2158037573f * B));
        var m = Cube(L - (0.1055613458f * A) - (0.0638541728f * B));
        var s = Cube(L - (0.0894841775f * A) - (1.2914855480f * B));
        return (
            (4.0767416621f * l) - (3.3077115913f * m) + (0.2309699292f * s),
            (-1.2684380046f * l) + (2.6097574011f * m) - (0.3413193965f * s),
            (-0.0041960863f * l) - (0.7034186147f * m) + (1.7076147010f * s));
    }

    /// <summary>
    /// Bytes 0 to 10 fall on the straight part of the sRGB curve; 128 gives about 0.216.
    /// </summary>
    private static float Linear(byte channel)
    {
        var c = channel / 255f;
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }

    private static byte Encode(float linear)
    {
        // Without the clamp, -0.002 would scale to about -7, which does not fit a byte.
        var c = Math.Clamp(linear, 0f, 1f);
        var srgb = c <= 0.0031308f ? c * 12.92f : (1.055f * MathF.Pow(c, 1 / 2.4f)) - 0.055f;
        return (byte)MathF.Round(srgb * 255);
    }

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
