using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Colourways;

internal enum MetalFamily
{
    Gold,
    Silver,
    RoseGold,
    Gunmetal,
}

/// <summary>The wardrobe's metal colours, and which metal a colourway's lead colour is set in.</summary>
internal static class Metals
{
    private static readonly SKColor Gunmetal = new(0x6E, 0x72, 0x80);

    /// <summary>Every metal colour the wardrobe paints with, by family: the jewellery's, the modes' and the modes' metal-like accents.</summary>
    private static readonly (SKColor Colour, MetalFamily Family)[] Known =
    [
        (Metal.Gold, MetalFamily.Gold),
        (Metal.Silver, MetalFamily.Silver),
        (Metal.RoseGold, MetalFamily.RoseGold),
        (Gunmetal, MetalFamily.Gunmetal),
        .. Enum.GetValues<ArtMode>().Select(m => ModeTheme.For(m).Metal).Select(c => (c, Nearest(c))),
        (ModeTheme.For(ArtMode.Lumora).Accents[0], MetalFamily.Gold),
        (ModeTheme.For(ArtMode.Lumora).Accents[1], MetalFamily.Silver),
        (ModeTheme.For(ArtMode.Sorelle).Accents[1], MetalFamily.Gold),
    ];

    public static IEnumerable<SKColor> All => Known.Select(k => k.Colour);

    public static MetalFamily? FamilyOf(SKColor colour) =>
        Known.Where(k => k.Colour == colour).Select(k => (MetalFamily?)k.Family).FirstOrDefault();

    public static SKColor Colour(MetalFamily family) => family switch
    {
        MetalFamily.Gold => Metal.Gold,
        MetalFamily.Silver => Metal.Silver,
        MetalFamily.RoseGold => Metal.RoseGold,
        _ => Gunmetal,
    };

    /// <summary>
    /// The metal that sets off a colour: gold for warm hues and greens, silver for cool ones,
    /// rose gold for pinks in the make-over mode; null for a colour too grey to say.
    /// </summary>
    public static MetalFamily? For(SKColor colour, ArtMode mode)
    {
        var lab = Lab.Of(colour);
        if (lab.Chroma < ColourwayDesigner.Grey)
        {
            return null;
        }

        return lab.Hue switch
        {
            >= 20 and < 160 => MetalFamily.Gold,
            >= 160 and < 300 => MetalFamily.Silver,
            _ => mode == ArtMode.Sorelle ? MetalFamily.RoseGold : MetalFamily.Gold,
        };
    }

    /// <summary>The metals a piece made of <paramref name="own"/> metal comes in besides its own, the mode's favourite first.</summary>
    public static IReadOnlyList<MetalFamily> Others(MetalFamily own, ArtMode mode)
    {
        MetalFamily[] order = mode switch
        {
            ArtMode.Lumora => [MetalFamily.Gold, MetalFamily.Silver, MetalFamily.RoseGold, MetalFamily.Gunmetal],
            ArtMode.Sorelle => [MetalFamily.RoseGold, MetalFamily.Gold, MetalFamily.Silver, MetalFamily.Gunmetal],
            _ => [MetalFamily.Silver, MetalFamily.Gunmetal, MetalFamily.Gold, MetalFamily.RoseGold],
        };
        return [.. order.Where(f => f != own)];
    }

    private static MetalFamily Nearest(SKColor colour)
    {
        var lab = Lab.Of(colour);
        return Enum.GetValues<MetalFamily>().MinBy(f => Lab.Of(Colour(f)).DistanceTo(lab));
    }
}
