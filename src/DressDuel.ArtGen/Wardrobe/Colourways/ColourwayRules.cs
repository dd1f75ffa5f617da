using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Wardrobe.Face.Lips;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Colourways;

/// <summary>
/// Which palette each category's colourways come from in each mode: clothes, bags, glasses and
/// hair flowers move through the mode's fabrics, and through its accents too when an accent leads.
/// </summary>
internal static class ColourwayRules
{
    /// <summary>Stones, pearls and enamels: the classic gems and the pearls' rose, grey, gold and black; the mode's accents join them.</summary>
    private static readonly SKColor[] Gems =
    [
        new(0xE4, 0xEC, 0xFA), new(0x2A, 0x48, 0xC8), new(0xC0, 0x1E, 0x48), new(0x12, 0x9A, 0x74), new(0x8A, 0x4A, 0xC8), new(0x7F, 0xD8, 0xF0), new(0xF2, 0xA0, 0x3C), new(0xF4, 0x8F, 0xB1),
        new(0xF2, 0xD0, 0xD0), new(0xB8, 0xBC, 0xC8), new(0xE8, 0xD0, 0xA0), new(0x4A, 0x46, 0x56),
    ];

    /// <summary>Eye colours: the avatars' own, and hazel, grey and amber.</summary>
    private static readonly SKColor[] Irises =
        [.. FigureLook.Irises, new(0x8A, 0x7A, 0x3A), new(0x8A, 0x92, 0xA8), new(0xB0, 0x7A, 0x30)];

    public static ColourwayRule For(ArtMode mode, WardrobeCategory category)
    {
        var theme = ModeTheme.For(mode);
        return category switch
        {
            WardrobeCategory.Hair => new([.. theme.HairColors], OthersFollow: false),
            WardrobeCategory.Eyes => new(Irises),
            WardrobeCategory.Lips => new([.. LipCatalog.Looks(mode).Select(l => l.Color)]),
            WardrobeCategory.NeckLace or WardrobeCategory.Earrings => new([.. Gems, .. theme.Accents]),
            _ => new([.. theme.Fabrics], Accents: [.. theme.Accents]),
        };
    }
}
