using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Shorts and trousers cut around the figure's hips and legs.</summary>
internal static class Legwear
{
    /// <summary>The top of legwear sits on the natural waist.</summary>
    public const float Top = FigureGeometry.WaistY - 5;

    // The legs nearly touch at the thigh; keep a hairline gap so the two legs still read.
    private const float InnerGap = 3;

    /// <summary>How much higher than the side a short leg's opening ends at the inseam.</summary>
    private const float MaxInseamRise = 20;

    /// <summary>Both legs as one piece; its hem runs across both leg openings, left to right.</summary>
    public static Piece Build(float hemY, float flare, float ease)
    {
        var outer = new List<SKPoint>();
        var inner = new List<SKPoint>();
        var crotch = Math.Min(FigureGeometry.CrotchY + 10, hemY - 12);
        const int steps = 10;
        for (var i = 0; i <= steps; i++)
        {
            var y = Top + ((hemY - Top) * i / steps);
            var t = Math.Clamp((y - FigureGeometry.HipY) / (hemY - FigureGeometry.HipY), 0, 1);
            outer.Add(At(OuterHalfWidth(y) + EaseAt(y, ease) + (flare * t * t), y));
        }

        // Short legs are cut higher at the inseam than at the side, so each opening slants up to the
        // crotch and the legs read apart; long legs end level.
        var shortness = 1 - Math.Clamp((hemY - 800) / 200, 0, 1);
        var innerHemY = Math.Max(crotch, hemY - (MaxInseamRise * shortness * shortness * (3 - (2 * shortness))));
        for (var i = 0; i <= steps; i++)
        {
            var y = innerHemY - ((innerHemY - crotch) * i / steps);
            var t = (y - crotch) / Math.Max(1, innerHemY - crotch);
            var (centre, radius) = BodyFit.Leg(y);
            var x = centre.X - FigureGeometry.CenterX - radius - ease - (flare * t * t * 0.6f);
            inner.Add(At(Math.Max(InnerGap, x), y + (4 * t)));
        }

        var half = new SKPath();
        half.MoveTo(At(-1, Top));
        half.LineTo(outer[0]);
        CurveThrough(half, outer);
        half.LineTo(inner[0]);
        CurveThrough(half, inner);
        half.LineTo(At(InnerGap, crotch));
        half.QuadTo(At(0, crotch - 2), At(-1, crotch - 8));
        half.Close();

        // The left half is the mirror image: its inner seam stops InnerGap short of the centre.
        using var right = new SKPath(half);
        using var left = Mirrored(half);
        half.Dispose();
        using var seat = new SKPath();
        seat.AddRect(new SKRect(FigureGeometry.CenterX - 8, Top, FigureGeometry.CenterX + 8, crotch - 4));
        using var legs = Union(right, left);
        var path = Union(legs, seat);

        var rightHem = new List<SKPoint> { inner[0], outer[^1] };
        var hem = rightHem.Select(Mirror).Reverse().Concat(rightHem).ToList();
        return new Piece(path)
        {
            Hem = hem,
            Folds =
            [
                (At(28, crotch - 10), At(44, crotch + 10), At(70, crotch - 6)),
                (At(-28, crotch - 10), At(-44, crotch + 10), At(-70, crotch - 6)),
                (At(40, (crotch + hemY) / 2), At(36, ((crotch + hemY) / 2) + 30), At(44, hemY - 20)),
            ],
        };
    }

    /// <summary>
    /// How far the outer seam lies from the centre line: the torso's curve from the waist to the
    /// hip, then whichever of hip and thigh is wider. The thigh's width alone above the hip would
    /// square the garment off at the waist.
    /// </summary>
    public static float OuterHalfWidth(float y)
    {
        var body = y <= FigureGeometry.CrotchY ? BodyFit.TorsoHalfWidth(y) : 0;
        if (y < FigureGeometry.HipY)
        {
            return body;
        }

        var (centre, radius) = BodyFit.Leg(y);
        return Math.Max(centre.X - FigureGeometry.CenterX + radius, body);
    }

    /// <summary>
    /// The ease of the outer seam at height <paramref name="y"/>: fitted at the waist and hips, where
    /// a top hangs over it, then loosening to <paramref name="ease"/> down the legs.
    /// </summary>
    public static float EaseAt(float y, float ease)
    {
        var fit = Math.Min(ease, BodyFit.BottomEase);
        var t = Math.Clamp((y - FigureGeometry.HipY) / (FigureGeometry.CrotchY - FigureGeometry.HipY), 0, 1);
        return fit + ((ease - fit) * t * t * (3 - (2 * t)));
    }

    /// <summary>The hem openings as separate lines, one per leg, for trims that must not bridge the gap.</summary>
    public static IEnumerable<List<SKPoint>> LegHems(Piece legs)
    {
        var h = legs.Hem;
        yield return [h[0], new SKPoint((h[0].X + h[1].X) / 2, h[0].Y + 4), h[1]];
        yield return [h[2], new SKPoint((h[2].X + h[3].X) / 2, h[3].Y + 4), h[3]];
    }
}
