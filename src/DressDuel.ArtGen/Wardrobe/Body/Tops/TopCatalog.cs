using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Tops;

/// <summary>
/// The tops of each mode; they end between the waist and the hips so they pair with any bottom. Over
/// a bodysuit a top reaches at least the waistband; only the sport set leaves a bare midriff.
/// </summary>
internal static class TopCatalog
{
    public static IReadOnlyList<TopLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        return mode switch
        {
            ArtMode.Lumora => Lumora(t.Fabrics, t.Accents, t.Metal),
            ArtMode.Sorelle => Sorelle(t.Fabrics, t.Accents, t.Metal),
            _ => Tiravo(t.Fabrics, t.Accents, t.Metal),
        };
    }

    private static TopLook[] Lumora(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Midnight sequin cami with a silver lace edge.
        new(Neckline.Spaghetti, 660, Surface.Of(Weave.Sequins, f[0], a[1])) { Trim = a[1], NeckEdge = Edge.Lace },
        // Plum satin wrap blouse tied at the side.
        new(Neckline.Surplice, 680, Surface.Of(Weave.Satin, f[1], f[1])) { Trim = gold, Sleeve = Sleeve.Long, Cuff = Edge.Piping, Details = TopDetail.Tie },
        // Gold sequin halter with beaded fringe.
        new(Neckline.Halter, 620, Surface.Of(Weave.Sequins, f[5], gold)) { Trim = gold.Lighten(0.25f), Hem = Edge.Fringe },
        // Burgundy satin off-shoulder top with a deep ruffle.
        new(Neckline.OffShoulder, 602, Surface.Of(Weave.Satin, f[2], f[2])) { Trim = f[2].Lighten(0.1f), NeckEdge = Edge.Ruffle, Hem = Edge.Piping },
        // Silver glitter one-shoulder with a jewel at the shoulder.
        new(Neckline.OneShoulder, 650, Surface.Of(Weave.Glitter, f[6], SKColors.White)) { Trim = gold, Accent = a[3], Details = TopDetail.Brooch },
        // Teal satin corset with lacing and a peplum.
        new(Neckline.Sweetheart, 606, Surface.Of(Weave.Satin, f[3], f[3])) { Trim = gold, NeckEdge = Edge.Piping, Details = TopDetail.Peplum | TopDetail.Lacing },
        // Plum lace long-sleeve top with gold piping.
        new(Neckline.Crew, 680, Surface.Of(Weave.Lace, f[1], a[2])) { Trim = gold, Sleeve = Sleeve.Long, NeckEdge = Edge.Piping, Cuff = Edge.Lace },
        // Violet starry square-neck top with bell sleeves.
        new(Neckline.Square, 670, Surface.Of(Weave.Stars, f[7], gold)) { Trim = gold, Sleeve = Sleeve.Bell, Cuff = Edge.Piping, NeckEdge = Edge.Piping },
    ];

    private static TopLook[] Sorelle(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Blush floral puff-sleeve blouse with a lace neckline.
        new(Neckline.Square, 670, Surface.Of(Weave.Florals, f[0], f[5])) { Trim = a[0], Sleeve = Sleeve.Puff, NeckEdge = Edge.Lace },
        // Peach satin ruffled cami.
        new(Neckline.Spaghetti, 650, Surface.Of(Weave.Satin, f[1], f[1])) { Trim = f[1].Lighten(0.25f), NeckEdge = Edge.Ruffle, Hem = Edge.Ruffle },
        // Lilac knit cardigan with pearl buttons.
        new(Neckline.VNeck, 690, Surface.Of(Weave.Knit, f[2], f[2])) { Trim = f[2].Darken(0.1f), Accent = a[0], Sleeve = Sleeve.Long, Cuff = Edge.Piping, Hem = Edge.Piping, NeckEdge = Edge.Piping, Details = TopDetail.Buttons },
        // Mint gingham tie-front top with puff sleeves.
        new(Neckline.Square, 602, Surface.Of(Weave.Gingham, f[3], a[0])) { Trim = a[0], Sleeve = Sleeve.Puff, NeckEdge = Edge.Piping, Details = TopDetail.Knot },
        // Cream lace blouse with a Peter Pan collar.
        new(Neckline.Crew, 680, Surface.Of(Weave.Lace, f[4], gold)) { Trim = a[0], Accent = gold, Sleeve = Sleeve.Cap, Hem = Edge.Lace, Details = TopDetail.Collar | TopDetail.Buttons },
        // Rose polka-dot off-shoulder top.
        new(Neckline.OffShoulder, 670, Surface.Of(Weave.Dots, f[5], a[0])) { Trim = f[5].Lighten(0.3f), NeckEdge = Edge.Ruffle },
        // Baby-blue satin blouse with a neck bow and lace cuffs.
        new(Neckline.Crew, 680, Surface.Of(Weave.Satin, f[6], f[6])) { Trim = a[0], Sleeve = Sleeve.Elbow, Cuff = Edge.Lace, Details = TopDetail.Bow },
        // Orchid heart-print peplum top with lace hem.
        new(Neckline.SweetheartStraps, 606, Surface.Of(Weave.Hearts, f[7], a[0])) { Trim = a[0], Hem = Edge.Lace, NeckEdge = Edge.Piping, Details = TopDetail.Peplum },
    ];

    private static TopLook[] Tiravo(SKColor[] f, SKColor[] a, SKColor silver)
    {
        var thread = new SKColor(0xF2, 0xB8, 0x3A);
        return
        [
            // White tee with a neon lightning print.
            new(Neckline.Crew, 690, Surface.Plain(f[4])) { Trim = f[3], Accent = a[1], Sleeve = Sleeve.Short, NeckEdge = Edge.Piping, Graphic = Graphic.Lightning },
            // Red racer crop tank with neon piping.
            new(Neckline.Racer, 575, Surface.Plain(f[1])) { Trim = a[0], NeckEdge = Edge.Piping, Hem = Edge.Piping },
            // Yellow hoodie with a kangaroo pocket.
            new(Neckline.Crew, 700, Surface.Plain(f[2])) { Trim = f[2].Darken(0.1f), Accent = f[4], Sleeve = Sleeve.Long, Cuff = Edge.Piping, Hem = Edge.Piping, Details = TopDetail.Hood | TopDetail.Drawstrings | TopDetail.Pocket },
            // Cropped denim jacket with top-stitching.
            new(Neckline.Crew, 640, Surface.Of(Weave.Denim, f[0], f[0])) { Trim = thread, Accent = silver, Sleeve = Sleeve.Long, Cuff = Edge.Stitch, Hem = Edge.Stitch, Details = TopDetail.Collar | TopDetail.Buttons },
            // Yellow leopard tube top.
            new(Neckline.Strapless, 590, Surface.Of(Weave.Leopard, f[2], f[3])) { Trim = f[3], NeckEdge = Edge.Piping, Hem = Edge.Piping },
            // Camo tank.
            new(Neckline.VNeck, 680, Surface.Of(Weave.Camo, f[6], f[3])) { Trim = f[3], NeckEdge = Edge.Stitch },
            // Breton stripe long-sleeve tee.
            new(Neckline.Crew, 690, Surface.Of(Weave.Stripes, f[4], f[0])) { Trim = f[0], Sleeve = Sleeve.Long, NeckEdge = Edge.Piping },
            // Orange jersey crop with a star.
            new(Neckline.Crew, 610, Surface.Plain(f[7])) { Trim = f[4], Accent = f[4], Sleeve = Sleeve.Short, Cuff = Edge.Piping, NeckEdge = Edge.Piping, Hem = Edge.Piping, Graphic = Graphic.Star },
        ];
    }
}
