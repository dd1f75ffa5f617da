/*
 * Builds the list of handbag looks for an art mode from that mode's theme colours. Each look pairs
 * a shape and strap with a fabric, a metal, an accent and a set of detail flags; nothing is drawn
 * here. PursePainter later reads those values: the shape fixes size, outline and clasp position,
 * and the flags choose which PurseDetails methods run. Within a mode no shape appears twice, which
 * keeps the silhouettes distinct.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;
using D = DressDuel.ArtGen.Wardrobe.Body.Purses.PurseDetail;
using S = DressDuel.ArtGen.Wardrobe.Body.Purses.PurseShape;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>The handbags of each mode: a different silhouette for every bag, dressed in the mode's taste.</summary>
internal static class PurseCatalog
{
    /// <summary>
    /// Creates new looks on each call. Keep a clutch on Strap.None when editing, because PurseFit
    /// puts it in the hand itself and tilts it, while the other shapes hang below the grip.
    /// </summary>
    public static IReadOnlyList<PurseLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        // Fabrics are picked by position, so reordering the theme's list recolours the bags. The
        // first two modes read up to f[6] and the last list reads f[7], so it needs at least eight
        // entries there.
        var f = t.Fabrics;
        // The accents are also positional and are read up to a[3]. A look's Accent serves several
        // details at once: it is the thread of quilting and stitching, the stone of a jewel, and
        // the colour of a bow, tassel, patch or petals.
        var a = t.Accents;
        // The last arm is a catch-all, so a mode without its own arm gets the street list instead
        // of an exception. Flags may be combined freely: with Bow plus Turnlock or Jewel, the
        // painter lifts the bow 26 px to leave the clasp visible.
        return mode switch
        {
            // Evening glamour: sequins, satin and crystal, on gold and silver chains.
            ArtMode.Lumora =>
            [
                new(S.Clutch, Strap.None, Surface.Of(Weave.Sequins, f[0], a[1]), Metal.Silver) { Accent = a[3], Details = D.Jewel },
                new(S.Box, Strap.Chain, Surface.Of(Weave.Satin, f[1], f[1]), t.Metal) { Accent = a[0], Details = D.Jewel },
                new(S.Flap, Strap.Chain, Surface.Of(Weave.Satin, f[4], f[4]), t.Metal) { Accent = a[0], Details = D.Quilted | D.Turnlock },
                new(S.Heart, Strap.Chain, Surface.Of(Weave.Sequins, f[2], a[2]), Metal.Silver) { Accent = a[1], Details = D.Jewel },
                new(S.TopHandle, Strap.Handle, Surface.Of(Weave.Satin, f[0], f[0]), t.Metal) { Accent = a[0], Details = D.Turnlock | D.Stitch },
                new(S.Round, Strap.Pearls, Surface.Of(Weave.Glitter, f[5], a[0]), t.Metal) { Accent = Pearl.Cream, Details = D.Bow },
                new(S.Bucket, Strap.Chain, Surface.Of(Weave.Satin, f[3], f[3]), t.Metal) { Accent = a[0], Details = D.Tassel },
                new(S.Saddle, Strap.Chain, Surface.Of(Weave.Glitter, f[6], SKColors.White), Metal.Silver) { Accent = a[1], Details = D.Studs | D.Turnlock },
            ],

            // Make-over: sugared pastels, florals and lace, pearls and rose gold.
            ArtMode.Sorelle =>
            [
                new(S.Heart, Strap.Pearls, Surface.Plain(f[0]), t.Metal) { Accent = Pearl.Cream, Details = D.Bow },
                new(S.Bucket, Strap.Band, Surface.Of(Weave.Florals, f[1], f[5]), t.Metal) { Accent = f[4], Details = D.None },
                new(S.Round, Strap.Chain, Surface.Plain(f[2]), Metal.RoseGold) { Accent = f[0], Details = D.Quilted | D.Blossom },
                new(S.TopHandle, Strap.Handle, Surface.Of(Weave.Gingham, f[3], SKColors.White), t.Metal) { Accent = f[5], Details = D.Bow | D.Stitch },
                new(S.Clutch, Strap.None, Surface.Of(Weave.Lace, f[4], f[0].Darken(0.1f)), Metal.RoseGold) { Accent = Pearl.Cream, Details = D.Jewel },
                new(S.Tote, Strap.TwinHandles, Surface.Of(Weave.Stripes, f[4], f[0]), t.Metal) { Accent = f[5], Details = D.Blossom },
                new(S.Flap, Strap.Pearls, Surface.Plain(f[1]), Metal.RoseGold) { Accent = Pearl.Cream, Details = D.Quilted | D.Turnlock },
                new(S.Box, Strap.Handle, Surface.Of(Weave.Dots, f[6], SKColors.White), t.Metal) { Accent = SKColors.White, Details = D.Stitch | D.Blossom },
            ],

            // Street style: denim, checkerboard and neon, studs and webbing straps.
            _ =>
            [
                new(S.Saddle, Strap.Band, Surface.Of(Weave.Denim, f[0], f[0]), t.Metal) { Accent = f[7], Details = D.Stitch | D.Studs },
                new(S.Tote, Strap.TwinHandles, Surface.Of(Weave.Checkerboard, f[4], f[3]), t.Metal) { Accent = a[0], Details = D.Patch },
                new(S.Round, Strap.Band, Surface.Plain(f[2]), t.Metal) { Accent = f[3], Details = D.Stitch | D.Patch },
                new(S.Box, Strap.Chain, Surface.Of(Weave.Satin, f[1], f[1]), t.Metal) { Accent = a[3], Details = D.Studs },
                new(S.Bucket, Strap.Band, Surface.Of(Weave.Stripes, f[4], f[5]), t.Metal) { Accent = a[1], Details = D.Tassel },
                new(S.Flap, Strap.Chain, Surface.Plain(f[3]), t.Metal) { Accent = a[1], Details = D.Quilted | D.Turnlock },
                new(S.Heart, Strap.Chain, Surface.Of(Weave.Leopard, a[1], f[3]), t.Metal) { Accent = a[3], Details = D.Studs },
                new(S.TopHandle, Strap.Handle, Surface.Of(Weave.Tartan, f[1], f[3]), t.Metal) { Accent = a[3], Details = D.Stitch | D.Turnlock },
            ],
        };
    }
}
