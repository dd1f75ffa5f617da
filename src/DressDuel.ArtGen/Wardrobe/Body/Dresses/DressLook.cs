using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Dresses;

/// <summary>Everything that makes one dress: its cut, fabrics, finishes and details.</summary>
internal sealed record DressLook(Neckline Neck, SkirtCut Skirt, Surface Fabric)
{
    /// <summary>The bodice fabric when it differs from the skirt's.</summary>
    public Surface? BodiceFabric { get; init; }

    /// <summary>A longer layer hanging behind the skirt (the back of a high-low hem).</summary>
    public SkirtCut? BackSkirt { get; init; }

    public SKColor Trim { get; init; } = SKColors.White;

    /// <summary>Jewels, buckles and roses.</summary>
    public SKColor Accent { get; init; } = SKColors.White;

    public Edge Hem { get; init; }

    public Edge NeckEdge { get; init; }

    public Sleeve Sleeve { get; init; }

    public WaistDetail Waist { get; init; }

    public DressDetail Details { get; init; }

    /// <summary>Colour of the tee worn under a pinafore bib.</summary>
    public SKColor Under { get; init; } = new(0xF4, 0xF4, 0xF4);

    /// <summary>Where the bodice ends: the natural waist or higher for an empire line.</summary>
    public float WaistLine { get; init; } = FigureGeometry.WaistY;

    public Surface Bodice => BodiceFabric ?? Fabric;

    public DressLook Recoloured(Colourway colours) => this with
    {
        Fabric = Fabric.Recoloured(colours),
        BodiceFabric = BodiceFabric?.Recoloured(colours),
        Trim = colours[Trim],
        Accent = colours[Accent],
        Under = Details.HasFlag(DressDetail.Bib) ? colours[Under] : Under,
    };
}
