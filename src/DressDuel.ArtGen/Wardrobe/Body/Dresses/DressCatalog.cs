using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Dresses;

/// <summary>The dresses of each mode, from minis to gowns, in the mode's palette.</summary>
internal static class DressCatalog
{
    public static IReadOnlyList<DressLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        var f = t.Fabrics;
        var a = t.Accents;
        return mode switch
        {
            ArtMode.Lumora => Lumora(f, a, t.Metal),
            ArtMode.Sorelle => Sorelle(f, a, t.Metal),
            _ => Tiravo(f, a, t.Metal),
        };
    }

    private static DressLook[] Lumora(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Midnight sequin mermaid gown.
        new(Neckline.Sweetheart, Cuts.Mermaid, Surface.Of(Weave.Sequins, f[0], a[1])) { Trim = a[1], NeckEdge = Edge.Piping, Accent = a[3] },
        // Plum satin one-shoulder column with a thigh slit and a jewelled waist.
        new(Neckline.OneShoulder, Cuts.Column, Surface.Of(Weave.Satin, f[1], f[1])) { Trim = gold, Accent = a[3], Waist = WaistDetail.Brooch, Details = DressDetail.Slit },
        // Burgundy ball gown: sequin bodice over a glittering tulle skirt.
        new(Neckline.Strapless, Cuts.BallGown, Surface.Of(Weave.Tulle, f[2], a[0])) { BodiceFabric = Surface.Of(Weave.Sequins, f[2], gold), Trim = gold, NeckEdge = Edge.Piping, Waist = WaistDetail.Band },
        // Gold flapper mini with beaded fringe.
        new(Neckline.Spaghetti, Cuts.Mini, Surface.Of(Weave.Sequins, f[5], gold)) { Trim = gold.Lighten(0.2f), Hem = Edge.Fringe, Waist = WaistDetail.Chain, Accent = a[2] },
        // Teal satin halter with a high-low hem.
        new(Neckline.Halter, Cuts.HighLowFront, Surface.Of(Weave.Satin, f[3], f[3])) { BackSkirt = Cuts.HighLowBack, Trim = a[1], Hem = Edge.Piping, Waist = WaistDetail.Sash },
        // Charcoal lace off-shoulder sheath with silver scallops.
        new(Neckline.OffShoulder, Cuts.Sheath, Surface.Of(Weave.Lace, f[4], a[1])) { Trim = a[1], NeckEdge = Edge.Lace, Hem = Edge.Lace },
        // Silver satin V-neck gown with long sleeves and a gold chain belt.
        new(Neckline.VNeck, Cuts.Slip, Surface.Of(Weave.Glitter, f[6], SKColors.White)) { Trim = gold, Accent = a[3], Sleeve = Sleeve.Long, Waist = WaistDetail.Chain },
        // Violet princess gown fading to midnight, roses at the waist.
        new(Neckline.SweetheartStraps, Cuts.Princess, Surface.Of(Weave.Ombre, f[7], f[0])) { BodiceFabric = Surface.Of(Weave.Sequins, f[7], a[1]), Trim = a[1], Accent = a[2], Waist = WaistDetail.Band, Details = DressDetail.Roses },
    ];

    private static DressLook[] Sorelle(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Blush floral skater with puff sleeves and lace trim.
        new(Neckline.Square, Cuts.Skater, Surface.Of(Weave.Florals, f[0], f[5])) { Trim = a[0], Sleeve = Sleeve.Puff, NeckEdge = Edge.Lace, Hem = Edge.Lace, Waist = WaistDetail.Sash },
        // Peach tiered midi with ruffled seams.
        new(Neckline.Spaghetti, Cuts.TieredMidi, Surface.Plain(f[1])) { Trim = f[1].Lighten(0.2f), Hem = Edge.Ruffle, Details = DressDetail.Tiers },
        // Lilac tulle princess gown with a satin bodice and roses.
        new(Neckline.Sweetheart, Cuts.Princess, Surface.Of(Weave.Tulle, f[2], a[0])) { BodiceFabric = Surface.Of(Weave.Satin, f[2], f[2]), Trim = a[0], Accent = a[2], Waist = WaistDetail.Band, Details = DressDetail.Roses },
        // Mint gingham A-line midi with a collar, buttons and belt.
        new(Neckline.Crew, Cuts.ALineMidi, Surface.Of(Weave.Gingham, f[3], a[0])) { Trim = a[0], Accent = a[0], Sleeve = Sleeve.Short, Waist = WaistDetail.Belt, Details = DressDetail.Collar | DressDetail.Buttons },
        // Cream lace sheath with cap sleeves.
        new(Neckline.VNeck, Cuts.Sheath, Surface.Of(Weave.Lace, f[4], a[1])) { Trim = a[1], Sleeve = Sleeve.Cap, Hem = Edge.Lace, Waist = WaistDetail.Band },
        // Rose polka-dot bubble mini with an off-shoulder ruffle.
        new(Neckline.OffShoulder, Cuts.Bubble, Surface.Of(Weave.Dots, f[5], a[0])) { Trim = f[5].Lighten(0.25f), NeckEdge = Edge.Ruffle, Hem = Edge.Piping, Waist = WaistDetail.Sash },
        // Baby-blue empire slip fading to lilac, a satin bodice and a bow.
        new(Neckline.SweetheartStraps, Cuts.Slip, Surface.Of(Weave.Ombre, f[6], f[2])) { BodiceFabric = Surface.Of(Weave.Satin, f[6], f[6]), Trim = a[0], WaistLine = 540, Waist = WaistDetail.Sash, Hem = Edge.Lace },
        // Orchid halter with a ruffled high-low hem.
        new(Neckline.Halter, Cuts.HighLowFront, Surface.Of(Weave.Florals, f[7], a[0])) { BackSkirt = Cuts.HighLowBack, Trim = f[7].Lighten(0.3f), Hem = Edge.Ruffle, Accent = gold, Waist = WaistDetail.Brooch },
    ];

    private static DressLook[] Tiravo(SKColor[] f, SKColor[] a, SKColor silver)
    {
        var thread = new SKColor(0xF2, 0xB8, 0x3A);
        return
        [
            // Denim pinafore over a white tee, patch pockets and a frayed hem.
            new(Neckline.Square, Cuts.Mini, Surface.Of(Weave.Denim, f[0], f[0])) { Trim = thread, Accent = silver, Hem = Edge.Fray, NeckEdge = Edge.Stitch, Details = DressDetail.Bib | DressDetail.Pockets },
            // Red sporty tee dress with white side stripes.
            new(Neckline.Crew, Cuts.Tee, Surface.Plain(f[1])) { Trim = f[4], Sleeve = Sleeve.Short, NeckEdge = Edge.Piping, Details = DressDetail.SideStripes },
            // Yellow checkerboard racer skater with a belt.
            new(Neckline.Racer, Cuts.Skater, Surface.Of(Weave.Checkerboard, f[2], f[3])) { Trim = f[3], Accent = silver, Waist = WaistDetail.Belt },
            // Black satin slip mini with a front zip and neon piping.
            new(Neckline.Spaghetti, Cuts.Mini, Surface.Of(Weave.Satin, f[3], f[3])) { Trim = a[1], Accent = silver, NeckEdge = Edge.Piping, Hem = Edge.Piping, Details = DressDetail.Zipper },
            // Orange leopard one-shoulder sheath with a slit.
            new(Neckline.OneShoulder, Cuts.Sheath, Surface.Of(Weave.Leopard, f[7], f[3])) { Trim = f[3], Details = DressDetail.Slit },
            // Blue lightning-print tee dress with elbow sleeves.
            new(Neckline.Crew, Cuts.Tee, Surface.Of(Weave.Lightning, f[5], a[3])) { Trim = a[3], Sleeve = Sleeve.Elbow, NeckEdge = Edge.Piping, Hem = Edge.Stitch },
            // Green knit sweater dress with hot-pink racing stripes and piping.
            new(Neckline.Crew, Cuts.Sheath, Surface.Of(Weave.Knit, f[6], f[6])) { Trim = a[1], Sleeve = Sleeve.Long, NeckEdge = Edge.Piping, Hem = Edge.Piping, Details = DressDetail.SideStripes },
            // Striped shirt dress with a collar, buttons and a red belt.
            new(Neckline.Crew, Cuts.Skater, Surface.Of(Weave.Stripes, f[4], f[5])) { Trim = f[1], Accent = f[4], Sleeve = Sleeve.Short, Waist = WaistDetail.Belt, Details = DressDetail.Collar | DressDetail.Buttons },
        ];
    }
}
