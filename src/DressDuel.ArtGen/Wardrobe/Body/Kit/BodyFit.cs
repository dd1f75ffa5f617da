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

    /// <summary>A sleeve over the right arm from the shoulder to <paramref name="end"/> (0..2 as in <see cref="ArmPoint"/>).</summary>
    public static SKPath Sleeve(float end, float looseness, float cuffFlare = 0)
    {
        var centre = new List<SKPoint>();
        var radius = new List<float>();
        const int steps = 6;
        for (var i = 0; i <= steps; i++)
        {
            var t = end * i / steps;
            centre.Add(ArmPoint(t));
            radius.Add(ArmRadius(t) + looseness + (cuffFlare * i / steps));
        }

        // Start the sleeve a little inward and above the joint so it covers the shoulder cap, and round
        // that end over the shoulder: a tube's flat end would stand off it as a corner.
        centre[0] = new SKPoint(centre[0].X - 6, centre[0].Y - 8);
        using var tube = Tube(centre, radius);
        using var cap = new SKPath();
        cap.AddOval(new SKRect(centre[0].X - radius[0], centre[0].Y - (radius[0] * 0.75f), centre[0].X + radius[0], centre[0].Y + (radius[0] * 0.75f)));
        return Union(tube, cap);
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
