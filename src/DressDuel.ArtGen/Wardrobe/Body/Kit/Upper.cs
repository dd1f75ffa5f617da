using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>The upper half of a dress or a top: bodice, its straps, neckline finish and sleeves.</summary>
internal sealed record UpperLook(Neckline Neck, float BottomY, Surface Fabric, SKColor Trim)
{
    public Sleeve Sleeve { get; init; }

    public Edge NeckEdge { get; init; }

    public Edge Cuff { get; init; }

    public float Ease { get; init; } = Bodices.Ease;

    /// <summary>Extra ease below the bust (<see cref="BodyFit.TopHang"/> on tops worn over a bottom).</summary>
    public float Hang { get; init; }
}

internal static class UpperPainter
{
    /// <summary>Paints the bodice and returns it so callers can add details on top; the caller disposes it.</summary>
    public static Piece Paint(SKCanvas canvas, UpperLook look, int seed)
    {
        // Straps sit under the bodice edge so the seam reads as sewn in.
        if (look.Neck is Neckline.Spaghetti or Neckline.SweetheartStraps)
        {
            Bodices.Straps(canvas, look.Fabric.Ground);
        }
        else if (look.Neck == Neckline.Halter)
        {
            Bodices.HalterBand(canvas, look.Fabric.Ground);
        }

        var bodice = Bodices.Build(look.Neck, look.BottomY, look.Ease, look.Hang);
        Garment.Paint(canvas, bodice, look.Fabric, 2.6f, seed);
        SleevePainter.Paint(canvas, look.Sleeve, look.Fabric, look.Cuff, look.Trim);
        EdgePainter.Paint(canvas, look.NeckEdge, NeckTrimLine(look.Neck, bodice.Top), look.Trim, 5, seed + 1);
        return bodice;
    }

    /// <summary>
    /// The points a neckline trim follows. Cut-out necklines are finished only round the opening,
    /// not on along the shoulder seams; an off-shoulder band runs on across the upper arms.
    /// </summary>
    private static List<SKPoint> NeckTrimLine(Neckline neck, List<SKPoint> top)
    {
        switch (neck)
        {
            case Neckline.OffShoulder:
                var reach = FigureGeometry.ShoulderHalfWidth + 22;
                return [At(-reach, 446), .. top, At(reach, 446)];
            case Neckline.Crew or Neckline.Square or Neckline.VNeck or Neckline.Surplice:
                // Each half of the opening: the centre, one point on the way and the corner at the shoulder seam.
                const int half = 2;
                return top.GetRange((top.Count / 2) - half, (2 * half) + 1);
            default:
                return top;
        }
    }
}
