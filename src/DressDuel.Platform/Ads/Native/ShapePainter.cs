using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Platform.Ads.Native;

/// <summary>
/// Paints anti-aliased shapes into straight-alpha pixels: each shape is a signed distance (negative
/// inside, in pixels) and a paint per point, laid over what is there. Enough for the few pictures
/// a test ad carries; pixel centres sit at half coordinates, y down.
/// </summary>
public sealed class ShapePainter(int width, int height)
{
    public RgbaImage Image { get; } = new(width, height);

    public void Fill(Func<Vector2, float> distance, Func<Vector2, Color> paint, float softness = 1f)
    {
        var pixels = Image.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - (distance(p) / softness), 0f, 1f);
                if (coverage > 0)
                    Blend(pixels, ((y * width) + x) * 4, paint(p), coverage);
            }
        }
    }

    public void Fill(Func<Vector2, float> distance, Color colour, float softness = 1f) => Fill(distance, _ => colour, softness);

    /// <summary>A vertical gradient from <paramref name="top"/> at y = 0 to <paramref name="bottom"/> at the foot of the picture.</summary>
    public Func<Vector2, Color> Vertical(Color top, Color bottom) => p => Lerp(top, bottom, p.Y / height);

    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    public static Func<Vector2, float> RoundedBox(Vector2 centre, Vector2 half, float radius) => p =>
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    };

    /// <summary>A closed polygon; its corners may be given either way round.</summary>
    public static Func<Vector2, float> Polygon(IReadOnlyList<Vector2> corners) => p =>
    {
        var nearest = float.MaxValue;
        var inside = false;
        for (int i = 0, j = corners.Count - 1; i < corners.Count; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            var edge = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, edge) / edge.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(p, a + (edge * t)));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + ((p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    };

    /// <summary>A star of <paramref name="points"/> points, the first pointing up.</summary>
    public static Func<Vector2, float> Star(Vector2 centre, float outer, float inner, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = (MathF.PI * i / points) - (MathF.PI / 2);
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        return Polygon(corners);
    }

    /// <summary>A heart: two lobes over a point, <paramref name="size"/> wide.</summary>
    public static Func<Vector2, float> Heart(Vector2 centre, float size)
    {
        var r = size * 0.27f;
        var left = Circle(centre + new Vector2(-r * 0.85f, -r * 0.55f), r);
        var right = Circle(centre + new Vector2(r * 0.85f, -r * 0.55f), r);
        var point = Polygon([centre + new Vector2(-size * 0.46f, -r * 0.25f), centre + new Vector2(size * 0.46f, -r * 0.25f), centre + new Vector2(0, size * 0.5f)]);
        return p => MathF.Min(point(p), MathF.Min(left(p), right(p)));
    }

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * t));

    /// <summary>Source over destination, both straight alpha.</summary>
    private static void Blend(byte[] pixels, int at, Color colour, float coverage)
    {
        var sa = colour.A / 255f * coverage;
        var da = pixels[at + 3] / 255f;
        var outA = sa + (da * (1 - sa));
        if (outA <= 0)
            return;
        pixels[at] = Channel(colour.R, pixels[at], sa, da, outA);
        pixels[at + 1] = Channel(colour.G, pixels[at + 1], sa, da, outA);
        pixels[at + 2] = Channel(colour.B, pixels[at + 2], sa, da, outA);
        pixels[at + 3] = (byte)MathF.Round(outA * 255);
    }

    private static byte Channel(byte source, byte destination, float sa, float da, float outA) =>
        (byte)MathF.Round(((source * sa) + (destination * da * (1 - sa))) / outA);
}
