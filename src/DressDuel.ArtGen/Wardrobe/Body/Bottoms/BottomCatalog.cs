using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Bottoms;

/// <summary>The shorts, skirts and trousers of each mode; all start at the waist to pair with any top.</summary>
internal static class BottomCatalog
{
    private static readonly SkirtCut Tennis = new([(600, 66), (650, 90), (700, 114), (800, 142)], 6, 9, 5);
    private static readonly SkirtCut Pencil = new([(600, 66), (650, 86), (700, 104), (820, 102), (960, 94)], 6);
    private static readonly SkirtCut KneeALine = new([(600, 66), (700, 110), (800, 136), (930, 164)], 10, 4, 6);
    private static readonly SkirtCut Trumpet = new([(600, 66), (700, 104), (820, 100), (960, 86), (1080, 110), (1200, 160), (1290, 196)], 6, 6, 12);
    private static readonly SkirtCut StraightMini = new([(600, 66), (650, 88), (700, 108), (810, 118)], 4);

    public static IReadOnlyList<BottomLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        return mode switch
        {
            ArtMode.Lumora => Lumora(t.Fabrics, t.Accents, t.Metal),
            ArtMode.Sorelle => Sorelle(t.Fabrics, t.Accents, t.Metal),
            _ => Tiravo(t.Fabrics, t.Accents, t.Metal),
        };
    }

    private static BottomLook[] Lumora(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Midnight sequin mini skirt.
        new(Surface.Of(Weave.Sequins, f[0], a[1])) { Skirt = Cuts.Mini, Trim = a[1], Hem = Edge.Piping, Waist = WaistDetail.Band },
        // Plum satin high-waist shorts with a gold belt.
        new(Surface.Of(Weave.Satin, f[1], f[1])) { LegHemY = 805, Flare = 12, Trim = gold, Accent = gold, Waist = WaistDetail.Belt, Details = BottomDetail.Pleats },
        // Burgundy layered tulle mini.
        new(Surface.Of(Weave.Tulle, f[2], a[0])) { Skirt = Cuts.Skater, Trim = gold, Waist = WaistDetail.Band, Details = BottomDetail.Tiers },
        // Violet pleated satin midi skirt.
        new(Surface.Of(Weave.Satin, f[7], f[7])) { Skirt = Cuts.ALineMidi, Trim = a[1], Waist = WaistDetail.Band, Details = BottomDetail.Pleats },
        // Silver glitter pencil skirt.
        new(Surface.Of(Weave.Glitter, f[6], SKColors.White)) { Skirt = Pencil, Trim = gold, Hem = Edge.Piping, Details = BottomDetail.Waistband },
        // Navy satin palazzo trousers with a jewelled waist.
        new(Surface.Of(Weave.Satin, f[0], f[0])) { LegHemY = 1296, Flare = 46, Trim = gold, Accent = a[3], Waist = WaistDetail.Brooch },
        // Gold sequin mini with beaded fringe.
        new(Surface.Of(Weave.Sequins, f[5], gold)) { Skirt = StraightMini, Trim = gold.Lighten(0.25f), Hem = Edge.Fringe, Details = BottomDetail.Waistband },
        // Teal satin trumpet maxi skirt.
        new(Surface.Of(Weave.Satin, f[3], f[3])) { Skirt = Trumpet, Trim = a[1], Hem = Edge.Lace, Waist = WaistDetail.Chain, Accent = a[3] },
    ];

    private static BottomLook[] Sorelle(SKColor[] f, SKColor[] a, SKColor gold) =>
    [
        // Blush pleated tennis skirt.
        new(Surface.Plain(f[0])) { Skirt = Tennis, Trim = a[0], Hem = Edge.Stitch, Details = BottomDetail.Waistband | BottomDetail.Pleats },
        // Peach shorts with ruffled hems.
        new(Surface.Plain(f[1])) { LegHemY = 785, Flare = 16, Trim = f[1].Lighten(0.25f), Hem = Edge.Ruffle, Waist = WaistDetail.Sash },
        // Lilac tiered tulle midi.
        new(Surface.Of(Weave.Tulle, f[2], a[0])) { Skirt = Cuts.TieredMidi, Trim = a[0], Waist = WaistDetail.Band, Details = BottomDetail.Tiers },
        // Mint gingham button-front A-line skirt.
        new(Surface.Of(Weave.Gingham, f[3], a[0])) { Skirt = KneeALine, Trim = a[0], Accent = a[0], Details = BottomDetail.Waistband | BottomDetail.Buttons },
        // Cream lace shorts with scalloped hems.
        new(Surface.Of(Weave.Lace, f[4], gold)) { LegHemY = 795, Flare = 10, Trim = a[0], Hem = Edge.Lace, Details = BottomDetail.Waistband },
        // Rose polka-dot bubble skirt with a bow.
        new(Surface.Of(Weave.Dots, f[5], a[0])) { Skirt = Cuts.Bubble, Trim = a[0], Waist = WaistDetail.Sash },
        // Baby-blue culottes with a bow.
        new(Surface.Plain(f[6])) { LegHemY = 990, Flare = 34, Trim = a[0], Hem = Edge.Piping, Waist = WaistDetail.Sash, Details = BottomDetail.Pleats },
        // Peach floral midi skirt with lace.
        new(Surface.Of(Weave.Florals, f[1], f[5])) { Skirt = Cuts.ALineMidi, Trim = a[0], Hem = Edge.Lace, Details = BottomDetail.Waistband },
    ];

    private static BottomLook[] Tiravo(SKColor[] f, SKColor[] a, SKColor silver)
    {
        var thread = new SKColor(0xF2, 0xB8, 0x3A);
        const BottomDetail jeans = BottomDetail.Waistband | BottomDetail.BeltLoops | BottomDetail.Fly | BottomDetail.FrontPockets;
        return
        [
            // Frayed denim cut-offs.
            new(Surface.Of(Weave.Denim, f[0], f[0])) { LegHemY = 792, Flare = 10, Trim = thread, Hem = Edge.Fray, Details = jeans },
            // Camo cargo shorts.
            new(Surface.Of(Weave.Camo, f[6], f[3])) { LegHemY = 880, Flare = 10, Trim = f[3].Lighten(0.3f), Hem = Edge.Stitch, Details = BottomDetail.Waistband | BottomDetail.CargoPockets | BottomDetail.BeltLoops },
            // Red tartan pleated mini with a silver chain.
            new(Surface.Of(Weave.Tartan, f[1], f[3])) { Skirt = Tennis, Trim = silver, Accent = a[2], Waist = WaistDetail.Chain, Details = BottomDetail.Waistband | BottomDetail.Pleats },
            // Black bike shorts with neon stripes.
            new(Surface.Plain(f[3])) { LegHemY = 905, Flare = -6, Ease = 3, Trim = a[0], Hem = Edge.Piping, Details = BottomDetail.SideStripes | BottomDetail.Waistband },
            // Denim mini skirt.
            new(Surface.Of(Weave.Denim, f[5], f[5])) { Skirt = StraightMini, Trim = thread, Hem = Edge.Fray, Details = jeans },
            // Red track shorts with white stripes.
            new(Surface.Of(Weave.Satin, f[1], f[1])) { LegHemY = 800, Flare = 14, Trim = f[4], Hem = Edge.Piping, Details = BottomDetail.SideStripes | BottomDetail.Waistband },
            // Checkerboard skater skirt with a belt.
            new(Surface.Of(Weave.Checkerboard, f[4], f[3])) { Skirt = Cuts.Skater, Trim = f[3], Accent = silver, Waist = WaistDetail.Belt },
            // Baggy light-wash jeans with rolled cuffs.
            new(Surface.Of(Weave.Denim, f[5], f[5])) { LegHemY = 1290, Flare = 30, Trim = thread, Hem = Edge.Stitch, Details = jeans | BottomDetail.RolledCuffs },
        ];
    }
}
