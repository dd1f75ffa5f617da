using SkiaSharp;

namespace DressDuel.ArtGen.Figure;

/// <summary>
/// An arm or a leg: a centre line with a radius at each sample. Its outline is smooth; the two
/// sides are kept apart so only they get an outline stroke where the limb joins the body.
/// </summary>
internal sealed class Limb : IDisposable
{
    private Limb(SKPath fill, SKPath sideA, SKPath sideB)
    {
        Fill = fill;
        SideA = sideA;
        SideB = sideB;
    }

    public SKPath Fill { get; }

    public SKPath SideA { get; }

    public SKPath SideB { get; }

    public static Limb Of(IReadOnlyList<SKPoint> centre, IReadOnlyList<float> radius)
    {
        var a = new List<SKPoint>();
        var b = new List<SKPoint>();
        for (var i = 0; i < centre.Count; i++)
        {
            var prev = centre[Math.Max(i - 1, 0)];
            var next = centre[Math.Min(i + 1, centre.Count - 1)];
            var dx = next.X - prev.X;
            var dy = next.Y - prev.Y;
            var len = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
            var normal = new SKPoint(-dy / len, dx / len);
            a.Add(new SKPoint(centre[i].X + (normal.X * radius[i]), centre[i].Y + (normal.Y * radius[i])));
            b.Add(new SKPoint(centre[i].X - (normal.X * radius[i]), centre[i].Y - (normal.Y * radius[i])));
        }

        var fill = new SKPath();
        Curves.Through(fill, a, move: true);
        var bReversed = b.AsEnumerable().Reverse().ToList();
        var end = centre[^1];
        var before = centre[^2];
        var along = MathF.Max(0.001f, SKPoint.Distance(end, before));
        var cap = new SKPoint((end.X - before.X) / along * radius[^1] * 1.3f, (end.Y - before.Y) / along * radius[^1] * 1.3f);
        fill.CubicTo(a[^1] + cap, b[^1] + cap, b[^1]);
        Curves.Through(fill, bReversed, move: false);
        fill.Close();
        return new Limb(fill, Curves.Open(a), Curves.Open(b));
    }

    public Limb Mirrored() => new(Curves.MirroredCopy(Fill), Curves.MirroredCopy(SideA), Curves.MirroredCopy(SideB));

    public void Dispose()
    {
        Fill.Dispose();
        SideA.Dispose();
        SideB.Dispose();
    }
}
