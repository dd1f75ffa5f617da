/*
 * Builds the lip category's catalog by turning a table of looks for each mode into draw delegates.
 * Create asks Looks for a mode's table and Items wraps each entry in a closure, so the tables are
 * built once per catalog while recolouring waits until an item is drawn. A look's place in its
 * table is the index that ItemCatalog.Draw receives, so reordering entries changes which item an
 * index selects.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Lips;

/// <summary>Eight lip looks per mode: different shapes and finishes, each in the mode's shades.</summary>
internal static class LipCatalog
{
    public static ItemCatalog Create() => new(WardrobeCategory.Lips, Enum.GetValues<ArtMode>().ToDictionary(m => m, m => Items(m, Looks(m))));

    /// <summary>
    /// The last arm takes every mode other than Lumora and Sorelle, so a new ArtMode value gets
    /// that table without an error. Ombre, TwoTone, Lined and Glitter looks pass a second colour;
    /// the others leave it at default.
    /// </summary>
    public static LipLook[] Looks(ArtMode mode) => mode switch
    {
        ArtMode.Lumora =>
        [
            new(LipShape.Classic, new(0xB8, 0x14, 0x2E), LipFinish.Satin),
            new(LipShape.Wide, new(0x6E, 0x1E, 0x4E), LipFinish.Matte),
            new(LipShape.Sculpted, new(0xC9, 0x9A, 0x48), LipFinish.Metallic),
            new(LipShape.Full, new(0x9E, 0x1E, 0x5A), LipFinish.Gloss),
            new(LipShape.Classic, new(0xC8, 0x7A, 0x78), LipFinish.Lined, new(0x7A, 0x2E, 0x38)),
            new(LipShape.Pout, new(0x5A, 0x10, 0x2A), LipFinish.Ombre, new(0xD8, 0x3A, 0x6A)),
            new(LipShape.Heart, new(0x9A, 0x12, 0x30), LipFinish.Glitter, new(0xFF, 0xD8, 0x80)),
            new(LipShape.Smile, new(0xD0, 0x30, 0x3A), LipFinish.Gloss),
        ],
        ArtMode.Sorelle =>
        [
            new(LipShape.Heart, new(0xF2, 0x86, 0xA6), LipFinish.Gloss),
            new(LipShape.Classic, new(0xF4, 0x9A, 0x80), LipFinish.Satin),
            new(LipShape.Pout, new(0xF0, 0xB8, 0xA8), LipFinish.Ombre, new(0xF0, 0x50, 0x68)),
            new(LipShape.Full, new(0xC8, 0x90, 0xD8), LipFinish.Glitter, SKColors.White),
            new(LipShape.Wide, new(0xD8, 0x6A, 0x82), LipFinish.Matte),
            new(LipShape.Sculpted, new(0xE8, 0x4A, 0x6A), LipFinish.Gloss),
            new(LipShape.Smile, new(0xF4, 0x8F, 0xB1), LipFinish.Satin),
            new(LipShape.Thin, new(0xD8, 0xA0, 0xA8), LipFinish.Lined, new(0x9A, 0x52, 0x6A)),
        ],
        _ =>
        [
            new(LipShape.Full, new(0xFF, 0x2E, 0x9A), LipFinish.Matte),
            new(LipShape.Classic, new(0xFF, 0x6A, 0x10), LipFinish.Gloss),
            new(LipShape.Wide, new(0xFF, 0xB0, 0x1F), LipFinish.TwoTone, new(0xE6, 0x2E, 0x6E)),
            new(LipShape.Sculpted, new(0x2E, 0x6B, 0xFF), LipFinish.Metallic),
            new(LipShape.Classic, new(0xB0, 0x70, 0x58), LipFinish.Lined, new(0x4A, 0x22, 0x18)),
            new(LipShape.Pout, new(0x8A, 0x2A, 0xE0), LipFinish.Glitter, new(0x00, 0xE5, 0xFF)),
            new(LipShape.Smile, new(0xE6, 0x1E, 0x2E), LipFinish.Satin),
            new(LipShape.Heart, new(0x6A, 0x14, 0x24), LipFinish.Ombre, new(0xFF, 0x3E, 0x6A)),
        ],
    };

    /// <summary>
    /// The last argument gives each item its own number: mode value 1 and index 2 make 97 + 26 =
    /// 123. With eight looks the index adds at most 91, less than the 97 between neighbouring mode
    /// values, so no two items share one.
    /// </summary>
    private static Action<SKCanvas, Colourway>[] Items(ArtMode mode, LipLook[] looks) =>
        [.. looks.Select((look, i) => (Action<SKCanvas, Colourway>)((canvas, colours) => LipPainter.Draw(canvas, mode, look.Recoloured(colours), ((int)mode * 97) + (i * 13))))];
}
