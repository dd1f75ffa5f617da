using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>What a fabric looks like on its face.</summary>
internal enum Weave
{
    Plain,
    Satin,
    Sequins,
    Lace,
    Florals,
    Dots,
    Stripes,
    Gingham,
    Tartan,
    Denim,
    Leopard,
    Checkerboard,
    Hearts,
    Stars,
    Lightning,
    Camo,
    Knit,
    Tulle,
    Glitter,
    Ombre,
}

/// <summary>A fabric: its weave, ground colour and the colour of its print or detail.</summary>
internal sealed record Surface(Weave Weave, SKColor Ground, SKColor Detail)
{
    public static Surface Of(Weave weave, SKColor ground, SKColor detail) => new(weave, ground, detail);

    public static Surface Plain(SKColor ground) => new(Weave.Plain, ground, ground);

    public Surface Recoloured(Colourway colours) => this with { Ground = colours[Ground], Detail = colours[Detail] };
}
