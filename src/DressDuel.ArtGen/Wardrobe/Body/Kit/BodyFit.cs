using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>
/// Where the base figure's torso, arms and legs lie, derived from the shared anchors, so garments
/// wrap the body instead of guessing per item. Offsets are from the centre line; the viewer's right
/// side is described and mirrored for the left.
/// </summary>
internal static class BodyFit
{
    public const float ArmpitY = Anatomy.ArmpitY;

    /// <summary>How far skirts and shorts stand off the body at the waist and hips.</summary>
    public const float BottomEase = 5;

    /// <summary>
    /// How much further out a top hangs from the under-bust down: it falls over the waistband and
    /// the top of a skirt's flare instead of nipping in at the waist, so no bottom shows beside it.
    /// </summary>
    public const float TopHang = 8;

    public static float TorsoHalfWidth(float y) => Anatomy.TorsoHalfWidth(y);

    /// <summary>
    /// Points down the right side of the torso with some ease added, from <paramref name="top"/> to
    /// <paramref name="bottom"/>; <paramref name="hang"/> more ease comes in below the bust.
    /// </summary>
    public static List<SKPoint> TorsoSide(float top, float bottom, float ease, float hang = 0, int steps = 8)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var y = top + ((bottom - top) * i / steps);
            var t = Math.Clamp((y - 530) / (FigureGeometry.WaistY - 530), 0, 1);
            pts.Add(At(TorsoHalfWidth(y) + ease + (hang * t * t * (3 - (2 * t))), y));
        }

        return pts;
    }

    // The viewer's right arm: shoulder joint, elbow, wrist, and the arm's radius at each.
    public static readonly SKPoint Shoulder = Anatomy.Shoulder;
    public static readonly SKPoint Elbow = Anatomy.Elbow;
    public static readonly SKPoint Wrist = Anatomy.Wrist;
    public const float ShoulderRadius = 22;
    public const float ElbowRadius = 16;
    public const float WristRadius = 12;

    /// <summary>A point along the right arm: 0 at the shoulder joint, 1 at the elbow, 2 at the wrist.</summary>
    public static SKPoint ArmPoint(float t) => t <= 1
        ? Lerp(Shoulder, Elbow, t)
        : Lerp(Elbow, Wrist, t - 1);

    public static float ArmRadius(float t) => t <= 1
        ? ShoulderRadius + ((ElbowRadius - ShoulderRadius) * t)
        : ElbowRadius + ((WristRadius - ElbowRadius) * (t - 1));

    /// <summary>
    /// A sleeve over the right arm from the shoulder seam to <paramref name="end"/> (0..2 as in
    /// <see cref="ArmPoint"/>). Its outer side runs on from the shoulder line round the top of the
    /// arm; <paramref name="crown"/> lifts that curve into a puff. The armhole seam closes it from the
    /// armpit back up to the shoulder.
    /// </summary>
    public static SKPath Sleeve(float end, float looseness, float cuffFlare = 0, float crown = 0)
    {
        const float from = 0.3f;
        const int steps = 6;
        var outer = new List<SKPoint>();
        var inner = new List<SKPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var t = from + ((end - from) * i / steps);
            var (centre, outward) = ArmFrame(t);
            var r = ArmRadius(t) + looseness + (cuffFlare * i / steps);
            outer.Add(new SKPoint(centre.X + (outward.X * r), centre.Y + (outward.Y * r)));
            inner.Add(new SKPoint(centre.X - (outward.X * r), centre.Y - (outward.Y * r)));
        }

        var seam = At(FigureGeometry.ShoulderHalfWidth - 24, 403 - crown);
        var armpit = At(TorsoHalfWidth(ArmpitY) + 4, ArmpitY + 2);
        var (_, down) = ArmFrame(from);
        var along = new SKPoint(-down.Y, down.X);
        var path = new SKPath();
        path.MoveTo(seam);
        path.CubicTo(
            new SKPoint(seam.X + 34 + looseness, seam.Y - (crown * 0.4f)),
            new SKPoint(outer[0].X - (along.X * (30 + crown)), outer[0].Y - (along.Y * (30 + crown))),
            outer[0]);
        CurveThrough(path, outer);
        inner.Reverse();
        path.LineTo(inner[0]);
        CurveThrough(path, inner);
        path.QuadTo(new SKPoint(armpit.X + 4, armpit.Y + 10), armpit);
        path.CubicTo(new SKPoint(armpit.X + 6, armpit.Y - 22), new SKPoint(seam.X + 6, seam.Y + 18), seam);
        path.Close();
        return path;
    }

    /// <summary>The arm's centre at <paramref name="t"/> and the unit normal pointing away from the body.</summary>
    private static (SKPoint Centre, SKPoint Outward) ArmFrame(float t)
    {
        var a = ArmPoint(Math.Max(0, t - 0.05f));
        var b = ArmPoint(Math.Min(2, t + 0.05f));
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        return (ArmPoint(t), new SKPoint(dy / len, -dx / len));
    }

    // The viewer's right leg: top of thigh, knee and ankle with radii.
    public static readonly SKPoint Thigh = Anatomy.Thigh;
    public static readonly SKPoint Knee = Anatomy.Knee;
    public static readonly SKPoint Ankle = Anatomy.Ankle;
    public const float ThighRadius = 48;
    public const float KneeRadius = 30;
    public const float AnkleRadius = 19;

    /// <summary>The right leg's centre and radius at height <paramref name="y"/>.</summary>
    public static (SKPoint Centre, float Radius) Leg(float y)
    {
        if (y <= Knee.Y)
        {
            var t = Math.Clamp((y - Thigh.Y) / (Knee.Y - Thigh.Y), 0, 1);
            return (Lerp(Thigh, Knee, t), ThighRadius + ((KneeRadius - ThighRadius) * t));
        }

        var u = Math.Clamp((y - Knee.Y) / (Ankle.Y - Knee.Y), 0, 1);
        return (Lerp(Knee, Ankle, u), KneeRadius + ((AnkleRadius - KneeRadius) * u));
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
