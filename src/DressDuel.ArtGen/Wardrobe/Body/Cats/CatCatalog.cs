/*
 * Builds eight cats for a mode by pairing named coats from CatCoats with a pose, a collar style, a
 * collar colour and a charm colour. Collar and charm colours come mostly from the mode's
 * ModeTheme, so a palette change carries through to them, while coats stay the same in whichever
 * mode they appear. CatColourways later swaps colours by value, so a cat whose collar and charm
 * share one colour, such as the bow-tied Tuxedo with f[2] twice, has both recoloured together.
 */
using DressDuel.ArtGen.Contract;
using static DressDuel.ArtGen.Wardrobe.Body.Cats.CatCoats;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>The pets of each mode: different coats and poses, each with a collar in the mode's style.</summary>
internal static class CatCatalog
{
    /// <summary>
    /// The last arm is a discard, so a mode other than Lumora or Sorelle gets that list instead of
    /// an exception. Each call creates new looks.
    /// </summary>
    public static IReadOnlyList<CatLook> For(ArtMode mode)
    {
        // The entries below index these palettes by position: Lumora and Sorelle reach f[7],
        // Lumora and the last list reach a[3]. Shortening a palette breaks the call, and
        // reordering one silently recolours collars.
        var t = ModeTheme.For(mode);
        var f = t.Fabrics;
        var a = t.Accents;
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
