using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Lips;

/// <summary>
/// The outline of a mouth around <see cref="FigureGeometry.Mouth"/>: half width, the heights of
/// the upper and lower lip, the depth of the cupid's bow, how far the bow's peaks sit from the
/// middle, how far the corners rise (negative lifts them into a smile) and an optional parting.
/// </summary>
internal sealed record LipShape(float HalfWidth, float Upper, float Lower, float Bow, float PeakSpread, float CornerLift = 0f, float Gap = 0f)
{
    public static readonly LipShape Classic = new(27, 11, 13, 3.5f, 9);
    public static readonly LipShape Full = new(29, 13, 16, 4f, 10, 0.5f);
    public static readonly LipShape Heart = new(24, 12, 12, 5f, 7, 1f);
    public static readonly LipShape Wide = new(34, 10, 12, 2.5f, 12, -1.5f);
    public static readonly LipShape Thin = new(28, 7.5f, 9.5f, 2f, 10);
    public static readonly LipShape Sculpted = new(30, 12, 13, 5.5f, 8, -0.5f);
    public static readonly LipShape Smile = new(33, 10, 13, 3f, 11, -4.5f, 6f);
    public static readonly LipShape Pout = new(25, 12.5f, 16, 3f, 8, 1.5f);

    private static SKPoint M => FigureGeometry.Mouth;

    public SKPoint LeftCorner => new(M.X - HalfWidth, M.Y + CornerLift);

    public SKPoint RightCorner => new(M.X + HalfWidth, M.Y + CornerLift);

    /// <summary>The upper lip, closed along its own edge of the mouth line.</summary>
    public SKPath UpperLip()
    {
        var (l, r, w) = (LeftCorner, RightCorner, HalfWidth);
        var top = M.Y - Upper;
        var path = new SKPath();
        path.MoveTo(l);
        path.CubicTo(new SKPoint(l.X + (w * 0.25f), l.Y - (Upper * 0.35f)), new SKPoint(M.X - PeakSpread - (w * 0.3f), top + 1), new SKPoint(M.X - PeakSpread, top));
        path.QuadTo(new SKPoint(M.X - (PeakSpread * 0.4f), top - 0.5f), new SKPoint(M.X, top + Bow));
        path.QuadTo(new SKPoint(M.X + (PeakSpread * 0.4f), top - 0.5f), new SKPoint(M.X + PeakSpread, top));
        path.CubicTo(new SKPoint(M.X + PeakSpread + (w * 0.3f), top + 1), new SKPoint(r.X - (w * 0.25f), r.Y - (Upper * 0.35f)), r);
        AddMouthLine(path, -Gap / 2, reverse: true);
        path.Close();
        return path;
    }

    public SKPath LowerLip()
    {
        var (l, r, w) = (LeftCorner, RightCorner, HalfWidth);
        var bottom = M.Y + Lower;
        var path = new SKPath();
        path.MoveTo(l);
        AddMouthLine(path, Gap / 2, reverse: false);
        path.CubicTo(new SKPoint(r.X - (w * 0.08f), r.Y + (Lower * 0.55f)), new SKPoint(M.X + (w * 0.55f), bottom), new SKPoint(M.X, bottom));
        path.CubicTo(new SKPoint(M.X - (w * 0.55f), bottom), new SKPoint(l.X + (w * 0.08f), l.Y + (Lower * 0.55f)), l);
        path.Close();
        return path;
    }

    /// <summary>The line where the lips meet (or, when parted, one edge of the opening).</summary>
    public SKPath MouthLine(float offset = 0f)
    {
        var path = new SKPath();
        path.MoveTo(LeftCorner);
        AddMouthLine(path, offset, reverse: false);
        return path;
    }

    private void AddMouthLine(SKPath path, float offset, bool reverse)
    {
        var (l, r, w) = (LeftCorner, RightCorner, HalfWidth);
        var mid = M.Y + 1.5f + offset + (CornerLift * -0.4f);
        var (a, b, end) = reverse
            ? (new SKPoint(M.X + (w * 0.5f), mid), new SKPoint(M.X - (w * 0.5f), mid), l)
            : (new SKPoint(M.X - (w * 0.5f), mid), new SKPoint(M.X + (w * 0.5f), mid), r);
        path.CubicTo(a, b, end);
    }
}
