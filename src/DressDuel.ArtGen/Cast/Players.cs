/*
 * Builds a fixed cast of players as data and draws any of them on a canvas. For each row of the
 * table, Pick turns the chosen item indices into a category map, and Make joins that map with a
 * mode's figure look and theme colours. The list is built once, when the class is first
 * initialised, and the same instances are then shared.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using SkiaSharp;
using W = DressDuel.ArtGen.Contract.WardrobeCategory;

namespace DressDuel.ArtGen.Cast;

/// <summary>One of the selectable players: a bare figure look, the outfit over it, and portrait colours.</summary>
public sealed record Player(FigureLook Look, Outfit Outfit, SKColor Disc, SKColor Rim)
{
    public void Draw(SKCanvas canvas)
    {
        // The figure goes first because the outfit's layers are painted over it; swapped, the skin
        // would cover the clothes.
        FigurePainter.Draw(canvas, Look);
        Outfit.Draw(canvas);
    }
}

/// <summary>The six players: different skin tones and hair, each styled in one mode's wardrobe.</summary>
public static class Players
{
    /// <summary>
    /// Each row wears either a dress or a top with shorts; Pick does not enforce this, so a new row
    /// must keep to it.
    /// </summary>
    public static IReadOnlyList<Player> All { get; } =
    [
        Make(ArtMode.Lumora, new SKColor(0xF6, 0xDC, 0xCB), new SKColor(0xE0, 0xB4, 0xA0), new SKColor(0x3A, 0x6E, 0xC8), new SKColor(0x6A, 0x3F, 0xA0), Pick(hair: 2, dress: 0, eyes: 1, lips: 0, necklace: 1, earrings: 0)),
        Make(ArtMode.Sorelle, new SKColor(0xEC, 0xC4, 0xA6), new SKColor(0xD2, 0x9E, 0x80), new SKColor(0x6A, 0x8E, 0x3E), new SKColor(0xF4, 0x8F, 0xB1), Pick(hair: 1, top: 3, shorts: 0, eyes: 2, lips: 1, flowers: 0)),
        Make(ArtMode.Tiravo, new SKColor(0xD8, 0xA3, 0x7C), new SKColor(0xB8, 0x80, 0x5C), new SKColor(0x5A, 0x3A, 0x1E), new SKColor(0x00, 0xC8, 0xE6), Pick(hair: 2, top: 1, shorts: 0, eyes: 0, lips: 2, glasses: 1, purse: 0)),
        Make(ArtMode.Lumora, new SKColor(0x8E, 0x5B, 0x3E), new SKColor(0x6E, 0x42, 0x2C), new SKColor(0x4A, 0x2C, 0x1A), new SKColor(0xE8, 0xC0, 0x5A), Pick(hair: 3, dress: 3, eyes: 3, lips: 3, necklace: 3, earrings: 2)),
        Make(ArtMode.Sorelle, new SKColor(0xBA, 0x80, 0x58), new SKColor(0x96, 0x60, 0x40), new SKColor(0x3E, 0x2A, 0x1C), new SKColor(0xC9, 0xB6, 0xF0), Pick(hair: 4, dress: 4, eyes: 4, lips: 4, earrings: 4, flowers: 3)),
        Make(ArtMode.Tiravo, new SKColor(0x6C, 0x44, 0x30), new SKColor(0x52, 0x30, 0x20), new SKColor(0x3A, 0x24, 0x18), new SKColor(0xFF, 0xD2, 0x1F), Pick(hair: 5, top: 5, shorts: 3, eyes: 5, lips: 5, earrings: 1, necklace: 5)),
    ];

    private static Player Make(ArtMode mode, SKColor skin, SKColor shade, SKColor iris, SKColor disc, Dictionary<W, int> items)
    {
        // Hair must be in the map or this lookup throws. The remainder keeps the colour index
        // within 0 to 7, so hair 5 takes colour 5 and hair 9 would take colour 1.
        var look = FigureLook.For(mode) with { Skin = skin, SkinShade = shade, Iris = iris, Hair = ModeTheme.For(mode).HairColors[items[W.Hair] % 8] };
        return new Player(look, new Outfit(mode, items), disc, ModeTheme.For(mode).Metal);
    }

    private static Dictionary<W, int> Pick(
        int hair, int eyes, int lips, int? dress = null, int? top = null, int? shorts = null, int? necklace = null,
        int? earrings = null, int? glasses = null, int? flowers = null, int? purse = null)
    {
        var items = new Dictionary<W, int> { [W.Hair] = hair, [W.Eyes] = eyes, [W.Lips] = lips };
        // Null means not worn and leaves the category out, so Outfit.Draw skips it, while 0 is a
        // real choice: purse: 0 wears the first purse. The order here does not affect layering,
        // which follows Outfit.LayerOrder.
        foreach (var (category, index) in new[] { (W.Dress, dress), (W.Top, top), (W.Shorts, shorts), (W.NeckLace, necklace), (W.Earrings, earrings), (W.Glasses, glasses), (W.Flowers, flowers), (W.Purse, purse) })
        {
            if (index is { } i)
            {
                items[category] = i;
            }
        }

        return items;
    }
}
