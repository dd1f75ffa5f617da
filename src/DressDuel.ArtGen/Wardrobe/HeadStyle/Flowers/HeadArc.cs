using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>
/// An arc over the top of the head that headpieces follow, from the left side (t = -1) over the
/// crown (t = 0) to the right side (t = 1), seen from the front.
/// </summary>
internal readonly record struct HeadArc(SKPoint Center, float RadiusX, float RadiusY, float Spread = 72)
{
    /// <summary>The band a tiara or headband sits on, just behind the hairline.</summary>
    public static readonly HeadArc Band = new(new SKPoint(360, 160), 122, 92);

    /// <summary>A wreath resting around the crown, a little wider than the hair.</summary>
    public static readonly HeadArc Wreath = new(new SKPoint(360, 164), 132, 104, 74);

    private float Degrees(float t) => 270 + (t * Spread);

    public SKPoint At(float t)
    {
        var a = Degrees(t) * MathF.PI / 180;
        return new SKPoint(Center.X + (MathF.Cos(a) * RadiusX), Center.Y + (MathF.Sin(a) * RadiusY));
    }

    /// <summary>The direction pointing out of the head at <paramref name="t"/>, in degrees (0 = right, -90 = up).</summary>
    public float OutwardDegrees(float t)
    {
        var a = Degrees(t) * MathF.PI / 180;
        return MathF.Atan2(MathF.Sin(a) / RadiusY, MathF.Cos(a) / RadiusX) * 180 / MathF.PI;
    }

    /// <summary>A band of <paramref name="width"/> along the arc between two positions.</summary>
    public SKPath Strip(float from, float to, float width, float taper = 0)
    {
        const int steps = 40;
        var path = new SKPath();
        for (var side = 0; side < 2; side++)
        {
            for (var i = 0; i <= steps; i++)
            {
                var k = side == 0 ? i : steps - i;
                var t = from + ((to - from) * k / steps);
                var edge = MathF.Abs(t) / Math.Max(MathF.Abs(from), MathF.Abs(to));
                var half = width * 0.5f * (1 - (taper * edge * edge));
                var n = OutwardDegrees(t) * MathF.PI / 180;
                var c = At(t);
                var d = side == 0 ? half : -half;
                var p = new SKPoint(c.X + (MathF.Cos(n) * d), c.Y + (MathF.Sin(n) * d));
                if (side == 0 && i == 0)
                {
                    path.MoveTo(p);
                }
                else
                {
                    path.LineTo(p);
                }
            }
        }

        path.Close();
        return path;
    }
}
