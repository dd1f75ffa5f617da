/*
 * Builds the list of cat looks for an art mode by pairing coats defined once here with a pose, a
 * collar and colours from that mode's theme. The coats are static, immutable records shared
 * between modes, so Ginger and Tuxedo turn up in all three lists and a change to either shows in
 * each. For reads the theme's fabrics and accents by index, which ties these lists to the order of
 * the theme's colours. The looks are plain data: CatPainter.Paint draws one of them, passing the
 * coat to CatFur and the collar colours to CatCollar.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>The pets of each mode: different coats and poses, each with a collar in the mode's style.</summary>
internal static class CatCatalog
{
    /// <summary>
    /// The four eye colours must stay above the coats. Static fields are initialised in textual
    /// order, so a coat declared earlier would pick up a default, fully transparent colour.
    /// </summary>
    private static readonly SKColor Gold = new(0xE8, 0xB8, 0x3A);
    private static readonly SKColor Green = new(0x86, 0xC8, 0x5A);
    private static readonly SKColor Blue = new(0x62, 0xB0, 0xF0);
    private static readonly SKColor Amber = new(0xE0, 0x8E, 0x2A);

    /// <summary>
    /// The colours run base, marking, eyes. A solid coat draws no markings, yet its marking colour
    /// still counts, because CatFur.OutlineOf mixes it with the base for the outline.
    /// </summary>
    private static readonly CatCoat Black = new(CoatPattern.Solid, new(0x34, 0x30, 0x3C), new(0x1E, 0x1A, 0x24), Gold);
    private static readonly CatCoat SilverTabby = new(CoatPattern.Tabby, new(0xC4, 0xC8, 0xD2), new(0x5C, 0x60, 0x70), Green) { Pale = new(0xEE, 0xEF, 0xF4) };
    /// <summary>
    /// Fluffy only widens the cheeks in CatHead. With no Pale set, chest, muzzle and ear tufts fall
    /// back to lightened versions of the base.
    /// </summary>
    private static readonly CatCoat WhitePersian = new(CoatPattern.Solid, new(0xF6, 0xF2, 0xEE), new(0xC8, 0xC0, 0xC0), Blue) { Fluffy = true };
    private static readonly CatCoat Siamese = new(CoatPattern.Points, new(0xF2, 0xE4, 0xCE), new(0x5A, 0x40, 0x36), Blue);
    private static readonly CatCoat RussianBlue = new(CoatPattern.Solid, new(0x8C, 0x96, 0xAA), new(0x5A, 0x62, 0x76), Green);
    /// <summary>
    /// CatFur draws no markings for the Tuxedo pattern. The white bib, muzzle, brow spot and paws
    /// come from Pale, so this coat needs it set.
    /// </summary>
    private static readonly CatCoat Tuxedo = new(CoatPattern.Tuxedo, new(0x30, 0x2C, 0x36), new(0x1E, 0x1A, 0x22), Gold) { Pale = new(0xF6, 0xF4, 0xF2) };
    private static readonly CatCoat Ginger = new(CoatPattern.Tabby, new(0xEC, 0xA0, 0x54), new(0xB8, 0x5E, 0x26), Green) { Pale = new(0xFA, 0xE6, 0xCC) };
    /// <summary>
    /// Patch is the ginger laid over the dark base. The marking colour reaches only the outline
    /// here, as tortie patches use two shades of Patch.
    /// </summary>
    private static readonly CatCoat Tortie = new(CoatPattern.Tortie, new(0x3E, 0x2E, 0x2A), new(0x22, 0x18, 0x16), Amber) { Patch = new(0xD8, 0x88, 0x3C) };
    private static readonly CatCoat Cream = new(CoatPattern.Solid, new(0xF4, 0xDE, 0xC0), new(0xD8, 0xB8, 0x90), Blue) { Fluffy = true, Pale = new(0xFF, 0xF6, 0xEA) };
    /// <summary>
    /// Calico differs from tortie in that its patches choose between Patch and the marking colour,
    /// over a white base.
    /// </summary>
    private static readonly CatCoat Calico = new(CoatPattern.Calico, new(0xF8, 0xF4, 0xF0), new(0x3A, 0x32, 0x32), Amber) { Patch = new(0xE8, 0x92, 0x3C) };
    private static readonly CatCoat GreyTabby = new(CoatPattern.Tabby, new(0xA0, 0xA0, 0xA8), new(0x4A, 0x4A, 0x54), Gold) { Pale = new(0xE6, 0xE6, 0xEA) };
    private static readonly CatCoat Lilac = new(CoatPattern.Solid, new(0xC4, 0xB8, 0xC8), new(0x9A, 0x8C, 0xA0), Amber) { Fluffy = true, Pale = new(0xF0, 0xEA, 0xF2) };
    private static readonly CatCoat Bengal = new(CoatPattern.Spotted, new(0xDC, 0xA8, 0x5C), new(0x5C, 0x3A, 0x20), Green) { Pale = new(0xF6, 0xE2, 0xC0) };
    private static readonly CatCoat White = new(CoatPattern.Solid, new(0xF6, 0xF4, 0xF2), new(0xC8, 0xC4, 0xC8), Amber);

    /// <summary>
    /// Returns eight looks, built anew on each call. The highest indexes used are fabric 7 and
    /// accent 3, so a theme for the first two modes needs at least eight fabrics and four accents.
    /// </summary>
    public static IReadOnlyList<CatLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        var f = t.Fabrics;
        var a = t.Accents;
        // The last two colours of a look change meaning with the collar: a bandana takes cloth and
        // dots, pearls take beads and centre bead, a bow tie takes band and wings, and a bow
        // ignores the second. The final arm catches any mode not named above it, so the switch has
        // no unmatched case.
        return mode switch
        {
            ArtMode.Lumora =>
            [
                new(Black, CatPose.Sit, CollarStyle.Jewel, f[1], a[3]),
                new(SilverTabby, CatPose.Loaf, CollarStyle.Pearls, new(0xF4, 0xF0, 0xEA), a[2]),
                new(WhitePersian, CatPose.TailUp, CollarStyle.Bow, f[0], a[0]),
                new(Siamese, CatPose.PawUp, CollarStyle.Bell, f[0], t.Metal),
                new(RussianBlue, CatPose.Sit, CollarStyle.Bell, f[1], t.Metal) { Tilt = 12 },
                new(Tuxedo, CatPose.Loaf, CollarStyle.BowTie, f[2], f[2]),
                new(Ginger, CatPose.TailUp, CollarStyle.Jewel, f[0], a[2]) { Tilt = -8 },
                new(Tortie, CatPose.PawUp, CollarStyle.Tag, f[7], t.Metal),
            ],
            ArtMode.Sorelle =>
            [
                new(Cream, CatPose.Sit, CollarStyle.Bow, f[5], f[5]) { Blush = true },
                new(Ginger, CatPose.Loaf, CollarStyle.Tag, f[3], a[2]) { Blush = true },
                new(Calico, CatPose.TailUp, CollarStyle.Blossoms, f[3], f[0]) { Blush = true },
                new(White, CatPose.PawUp, CollarStyle.Bow, f[2], f[2]) { Blush = true },
                new(GreyTabby, CatPose.Sit, CollarStyle.Bell, f[1], t.Metal) { Tilt = -12, Blush = true },
                new(Siamese, CatPose.Loaf, CollarStyle.Pearls, new(0xFF, 0xF4, 0xF6), f[5]) { Blush = true },
                new(Lilac, CatPose.Sit, CollarStyle.Blossoms, f[0], f[7]) { Tilt = 8, Blush = true },
                new(Tuxedo, CatPose.TailUp, CollarStyle.Bow, f[0], f[0]) { Blush = true },
            ],
            _ =>
            [
                new(Black, CatPose.Sit, CollarStyle.Studded, a[1], t.Metal) { Tilt = 6 },
                new(Ginger, CatPose.TailUp, CollarStyle.Bandana, f[1], f[4]),
                new(Calico, CatPose.Loaf, CollarStyle.Tag, a[0], a[3]),
                new(Bengal, CatPose.PawUp, CollarStyle.Studded, a[2], t.Metal),
                new(GreyTabby, CatPose.Sit, CollarStyle.Bandana, f[2], f[3]) { Tilt = -10 },
                new(Tuxedo, CatPose.Sit, CollarStyle.Bandana, f[1], f[4]),
                new(White, CatPose.Loaf, CollarStyle.Bell, a[3], t.Metal),
                new(Tortie, CatPose.TailUp, CollarStyle.Bandana, f[0], f[4]) { Tilt = 8 },
            ],
        };
    }
}
