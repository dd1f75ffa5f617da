using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>
/// The visible front of a necklace: it leaves the sides of the neck at <c>sideY</c>, spreads to
/// <c>halfWidth</c> over the collarbone and meets in the middle at <c>bottomY</c>.
/// </summary>
internal static class NeckDrape
{
    private static float X => FigureGeometry.CenterX;

    private static float NeckSide => FigureGeometry.NeckHalfWidth - 1.5f;

    public static SKPath Curve(float sideY, float bottomY, float halfWidth)
    {
        var drop = bottomY - sideY;
        var path = new SKPath();
        path.MoveTo(X - NeckSide, sideY);
        path.CubicTo(X - halfWidth, sideY + (drop * 0.42f), X - (halfWidth * 0.55f), bottomY, X, bottomY);
        path.CubicTo(X + (halfWidth * 0.55f), bottomY, X + halfWidth, sideY + (drop * 0.42f), X + NeckSide, sideY);
        return path;
    }

    /// <summary>A band hugging the neck, bowing down a little in the middle as a ring around a cylinder does.</summary>
    public static SKPath Band(float topY, float height, float bow = 4f)
    {
        var side = FigureGeometry.NeckHalfWidth + 1.5f;
        var path = new SKPath();
        path.MoveTo(X - side, topY);
        path.QuadTo(X, topY + (bow * 2), X + side, topY);
        path.LineTo(X + side, topY + height);
        path.QuadTo(X, topY + height + (bow * 2), X - side, topY + height);
        path.Close();
        return path;
    }

    /// <summary>The middle line of a <see cref="Band"/>, for studs and pearls along it.</summary>
    public static SKPath BandLine(float y, float bow = 4f, float inset = 3f)
    {
        var side = FigureGeometry.NeckHalfWidth + 1.5f - inset;
        var path = new SKPath();
        path.MoveTo(X - side, y);
        path.QuadTo(X, y + (bow * 2), X + side, y);
        return path;
    }

    /// <summary>Where the curve meets in the middle, for a pendant.</summary>
    public static SKPoint Bottom(float bottomY) => new(X, bottomY);
}
