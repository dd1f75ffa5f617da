using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>
/// A skirt's cut: the right side profile from the waist down as (y, half width) and its hem.
/// The hem bows down at the front (<see cref="HemDip"/>) and can hang in <see cref="Lobes"/> soft folds.
/// </summary>
internal sealed record SkirtCut((float Y, float HalfWidth)[] Side, float HemDip = 10, int Lobes = 0, float LobeDepth = 0)
{
    /// <summary>Profile points down to here are held to the body by <see cref="FittedAtHips"/>.</summary>
    private const float FittedDownTo = 720;

    public float TopY => Side[0].Y;

    public float HemY => Side[^1].Y;

    /// <summary>The skirt's half width at height <paramref name="y"/>, straight between profile points.</summary>
    public float HalfWidthAt(float y)
    {
        for (var i = 1; i < Side.Length; i++)
        {
            if (y <= Side[i].Y)
            {
                var t = Math.Clamp((y - Side[i - 1].Y) / (Side[i].Y - Side[i - 1].Y), 0, 1);
                return Side[i - 1].HalfWidth + ((Side[i].HalfWidth - Side[i - 1].HalfWidth) * t);
            }
        }

        return Side[^1].HalfWidth;
    }

    /// <summary>
    /// The skirt worn as a bottom: down to the hips it keeps within <paramref name="ease"/> of the
    /// body, so a top hanging over it covers its upper part, and its flare starts below.
    /// </summary>
    public SkirtCut FittedAtHips(float ease) =>
        this with { Side = [.. Side.Select(s => s.Y <= FittedDownTo ? (s.Y, Math.Min(s.HalfWidth, BodyFit.TorsoHalfWidth(s.Y) + ease)) : s)] };

    /// <summary>The same skirt hung from a seam at <paramref name="y"/> (an empire line or a low waist).</summary>
    public SkirtCut StartingAt(float y, float halfWidth) =>
        this with { Side = [(y, halfWidth), .. Side.Where(s => s.Y > y + 30)] };
}

internal static class Skirts
{
    public static Piece Build(SkirtCut cut)
    {
        var right = cut.Side.Select(s => At(s.HalfWidth, s.Y)).ToList();
        var hw = cut.Side[^1].HalfWidth;
        var hem = Hem(cut, hw);

        var path = new SKPath();
        var topHw = cut.Side[0].HalfWidth;
        path.MoveTo(At(-topHw, cut.TopY));
        path.QuadTo(At(0, cut.TopY + 8), At(topHw, cut.TopY));
        CurveThrough(path, right);
        foreach (var p in Enumerable.Reverse(hem))
        {
            path.LineTo(p);
        }

        var left = right.Select(Mirror).Reverse().ToList();
        CurveThrough(path, left);
        path.Close();

        return new Piece(path) { Hem = hem, Folds = Folds(cut, hem) };
    }

    private static List<SKPoint> Hem(SkirtCut cut, float hw)
    {
        var hem = new List<SKPoint>();
        const int n = 48;
        for (var i = 0; i <= n; i++)
        {
            var u = i / (float)n;
            var x = -hw + (2 * hw * u);
            var y = cut.HemY + (cut.HemDip * (1 - ((x / hw) * (x / hw))));
            if (cut.Lobes > 0)
            {
                var s = MathF.Sin(MathF.PI * u * cut.Lobes);
                y += cut.LobeDepth * s * s;
            }

            hem.Add(At(x, y));
        }

        return hem;
    }

    /// <summary>Folds fall from near the waist to the hem's high points between lobes (or evenly on plain hems).</summary>
    private static List<(SKPoint, SKPoint, SKPoint)> Folds(SkirtCut cut, List<SKPoint> hem)
    {
        var folds = new List<(SKPoint, SKPoint, SKPoint)>();
        var length = cut.HemY - cut.TopY;
        var count = cut.Lobes > 1 ? cut.Lobes - 1 : 3;
        for (var k = 1; k <= count; k++)
        {
            var u = k / (float)(count + 1);
            var end = hem[(int)(u * (hem.Count - 1))];
            var topHw = cut.Side[0].HalfWidth;
            var start = At((u - 0.5f) * 2 * topHw * 0.8f, cut.TopY + (length * 0.28f));
            var control = new SKPoint((start.X + end.X) / 2 + ((u - 0.5f) * 12), cut.TopY + (length * 0.62f));
            folds.Add((start, control, new SKPoint(end.X, end.Y - 4)));
        }

        return folds;
    }
}
