using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>
/// Where a bag sits on the figure canvas. A bag on a strap hangs straight below the fingers that
/// hold it, so its body is centred under <see cref="Grip"/>; a clutch is held in the hand itself,
/// tilted a little with the wrist.
/// </summary>
internal readonly record struct PurseFit(SKRect Body, SKPoint LeftAnchor, SKPoint RightAnchor, float Tilt)
{
    /// <summary>The point inside the right hand's fingers that every strap runs through.</summary>
    public static readonly SKPoint Grip = new(FigureGeometry.RightHand.X + 3, FigureGeometry.RightHand.Y + 6);

    private const float MaxBottom = 1020;

    public static PurseFit For(PurseShape shape)
    {
        var (width, height) = shape switch
        {
            PurseShape.Clutch => (184f, 86f),
            PurseShape.Flap => (168f, 116f),
            PurseShape.Box => (144f, 104f),
            PurseShape.TopHandle => (184f, 130f),
            PurseShape.Heart => (162f, 142f),
            PurseShape.Bucket => (140f, 156f),
            PurseShape.Round => (152f, 152f),
            PurseShape.Tote => (214f, 160f),
            PurseShape.Saddle => (166f, 140f),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };

        // A clutch's top edge crosses the hand, the fingers hidden behind it; bags on a strap hang
        // at a shared length, their bottoms kept clear of the knees.
        var top = shape == PurseShape.Clutch ? Grip.Y - 8 : Math.Min(880f, MaxBottom - height);
        var body = SKRect.Create(Grip.X - (width / 2), top, width, height);
        var (dx, dy) = shape switch
        {
            PurseShape.Heart => (width * 0.26f, height * 0.1f),
            PurseShape.Round => (width * 0.5f * MathF.Sin(0.85f), (height * 0.5f) * (1 - MathF.Cos(0.85f))),
            PurseShape.TopHandle or PurseShape.Tote => (width * 0.24f, 3f),
            PurseShape.Bucket => ((width / 2) - 12, 14f),
            _ => ((width / 2) - 9, 7f),
        };
        var left = new SKPoint(body.MidX - dx, body.Top + dy);
        var right = new SKPoint(body.MidX + dx, body.Top + dy);
        return new PurseFit(body, left, right, shape == PurseShape.Clutch ? -4f : 0f);
    }
}
