using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle;

/// <summary>
/// One lock of hair: a ribbon that follows a cubic spine from root to tip, with a width that
/// narrows towards a (usually pointed) tip and an optional wave that grows along its length.
/// Strands are curves at a fixed fraction across the ribbon, so they follow its flow.
/// </summary>
internal sealed class HairLock(SKPoint root, SKPoint c1, SKPoint c2, SKPoint tip, float rootWidth, float tipWidth = 0)
{
    private const int Samples = 56;

    /// <summary>Sideways swing of the waves at the tip, in pixels.</summary>
    public float Wave { get; init; }

    /// <summary>Number of half waves from root to tip.</summary>
    public float Waves { get; init; } = 2;

    public float WavePhase { get; init; }

    /// <summary>How far the last quarter closes into a point: 0 keeps the width, 1 ends in a point.</summary>
    public float Taper { get; init; } = 1;

    public SKPoint Root => root;

    /// <summary>A neighbouring lock: root and tip moved, bends moved in between, width scaled.</summary>
    public HairLock Shifted(SKPoint rootBy, SKPoint tipBy, float widthScale = 1) =>
        new(Add(root, rootBy, 1), Add(c1, rootBy, 0.7f, tipBy, 0.3f), Add(c2, rootBy, 0.3f, tipBy, 0.7f), Add(tip, tipBy, 1), rootWidth * widthScale, tipWidth * widthScale)
        {
            Wave = Wave,
            Waves = Waves,
            WavePhase = WavePhase,
            Taper = Taper,
        };

    /// <summary>The same lock on the other side of the face.</summary>
    public HairLock Mirrored() => new(HeadFrame.Mirror(root), HeadFrame.Mirror(c1), HeadFrame.Mirror(c2), HeadFrame.Mirror(tip), rootWidth, tipWidth)
    {
        Wave = -Wave,
        Waves = Waves,
        WavePhase = WavePhase,
        Taper = Taper,
    };

    public SKPoint Tip => Center(1);

    public SKPoint Center(float s)
    {
        var b = Bezier(s);
        var n = Normal(Tangent(s));
        var swing = Wave * MathF.Sin((MathF.PI * Waves * s) + WavePhase) * MathF.Pow(s, 0.8f);
        return new SKPoint(b.X + (n.X * swing), b.Y + (n.Y * swing));
    }

    public SKPoint Side(float s, float across)
    {
        const float e = 0.004f;
        var a = Center(Math.Max(0, s - e));
        var b = Center(Math.Min(1, s + e));
        var n = Normal(new SKPoint(b.X - a.X, b.Y - a.Y));
        var c = Center(s);
        var w = HalfWidth(s) * across;
        return new SKPoint(c.X + (n.X * w), c.Y + (n.Y * w));
    }

    public float HalfWidth(float s)
    {
        var w = rootWidth + ((tipWidth - rootWidth) * s);
        var t = Math.Clamp((s - 0.7f) / 0.3f, 0, 1);
        var close = t * t * (3 - (2 * t));
        return w * 0.5f * (1 - (Taper * close));
    }

    public SKPath Outline()
    {
        var path = new SKPath();
        path.MoveTo(Side(0, 1));
        for (var i = 1; i <= Samples; i++)
        {
            path.LineTo(Side(i / (float)Samples, 1));
        }

        for (var i = Samples; i >= 0; i--)
        {
            path.LineTo(Side(i / (float)Samples, -1));
        }

        path.Close();
        return path;
    }

    /// <summary>A strand at <paramref name="across"/> (-1..1 from one edge to the other) between two points of the length.</summary>
    public SKPath Strand(float across, float from, float to)
    {
        var path = new SKPath();
        const int steps = 32;
        path.MoveTo(Side(from, across));
        for (var i = 1; i <= steps; i++)
        {
            path.LineTo(Side(from + ((to - from) * i / steps), across));
        }

        return path;
    }

    /// <summary>The part of the ribbon between two points of its length, slightly narrower than the lock.</summary>
    public SKPath Band(float from, float to, float across = 0.9f)
    {
        var path = new SKPath();
        const int steps = 16;
        path.MoveTo(Side(from, across));
        for (var i = 1; i <= steps; i++)
        {
            path.LineTo(Side(from + ((to - from) * i / steps), across));
        }

        for (var i = steps; i >= 0; i--)
        {
            path.LineTo(Side(from + ((to - from) * i / steps), -across));
        }

        path.Close();
        return path;
    }

    private SKPoint Bezier(float s)
    {
        var u = 1 - s;
        return new SKPoint(
            (u * u * u * root.X) + (3 * u * u * s * c1.X) + (3 * u * s * s * c2.X) + (s * s * s * tip.X),
            (u * u * u * root.Y) + (3 * u * u * s * c1.Y) + (3 * u * s * s * c2.Y) + (s * s * s * tip.Y));
    }

    private SKPoint Tangent(float s)
    {
        var u = 1 - s;
        var t = new SKPoint(
            (3 * u * u * (c1.X - root.X)) + (6 * u * s * (c2.X - c1.X)) + (3 * s * s * (tip.X - c2.X)),
            (3 * u * u * (c1.Y - root.Y)) + (6 * u * s * (c2.Y - c1.Y)) + (3 * s * s * (tip.Y - c2.Y)));
        return t.Length < 1e-3f ? new SKPoint(tip.X - root.X, tip.Y - root.Y) : t;
    }

    private static SKPoint Add(SKPoint p, SKPoint a, float wa, SKPoint b = default, float wb = 0) =>
        new(p.X + (a.X * wa) + (b.X * wb), p.Y + (a.Y * wa) + (b.Y * wb));

    private static SKPoint Normal(SKPoint t)
    {
        var len = Math.Max(1e-4f, t.Length);
        return new SKPoint(-t.Y / len, t.X / len);
    }
}
