using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Glasses;

/// <summary>Lens tinting: clear glass shows the eyes, the others are sunglasses.</summary>
internal enum LensTint
{
    Clear,
    Solid,
    Gradient,
    Mirror,
}

/// <summary>How one pair of glasses is made: lens shape and tint, frame colour and weight, trims.</summary>
internal sealed record GlassesLook(LensShape Shape, SKColor Frame, SKColor Lens, LensTint Tint)
{
    /// <summary>Rim thickness; thin rims read as wire metal frames with nose pads.</summary>
    public float Rim { get; init; } = 7;

    /// <summary>Mirror lenses reflect this second colour.</summary>
    public SKColor Reflection { get; init; } = SKColors.White;

    /// <summary>Rhinestones, studs or charms on the frame, in this colour (transparent for none).</summary>
    public SKColor Jewels { get; init; } = SKColors.Transparent;

    /// <summary>Tortoiseshell mottling in the frame.</summary>
    public bool Mottled { get; init; }

    /// <summary>Only the upper rim is drawn (a browline frame).</summary>
    public bool Browline { get; init; }

    public bool IsWire => Rim < 5;

    /// <summary>The reflection colour is asked for only where it shows: in mirror lenses and a browline's wire.</summary>
    public GlassesLook Recoloured(Colourway colours) => this with
    {
        Frame = colours[Frame],
        Lens = colours[Lens],
        Reflection = Tint == LensTint.Mirror || Browline ? colours[Reflection] : Reflection,
        Jewels = colours[Jewels],
    };
}
