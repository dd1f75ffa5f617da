using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>How one hair item is coloured and finished; the style decides the cut.</summary>
internal sealed record HairLook(SKColor Color, SKColor Accent)
{
    public HairTones Tones => new(Color);

    /// <summary>A fringe (bangs) over the forehead instead of an open hairline.</summary>
    public bool Fringe { get; init; }

    /// <summary>Dip-dyed ends in the accent colour.</summary>
    public bool DyedTips { get; init; }

    /// <summary>Ties, ribbons or pins in the accent colour.</summary>
    public bool Trimmed { get; init; }

    public HairLook Recoloured(Colourway colours) => this with { Color = colours[Color], Accent = colours[Accent] };
}
