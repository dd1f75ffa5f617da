using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>
/// Local coordinates of one eye: u runs from the nose (negative) to the temple (positive),
/// v runs down. Mirroring happens here, so both eyes share one description while the light
/// still comes from the top left for each.
/// </summary>
internal readonly record struct EyeFrame(SKPoint Center, float Outward, EyeShape Shape)
{
    public const float InnerDrop = 3f;

    public SKPoint P(float u, float v) => new(Center.X + (Outward * u), Center.Y + v);

    public SKPoint Inner => P(-Shape.HalfWidth, InnerDrop);

    public SKPoint Outer => P(Shape.HalfWidth, Shape.OuterLift);

    public SKPoint IrisCenter => P(Shape.PeakShift * 0.3f, 1.5f);

    /// <summary>The upper lid from the inner to the outer corner.</summary>
    public SKPath UpperLid(float lift = 0f)
    {
        var (w, s) = (Shape.HalfWidth, Shape);
        var path = new SKPath();
        path.MoveTo(P(-w, InnerDrop - lift));
        path.CubicTo(
            P((-w * 0.55f) + s.PeakShift, (-s.Upper * 1.3f) - lift),
            P((w * 0.5f) + s.PeakShift, (-s.Upper * 1.3f) + (s.OuterLift * 0.5f) - lift),
            P(w, s.OuterLift - lift));
        return path;
    }

    public SKPath Opening()
    {
        var (w, s) = (Shape.HalfWidth, Shape);
        var path = UpperLid();
        path.CubicTo(P(w * 0.55f, (s.Lower * 1.25f) + (s.OuterLift * 0.3f)), P(-w * 0.5f, s.Lower * 1.3f), P(-w, InnerDrop));
        path.Close();
        return path;
    }

    public SKPath LowerLid()
    {
        var (w, s) = (Shape.HalfWidth, Shape);
        var path = new SKPath();
        path.MoveTo(P(w, s.OuterLift));
        path.CubicTo(P(w * 0.55f, (s.Lower * 1.25f) + (s.OuterLift * 0.3f)), P(-w * 0.5f, s.Lower * 1.3f), P(-w, InnerDrop));
        return path;
    }

    /// <summary>The fold of the upper lid, a little above the lash line.</summary>
    public SKPath Crease(float height = 9f)
    {
        var (w, s) = (Shape.HalfWidth, Shape);
        var path = new SKPath();
        path.MoveTo(P(-w * 0.82f, InnerDrop - (height * 0.7f)));
        path.CubicTo(
            P((-w * 0.45f) + s.PeakShift, -s.Upper - height - 5),
            P((w * 0.55f) + s.PeakShift, -s.Upper - height - 3 + (s.OuterLift * 0.5f)),
            P(w + 3, s.OuterLift - (height * 0.6f)));
        return path;
    }
}
