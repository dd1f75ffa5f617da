using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Figure;

public enum Underwear
{
    SatinBodysuit,
    LaceBodysuit,
    SportSet,
}

public enum Shoes
{
    Pumps,
    BalletFlats,
    Sneakers,
}

/// <summary>
/// Everything that tells one bare figure from another: colouring, the base layer and shoes, and how
/// far each foot turns out (the relaxed leg turns further).
/// </summary>
public sealed record FigureLook(
    SKColor Skin,
    SKColor SkinShade,
    SKColor Hair,
    SKColor Iris,
    SKColor Lips,
    SKColor Blush,
    Underwear Underwear,
    SKColor UnderwearColor,
    SKColor TrimColor,
    Shoes Shoes,
    SKColor ShoeColor,
    float LeftFootTurn,
    float RightFootTurn)
{
    /// <summary>The avatars' eye colours; eye colourways are drawn from them too, so a portrait finds its own.</summary>
    internal static readonly SKColor[] Irises =
    [
        new(0x4A, 0x52, 0xC8), new(0x5E, 0x9E, 0x6E), new(0x7A, 0x48, 0x22), new(0x3A, 0x8A, 0xB8), new(0x8A, 0x5A, 0xC8), new(0x4A, 0x2C, 0x1A),
    ];

    public static FigureLook For(ArtMode mode)
    {
        var theme = ModeTheme.For(mode);
        return mode switch
        {
            ArtMode.Lumora => new FigureLook(
                theme.Skin, theme.SkinShade, theme.HairColors[0], new SKColor(0x4A, 0x52, 0xC8), new SKColor(0xC8, 0x6A, 0x7E), new SKColor(0xF0, 0x8C, 0x9C),
                Underwear.SatinBodysuit, theme.Fabrics[0], theme.Metal, Shoes.Pumps, theme.Fabrics[0].Lighten(0.08f), LeftFootTurn: 16, RightFootTurn: -4),
            ArtMode.Sorelle => new FigureLook(
                theme.Skin, theme.SkinShade, theme.HairColors[0], new SKColor(0x5E, 0x9E, 0x6E), new SKColor(0xE8, 0x86, 0x8E), new SKColor(0xFF, 0x96, 0xA8),
                Underwear.LaceBodysuit, theme.Fabrics[0], theme.Accents[0], Shoes.BalletFlats, theme.Fabrics[5], LeftFootTurn: 10, RightFootTurn: -10),
            ArtMode.Tiravo => new FigureLook(
                theme.Skin, theme.SkinShade, theme.HairColors[0], new SKColor(0x7A, 0x48, 0x22), new SKColor(0xB0, 0x52, 0x5A), new SKColor(0xE0, 0x6A, 0x5A),
                Underwear.SportSet, theme.Fabrics[3], theme.Accents[0], Shoes.Sneakers, theme.Fabrics[1], LeftFootTurn: 14, RightFootTurn: -8),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
    }
}
