using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>
/// The opening of one eye in local units: half width, how far the upper and lower lids bow
/// away from the centre line, where the outer corner sits (negative lifts it, as in a cat eye)
/// and how far the upper lid's peak leans outward.
/// </summary>
internal sealed record EyeShape(float HalfWidth, float Upper, float Lower, float OuterLift, float PeakShift, float IrisRadius)
{
    public static readonly EyeShape Doe = new(30, 20, 17, 0, 0, 16.5f);
    public static readonly EyeShape Almond = new(30, 17, 13, -3, 2, 15f);
    public static readonly EyeShape Cat = new(31, 16, 11, -8, 5, 14.5f);
    public static readonly EyeShape Puppy = new(29, 19, 15, 4, -4, 16f);
    public static readonly EyeShape Wide = new(31, 21, 17, -1, 1, 17f);
}

internal enum LashStyle
{
    Natural,
    Doll,
    Wispy,
    Volume,
    OuterFlick,
}

internal enum ShadowStyle
{
    Wash,
    Smoky,
    TwoTone,
    Halo,
    CutCrease,
    Glitter,
    GraphicCrease,
    Block,
}

internal enum LinerStyle
{
    None,
    Tightline,
    Wing,
    DoubleWing,
    Smudged,
}

internal enum BrowShape
{
    Soft,
    Straight,
    Arched,
    Bold,
}

internal enum EyeAccent
{
    None,
    Rhinestones,
    Hearts,
    Stars,
    Freckles,
    Dots,
    UnderGlitter,
}

internal sealed record Lashes(LashStyle Style, bool Lower = false);

internal sealed record Shadow(ShadowStyle Style, SKColor Main, SKColor Second);

internal sealed record Liner(LinerStyle Style, SKColor Color, SKColor? Lower = null);

internal sealed record Brow(BrowShape Shape, SKColor Color);

internal sealed record EyeLook(
    EyeShape Shape,
    SKColor Iris,
    Lashes Lashes,
    Shadow Shadow,
    Liner Liner,
    Brow Brow,
    EyeAccent Accent = EyeAccent.None,
    SKColor AccentColor = default)
{
    /// <summary>
    /// The iris leads, as a portrait is matched by it; the brows stay the wearer's own, and so does
    /// a black liner (the lash line is drawn bolder under black than under a coloured one).
    /// </summary>
    public EyeLook Recoloured(Colourway colours) => this with
    {
        Iris = colours[Iris],
        Shadow = Shadow with { Main = colours[Shadow.Main], Second = colours[Shadow.Second] },
        Liner = Liner with { Color = Liner.Color == LashLine.Ink ? Liner.Color : colours[Liner.Color], Lower = Liner.Lower is { } lower ? colours[lower] : null },
        AccentColor = colours[AccentColor],
    };
}
