using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Lips;

internal enum LipFinish
{
    /// <summary>Velvety: a faint, wide highlight and no sharp shine.</summary>
    Matte,

    /// <summary>A soft sheen on the lower lip.</summary>
    Satin,

    /// <summary>Wet look: a bright pooled highlight and a crisp streak.</summary>
    Gloss,

    /// <summary>Fine sparkles over a satin base.</summary>
    Glitter,

    /// <summary>Banded metal reflections.</summary>
    Metallic,

    /// <summary>Gradient lips: the second colour blooms from the centre.</summary>
    Ombre,

    /// <summary>The upper lip in the second colour.</summary>
    TwoTone,

    /// <summary>A darker liner (the second colour) traced around a lighter fill.</summary>
    Lined,
}

internal sealed record LipLook(LipShape Shape, SKColor Color, LipFinish Finish, SKColor Second = default)
{
    public LipLook Recoloured(Colourway colours) => this with { Color = colours[Color], Second = colours[Second] };
}
