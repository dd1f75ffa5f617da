using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Bottoms;

/// <summary>Details a skirt, pair of shorts or trousers can carry.</summary>
[Flags]
internal enum BottomDetail
{
    None = 0,
    Waistband = 1,
    Fly = 2,
    FrontPockets = 4,
    CargoPockets = 8,
    SideStripes = 16,
    Pleats = 32,
    Tiers = 64,
    Buttons = 128,
    RolledCuffs = 256,
    BeltLoops = 512,
}

/// <summary>
/// One bottom. A skirt when <see cref="Skirt"/> is set, otherwise legwear whose legs end at
/// <see cref="LegHemY"/>, widened by <see cref="Flare"/> at the hem.
/// </summary>
internal sealed record BottomLook(Surface Fabric)
{
    public SkirtCut? Skirt { get; init; }

    public float LegHemY { get; init; } = 800;

    public float Flare { get; init; }

    /// <summary>How far the cloth stands off the body; bike shorts hug it.</summary>
    public float Ease { get; init; } = 8;

    public SKColor Trim { get; init; } = SKColors.White;

    public SKColor Accent { get; init; } = SKColors.White;

    public Edge Hem { get; init; }

    public WaistDetail Waist { get; init; }

    public BottomDetail Details { get; init; }

    public BottomLook Recoloured(Colourway colours) => this with { Fabric = Fabric.Recoloured(colours), Trim = colours[Trim], Accent = colours[Accent] };
}
