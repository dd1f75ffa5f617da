/*
 * Builds the outline of a bodice as a Piece carrying its top line, hem and fold lines, and paints
 * the straps that go with some necklines. Build takes the neckline from RightNeckline and the side
 * from BodyFit.TorsoSide, joins them into a right half and mirrors it. The one-shoulder shape is
 * asymmetric, so OneShoulder traces its whole outline instead. Straps and HalterBand draw straight
 * to the canvas at fixed positions that match the necklines.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Bodices from a neckline down to a chosen bottom line, following the torso with a little ease.</summary>
internal static class Bodices
{
    /// <summary>
    /// DressPainter adds this same allowance to the torso width when it sizes the skirt's waist, so
    /// changing it moves both.
    /// </summary>
    public const float Ease = 5;

    /// <summary>A bodice ending at <paramref name="bottomY"/>; <paramref name="hang"/> widens it below the bust as in <see cref="BodyFit.TorsoSide"/>.</summary>
    public static Piece Build(Neckline neckline, float bottomY, float ease = Ease, float hang = 0, float bottomDip = 6)
    {
        // This branch must come first, because RightNeckline has no case for OneShoulder and would
        // throw.
        if (neckline == Neckline.OneShoulder)
        {
            return OneShoulder(bottomY, ease, hang, bottomDip);
        }

        var neck = RightNeckline(neckline, ease);
        using var half = new SKPath();
        // Starting one unit past the centre makes the half and its mirror image overlap, so no
        // hairline seam is left down the front.
        half.MoveTo(At(-1, neck[0].Y));
        half.LineTo(neck[0]);
        CurveThrough(half, neck);
        // A neckline that ends below the armpit starts the side seam at its own end; a higher one
        // starts it at the armpit, with the armhole curve bridging the gap.
        var sideTop = Math.Max(neck[^1].Y, BodyFit.ArmpitY);
        if (neck[^1].Y < BodyFit.ArmpitY - 4)
        {
            // Armhole: from the shoulder edge curving in to the armpit.
            var a = neck[^1];
            half.CubicTo(new SKPoint(a.X - 2, a.Y + 22), At(BodyFit.TorsoHalfWidth(BodyFit.ArmpitY) + ease + 2, BodyFit.ArmpitY - 14), At(BodyFit.TorsoHalfWidth(BodyFit.ArmpitY) + ease, BodyFit.ArmpitY));
        }

        var side = BodyFit.TorsoSide(sideTop, bottomY, ease, hang);
        half.LineTo(side[0]);
        CurveThrough(half, side);
        half.QuadTo(At(side[^1].X - FigureGeometry.CenterX - 20, bottomY + bottomDip), At(-1, bottomY + bottomDip));
        half.Close();

        // The mirrored half is reversed to run from the left edge to the centre, and Skip(1) drops
        // the second copy of the centre point. Three strapless points thus give five, ordered left
        // to right.
        var top = neck.Select(Mirror).Reverse().Concat(neck.Skip(1)).ToList();
        var hem = new List<SKPoint> { Mirror(side[^1]), At(0, bottomY + bottomDip), side[^1] };
        return new Piece(Symmetric(half)) { Top = top, Hem = hem, Folds = TorsoFolds(sideTop, bottomY) };
    }

    /// <summary>The right half of the neckline from the centre front outward (y grows downward).</summary>
    public static List<SKPoint> RightNeckline(Neckline neckline, float ease)
    {
        var side = BodyFit.TorsoHalfWidth(BodyFit.ArmpitY) + ease;
        // Each list starts on the centre line and must run outward, since Build joins its last
        // point to the armhole or side. Points based on the side width move out with the ease;
        // those measured from the shoulder or neck stay put.
        return neckline switch
        {
            Neckline.Strapless or Neckline.Spaghetti => [At(0, 450), At(side * 0.5f, 443), At(side, 440)],
            Neckline.Sweetheart or Neckline.SweetheartStraps => [At(0, 478), At(side * 0.22f, 458), At(side * 0.55f, 452), At(side, 458)],
            Neckline.VNeck => [At(0, 516), At(26, 462), At(58, 410), At(86, 404), At(FigureGeometry.ShoulderHalfWidth - 22, 410)],
            Neckline.Halter => [At(0, 500), At(20, 440), At(34, 385), At(40, 378), At(60, 420), At(side, 462)],
            Neckline.OffShoulder => [At(0, 452), At(60, 446), At(side, 440)],
            Neckline.Square => [At(0, 462), At(50, 462), At(52, 404), At(84, 402), At(FigureGeometry.ShoulderHalfWidth - 18, 410)],
            Neckline.Crew => [At(0, 414), At(30, 408), At(FigureGeometry.NeckHalfWidth + 12, 394), At(70, 398), At(FigureGeometry.ShoulderHalfWidth - 4, 410)],
            Neckline.Surplice => [At(0, 500), At(22, 462), At(FigureGeometry.NeckHalfWidth + 10, 398), At(70, 400), At(FigureGeometry.ShoulderHalfWidth - 8, 410)],
            Neckline.Racer => [At(0, 448), At(30, 438), At(42, 400), At(58, 400), At(side - 6, 456)],
            _ => throw new ArgumentOutOfRangeException(nameof(neckline)),
        };
    }

    /// <summary>Thin straps from a straight or sweetheart top up over the shoulders.</summary>
    public static void Straps(SKCanvas canvas, SKColor color, float width = 7)
    {
        foreach (var mirror in new[] { false, true })
        {
            // The lower end at y 462 lies below the straight top (about 443) and the sweetheart
            // curve (about 452), so the strap overlaps the bodice instead of floating above it.
            var pts = new List<SKPoint> { At(56, 462), At(64, 430), At(72, 399), At(76, 393) };
            if (mirror)
            {
                pts = pts.Select(Mirror).ToList();
            }

            using var strap = Ribbon(pts, width);
            Shading.Shape(canvas, strap, color, 1.4f, 0.2f, 0.4f);
        }
    }

    /// <summary>The strap that rises from a halter to the back of the neck.</summary>
    public static void HalterBand(SKCanvas canvas, SKColor color)
    {
        using var band = new SKPath();
        // The ends meet the halter neckline's peaks near 38 from the centre. Midway the lower arc
        // is at y 367 and the upper at 359, so the band is 8 thick there.
        band.MoveTo(At(-38, 382));
        band.QuadTo(At(0, 352), At(38, 382));
        band.LineTo(At(30, 372));
        band.QuadTo(At(0, 346), At(-30, 372));
        band.Close();
        Shading.Shape(canvas, band, color, 1.6f, 0.25f, 0.4f);
    }

    private static Piece OneShoulder(float bottomY, float ease, float hang, float bottomDip)
    {
        var side = BodyFit.TorsoSide(BodyFit.ArmpitY, bottomY, ease, hang);
        var left = side.Select(Mirror).ToList();
        var path = new SKPath();
        var shoulderTop = At(-86, 402);
        path.MoveTo(shoulderTop);
        path.QuadTo(At(-20, 428), side[0]);
        CurveThrough(path, side);
        path.QuadTo(At(0, bottomY + bottomDip + 2), left[^1]);
        // Until here the left side runs downward and its last point is the bottom corner.
        // Reversing lets the outline climb back to the armpit, and makes left[0] the bottom corner
        // that Hem uses below.
        left.Reverse();
        CurveThrough(path, left);
        path.CubicTo(At(-108, 440), At(-110, 410), shoulderTop);
        path.Close();
        return new Piece(path)
        {
            Top = [shoulderTop, At(-20, 428), side[0]],
            Hem = [left[0], At(0, bottomY + bottomDip), side[^1]],
            Folds = TorsoFolds(BodyFit.ArmpitY, bottomY),
        };
    }

    /// <summary>
    /// Both folds rise from just above the bottom line to around mid-height, so they scale with the
    /// bodice. For 440 to 600 the middle is 520, and the left fold climbs from y 594 through 540 to
    /// 512.
    /// </summary>
    private static List<(SKPoint, SKPoint, SKPoint)> TorsoFolds(float top, float bottom)
    {
        var mid = (top + bottom) / 2;
        return
        [
            (At(-56, bottom - 6), At(-44, mid + 20), At(-30, mid - 8)),
            (At(58, bottom - 4), At(50, mid + 16), At(36, mid)),
        ];
    }
}
