using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>
/// The body's shapes at the shared anchors. The torso widths, arm and leg lines are the ones the
/// garments are cut to, so clothes sit on the skin without gaps. Right-side parts are built and
/// mirrored for the left.
/// </summary>
internal static class Anatomy
{
    public const float ArmpitY = 452;

    public static readonly SKPoint Shoulder = new(CenterX + ShoulderHalfWidth - 6, 428);
    public static readonly SKPoint Elbow = new(CenterX + 140, 595);
    public static readonly SKPoint Wrist = new(RightHand.X - 8, RightHand.Y - 38);
    public static readonly SKPoint Thigh = new(CenterX + 46, CrotchY);
    public static readonly SKPoint Knee = new(CenterX + 40, KneeY);
    public static readonly SKPoint Ankle = new(CenterX + 33, AnkleY);

    // Half widths down the torso: shoulder, armpit, bust, under-bust, waist, high hip, hip, crotch.
    private static readonly (float Y, float HalfWidth)[] TorsoWidths =
    [
        (ShoulderY, ShoulderHalfWidth - 8),
        (ArmpitY, 84),
        (BustY, 84),
        (540, 74),
        (WaistY, WaistHalfWidth),
        (650, 78),
        (HipY, HipHalfWidth),
        (CrotchY, 98),
    ];

    public static float TorsoHalfWidth(float y)
    {
        if (y <= TorsoWidths[0].Y)
        {
            return TorsoWidths[0].HalfWidth;
        }

        for (var i = 1; i < TorsoWidths.Length; i++)
        {
            if (y <= TorsoWidths[i].Y)
            {
                var (y0, w0) = TorsoWidths[i - 1];
                var (y1, w1) = TorsoWidths[i];
                var t = (y - y0) / (y1 - y0);
                t = t * t * (3 - (2 * t));
                return w0 + ((w1 - w0) * t);
            }
        }

        return TorsoWidths[^1].HalfWidth;
    }

    /// <summary>A point on the right side of the torso at height <paramref name="y"/>, eased out by <paramref name="ease"/>.</summary>
    public static SKPoint Side(float y, float ease = 0) => new(CenterX + TorsoHalfWidth(y) + ease, y);

    /// <summary>Neck, shoulders and torso down to the crotch, one closed shape.</summary>
    public static SKPath Torso()
    {
        var nh = NeckHalfWidth;
        List<SKPoint> right =
        [
            new(CenterX, 318),
            new(CenterX + nh, 318),
            new(CenterX + nh, 356),
            new(CenterX + nh + 5, 382),
            new(CenterX + nh + 34, 398),
            new(CenterX + ShoulderHalfWidth - 16, 406),
            new(CenterX + ShoulderHalfWidth + 12, 420),
            new(CenterX + ShoulderHalfWidth + 14, 444),
            Side(ArmpitY + 6, -2),
            Side(BustY),
            Side(540),
            Side(WaistY),
            Side(650),
            Side(HipY),
            Side(735),
            new(CenterX + 70, CrotchY + 4),
            new(CenterX, CrotchY + 14),
        ];
        return Curves.Symmetric(right);
    }

    public static Limb RightArm()
    {
        SKPoint At(float t) => t <= 1 ? Curves.Lerp(Shoulder, Elbow, t) : Curves.Lerp(Elbow, Wrist, t - 1);
        float[] ts = [0, 0.35f, 0.7f, 1, 1.25f, 1.6f, 2, 2.12f];
        float[] radii = [22, 19.5f, 17, 15.5f, 16.5f, 14.5f, 11.5f, 11];
        return Limb.Of(ts.Select(At).ToList(), radii);
    }

    public static Limb RightLeg()
    {
        var top = new SKPoint(Thigh.X - 4, HipY + 20);
        SKPoint At(float y) => y <= Knee.Y
            ? Curves.Lerp(top, Knee, (y - top.Y) / (Knee.Y - top.Y))
            : Curves.Lerp(Knee, Ankle, (y - Knee.Y) / (Ankle.Y - Knee.Y));
        float[] ys = [top.Y, CrotchY, 860, 950, KneeY, 1060, 1115, 1200, AnkleY, AnkleY + 30];
        float[] radii = [50, 48, 42.5f, 34, 29, 30, 30.5f, 25, 18.5f, 18];
        return Limb.Of(ys.Select(At).ToList(), radii);
    }

    /// <summary>The face from the crown to the chin: a round doll cranium and soft cheeks.</summary>
    public static SKPath Head()
    {
        var half = HeadHalfWidth;
        List<SKPoint> right =
        [
            new(CenterX, HeadTop),
            new(CenterX + (half * 0.62f), HeadTop + 16),
            new(CenterX + (half * 0.94f), HeadTop + 70),
            new(CenterX + half, HeadCenter.Y - 5),
            new(CenterX + half - 4, 250),
            new(CenterX + half - 20, 292),
            new(CenterX + 56, 328),
            new(CenterX + 20, Chin - 2),
            new(CenterX, Chin),
        ];
        return Curves.Symmetric(right);
    }

    public static SKPath RightEar()
    {
        var lobe = RightEarLobe;
        var path = new SKPath();
        path.MoveTo(lobe.X - 12, lobe.Y - 62);
        path.CubicTo(lobe.X + 6, lobe.Y - 72, lobe.X + 22, lobe.Y - 56, lobe.X + 18, lobe.Y - 30);
        path.CubicTo(lobe.X + 15, lobe.Y - 12, lobe.X + 10, lobe.Y + 8, lobe.X - 2, lobe.Y + 8);
        path.CubicTo(lobe.X - 10, lobe.Y + 8, lobe.X - 14, lobe.Y, lobe.X - 14, lobe.Y - 8);
        path.Close();
        return path;
    }

    /// <summary>A relaxed right hand, fingers together, thumb turned forward toward the body.</summary>
    public static (SKPath Hand, SKPath Thumb) RightHandShapes()
    {
        var hand = new SKPath();
        hand.MoveTo(-11, -6);
        hand.CubicTo(-13, 10, -14, 24, -12, 34);
        hand.CubicTo(-10, 46, -6, 56, 1, 58);
        hand.CubicTo(8, 59, 12, 52, 13, 42);
        hand.CubicTo(15, 28, 14, 12, 12, -6);
        hand.Close();

        var thumb = new SKPath();
        thumb.MoveTo(-10, 2);
        thumb.CubicTo(-19, 10, -22, 22, -19, 32);
        thumb.CubicTo(-17, 38, -12, 38, -10, 32);
        thumb.CubicTo(-8, 24, -6, 16, -3, 10);
        thumb.Close();

        var place = SKMatrix.CreateRotationDegrees(-10).PostConcat(SKMatrix.CreateTranslation(Wrist.X + 2, Wrist.Y + 4));
        hand.Transform(place);
        thumb.Transform(place);
        return (hand, thumb);
    }
}
