using SkiaSharp;

namespace DressDuel.ArtGen.Contract;

/// <summary>
/// The character canvas that the body and every wardrobe layer share. Pixel coordinates,
/// x to the right, y downwards, origin at the top left. Every drawing of a layer is made on a
/// transparent canvas of this size at these anchors, so the layers stack without offsets.
/// The figure is seen from the front; "left" and "right" below are as the viewer sees them.
/// </summary>
public static class FigureGeometry
{
    public const int Width = 720;
    public const int Height = 1440;
    public const float CenterX = 360;

    // Head: a large doll head, about 4.5 heads to the full height.
    public static readonly SKPoint HeadCenter = new(360, 205);
    public const float HeadTop = 62;
    public const float Chin = 345;
    public const float HeadHalfWidth = 112;
    public static readonly SKPoint LeftEye = new(308, 222);
    public static readonly SKPoint RightEye = new(412, 222);
    public const float EyeHalfWidth = 30;
    public const float EyeHalfHeight = 19;
    public const float BrowY = 182;
    public static readonly SKPoint Nose = new(360, 268);
    public static readonly SKPoint Mouth = new(360, 300);
    public const float MouthHalfWidth = 26;
    public static readonly SKPoint LeftEarLobe = new(250, 262);
    public static readonly SKPoint RightEarLobe = new(470, 262);

    // Neck and torso.
    public const float NeckTop = 330;
    public const float NeckBottom = 392;
    public const float NeckHalfWidth = 30;
    public static readonly SKPoint NecklaceCenter = new(360, 440);
    public const float ShoulderY = 405;
    public const float ShoulderHalfWidth = 108;
    public const float BustY = 485;
    public const float WaistY = 605;
    public const float WaistHalfWidth = 60;
    public const float HipY = 695;
    public const float HipHalfWidth = 96;
    public const float CrotchY = 765;
    public const float KneeY = 1010;
    public const float AnkleY = 1300;
    public const float FootBottom = 1378;

    // Arms hang slightly away from the body; hands at about hip height.
    public static readonly SKPoint LeftHand = new(180, 770);
    public static readonly SKPoint RightHand = new(540, 770);

    /// <summary>Where the pet sits: on the floor to the right of the feet.</summary>
    public static readonly SKRect CatArea = new(440, 1120, 716, 1436);

    /// <summary>
    /// The region a category's items must stay inside (tests check every item's opaque pixels).
    /// </summary>
    public static SKRect Region(WardrobeCategory category) => category switch
    {
        WardrobeCategory.Dress => new SKRect(90, 330, 630, 1420),
        WardrobeCategory.Top => new SKRect(110, 330, 610, 860),
        WardrobeCategory.Shorts => new SKRect(160, 560, 560, 1320),
        WardrobeCategory.Hair => new SKRect(150, 0, 570, 760),
        WardrobeCategory.Eyes => new SKRect(250, 150, 470, 260),
        WardrobeCategory.Lips => new SKRect(315, 275, 405, 330),
        WardrobeCategory.NeckLace => new SKRect(270, 330, 450, 620),
        WardrobeCategory.Earrings => new SKRect(215, 235, 505, 400),
        WardrobeCategory.Glasses => new SKRect(225, 160, 495, 290),
        WardrobeCategory.Flowers => new SKRect(170, 0, 550, 200),
        WardrobeCategory.Cat => CatArea,
        WardrobeCategory.Purse => new SKRect(430, 640, 700, 1060),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
