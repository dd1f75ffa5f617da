using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Tops;

/// <summary>Printed motifs a top can carry on the chest.</summary>
internal enum Graphic
{
    None,
    Star,
    Heart,
    Lightning,
}

/// <summary>One top: a bodice cut ending at <see cref="HemY"/>, its fabric, sleeves and details.</summary>
internal sealed record TopLook(Neckline Neck, float HemY, Surface Fabric)
{
    public SKColor Trim { get; init; } = SKColors.White;

    public SKColor Accent { get; init; } = SKColors.White;

    public Sleeve Sleeve { get; init; }

    public Edge NeckEdge { get; init; }

    public Edge Cuff { get; init; }

    public Edge Hem { get; init; }

    public TopDetail Details { get; init; }

    public Graphic Graphic { get; init; }

    public TopLook Recoloured(Colourway colours) => this with { Fabric = Fabric.Recoloured(colours), Trim = colours[Trim], Accent = colours[Accent] };
}
