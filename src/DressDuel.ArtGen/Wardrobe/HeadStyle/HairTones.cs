using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle;

/// <summary>The tones one hair colour is painted with, from the shadowed back mass to the shine.</summary>
internal readonly record struct HairTones(SKColor Base)
{
    public SKColor Deep => Base.Darken(0.38f);

    public SKColor Dark => Base.Darken(0.2f);

    public SKColor Light => Base.Lighten(0.24f);

    public SKColor Shine => Base.Lighten(0.55f);

    public SKColor Outline => Base.Darken(0.5f);

    /// <summary>The same hair seen in the shadow behind the head.</summary>
    public HairTones Shadowed => new(Base.Darken(0.22f));
}
