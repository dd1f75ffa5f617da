/*
 * Supplies eight headpieces per mode as drawing delegates, built from the fabrics, accents and
 * metal of that mode's theme. Building the list paints nothing: the delegates look colours up in
 * the Colourway and draw only when invoked. Simple entries go straight to Regalia, Arrangements or
 * Clips, while the private helpers compose pieces from several parts. Most of those helpers place
 * their parts on HeadArc.Band, where t runs from -1 at the left to 1 at the right; Fascinator
 * builds around the temple point instead.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>The hair flowers, tiaras and crowns of each mode.</summary>
internal static class FlowerCatalog
{
    /// <summary>
    /// Looked up in the colourway for the first Lumora tiara, but used directly by Fascinator,
    /// whose ring of stones therefore keeps this shade in every colourway.
    /// </summary>
    private static readonly SKColor Ice = new(0xE4, 0xF2, 0xFF);
    /// <summary>
    /// Passed to the arrangements without a colourway lookup, which is what keeps these leaves
    /// green.
    /// </summary>
    private static readonly SKColor Leaf = new(0x5E, 0x9E, 0x62);
    private static readonly SKColor Pearl = new(0xF6, 0xF0, 0xE8);

    /// <summary>
    /// Each item asks its colourway for its colours, the one it is known by first; leaves stay
    /// green whatever the blossoms become.
    /// </summary>
    public static IReadOnlyList<Action<SKCanvas, Colourway>> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        var f = t.Fabrics;
        var a = t.Accents;
        // Any mode other than Lumora and Sorelle falls to the last list instead of throwing. Every
        // list reads f[7], so a theme needs at least eight fabrics; a shorter set would fail only
        // when the item is drawn. An entry's position is its only identity, so reordering changes
        // what an index means.
        return mode switch
        {
            ArtMode.Lumora =>
            [
                (c, w) =>
                {
                    // The lookups run left to right, so the tip is asked for before the ice
                    // although Tiara takes it last. Inlining them into the call would change the
                    // order in which the colourway is asked.
                    var (metal, tip, ice) = (w[a[1]], w[a[3]], w[Ice]);
                    Regalia.Tiara(c, metal, ice, 7, 46, tip);
                },
                (c, w) => Regalia.Crown(c, w[t.Metal], w[f[2]], w[Pearl], -8),
                (c, w) => Regalia.Crescent(c, w[a[1]], w[t.Metal], w[a[0]]),
                (c, w) => Regalia.Laurel(c, w[t.Metal], w[f[2]]),
                (c, w) => Arrangements.Cluster(c, Arrangements.Temple, new Bloom(BlossomKind.Rose, w[f[2]], 30), new Bloom(BlossomKind.Rose, w[f[1]], 15), f[3].Lighten(0.1f), 3),
                (c, w) => Regalia.Tiara(c, w[t.Metal], w[f[7]], 5, 34, w[Pearl]),
                (c, w) => Arrangements.Wreath(c, [new Bloom(BlossomKind.Blossom, w[a[1]], 14), new Bloom(BlossomKind.Blossom, w[f[6]], 11)], 11, w[t.Metal], 7),
                (c, w) => Fascinator(c, w[f[0]], w[f[1]], w[a[0]]),
            ],
            ArtMode.Sorelle =>
            [
                (c, w) => Arrangements.Wreath(c, [new Bloom(BlossomKind.Rose, w[f[0]], 19), new Bloom(BlossomKind.Blossom, w[f[1]], 14), new Bloom(BlossomKind.Rose, w[f[7]], 16)], 9, Leaf, 11),
                (c, w) => Arrangements.Wreath(c, [new Bloom(BlossomKind.Daisy, w[a[0]], 17), new Bloom(BlossomKind.Daisy, w[f[4]], 14)], 10, Leaf, 12),
                (c, w) => Arrangements.Cluster(c, Arrangements.Temple, new Bloom(BlossomKind.Peony, w[f[0]], 34), new Bloom(BlossomKind.Blossom, w[f[4]], 13), Leaf, 13),
                (c, w) => Headband(c, w[f[2]], w[f[5]]),
                (c, w) => Regalia.Tiara(c, w[t.Metal], w[f[0]], 7, 40, w[Pearl]),
                (c, w) => Arrangements.Cluster(c, Arrangements.Temple, new Bloom(BlossomKind.Blossom, w[f[0]], 22), new Bloom(BlossomKind.Blossom, w[f[4]], 14), new SKColor(0x8A, 0x5A, 0x48), 15),
                (c, w) =>
                {
                    // Looked up outside the lambda because Pair calls it twice; this way each
                    // colour is asked for once.
                    var (wing, spots) = (w[f[6]], w[a[0]]);
                    Pair(c, (p, s, turn) => Clips.Butterfly(c, p, s, wing, spots, turn), 24);
                },
                (c, w) => Clips.Bow(c, new SKPoint(360, 46), 46, w[f[5]]),
            ],
            _ =>
            [
                (c, w) => Regalia.Spikes(c, w[f[3]], w[a[1]], w[a[0]]),
                (c, w) => Arrangements.Cluster(c, Arrangements.Temple, new Bloom(BlossomKind.Sunflower, w[f[2]], 32), new Bloom(BlossomKind.Daisy, w[f[4]], 13), f[6], 21),
                (c, w) => Arrangements.Cluster(c, Arrangements.Temple, new Bloom(BlossomKind.Hibiscus, w[f[1]], 34), new Bloom(BlossomKind.Hibiscus, w[f[7]], 16), f[6], 22),
                (c, w) =>
                {
                    // ToArray makes all the accent lookups happen here, once and before the
                    // stone's. Left lazy, they would run later and again for each clip. The clips
                    // then take the colours in turn and start over if there are fewer than five.
                    var (colours, stone) = (a.Select(x => w[x]).ToArray(), w[f[4]]);
                    Row(c, (p, i) => Clips.StarClip(c, p, 14, colours[i % colours.Length], stone, i * 12));
                },
                (c, w) => Clips.Bandana(c, w[f[1]], w[f[4]]),
                (c, w) =>
                {
                    var (wing, spots) = (w[a[1]], w[a[3]]);
                    Pair(c, (p, s, turn) => Clips.Butterfly(c, p, s, wing, spots, turn), 26);
                },
                (c, w) => Barrettes(c, w[f[1]], w[a[3]], w[t.Metal]),
                (c, w) => DaisyBand(c, w[f[3]], w[a[0]], w[a[1]]),
            ],
        };
    }

    /// <summary>A plain satin headband with a big bow set off to one side.</summary>
    private static void Headband(SKCanvas canvas, SKColor band, SKColor bow)
    {
        // The taper of 0.3 narrows the strip from 16 at the crown to 11.2 at its ends.
        using var strip = HeadArc.Band.Strip(-0.95f, 0.95f, 16, 0.3f);
        Shading.Shape(canvas, strip, band, 2);
        // Position -0.5 is 36 degrees left of the top, about (288, 86). The bow is drawn after the
        // band so that it sits on it.
        Clips.Bow(canvas, HeadArc.Band.At(-0.5f), 34, bow, -28);
    }

    /// <summary>Two of a clip, one each side of the parting, turned outwards.</summary>
    private static void Pair(SKCanvas canvas, Action<SKPoint, float, float> clip, float size)
    {
        var arc = HeadArc.Band;
        // The helper fixes place, size and turn, and the callback does the drawing. The two sides
        // are deliberately uneven: a size of 24 gives 24 on the left and 19.2 on the right.
        clip(arc.At(-0.55f), size, -30);
        clip(arc.At(0.62f), size * 0.8f, 34);
    }

    /// <summary>Five small clips in a row down the viewer's left side of the parting.</summary>
    private static void Row(SKCanvas canvas, Action<SKPoint, int> clip)
    {
        var arc = HeadArc.Band;
        for (var i = 0; i < 5; i++)
        {
            // Positions run -0.78, -0.58, -0.38, -0.18 and 0.02, so the last clip sits almost at
            // the crown. The index goes along so the caller can vary colour and turn.
            clip(arc.At(-0.78f + (i * 0.2f)), i);
        }
    }

    /// <summary>A stack of mismatched snap clips: hearts and bolts.</summary>
    private static void Barrettes(SKCanvas canvas, SKColor heart, SKColor bolt, SKColor metal)
    {
        var arc = HeadArc.Band;
        Clips.Heart(canvas, arc.At(-0.72f), 13, heart, metal, -55);
        Clips.Bolt(canvas, arc.At(-0.5f), 17, bolt, -30);
        // From here the two colours swap shapes: this heart takes the bolt colour and the last
        // bolt the heart colour, which gives the mismatched look.
        Clips.Heart(canvas, arc.At(-0.28f), 11, bolt, metal, -15);
        Clips.Bolt(canvas, arc.At(0.55f), 15, heart, 30);
    }

    /// <summary>A narrow black band studded with bright daisies.</summary>
    private static void DaisyBand(SKCanvas canvas, SKColor band, SKColor petals, SKColor other)
    {
        var arc = HeadArc.Band;
        using var strip = arc.Strip(-0.95f, 0.95f, 10, 0.3f);
        Shading.Shape(canvas, strip, band, 2);
        for (var i = 0; i < 7; i++)
        {
            // Seven daisies run evenly from -0.84 to 0.84, inside the strip's 0.95 ends. Even
            // indexes are large and odd ones small, so both ends are large and the middle one, at
            // t = 0, is small. A different count needs a new step to stay centred.
            var t = -0.84f + (i * 0.28f);
            Blossom.Draw(canvas, BlossomKind.Daisy, arc.At(t), i % 2 == 0 ? 16 : 12, i % 2 == 0 ? petals : other, i * 9);
        }
    }

    /// <summary>A cocktail fascinator: sweeping feathers behind a jewelled brooch at the temple.</summary>
    private static void Fascinator(SKCanvas canvas, SKColor feather, SKColor second, SKColor brooch)
    {
        var at = Arrangements.Temple;
        // All three feathers start from the same point, so they are drawn first and the brooch
        // then hides where they meet.
        Clips.Feather(canvas, at, 96, -120, second);
        Clips.Feather(canvas, at, 104, -95, feather);
        Clips.Feather(canvas, at, 80, -150, feather.Lighten(0.15f));
        using var base_ = new SKPath();
        base_.AddCircle(at.X, at.Y, 15);
        Regalia.Metal(canvas, base_, brooch);
        for (var i = 0; i < 8; i++)
        {
            // Here r is an angle in radians, not a radius: eight steps of 45 degrees place the
            // stones 11 units from the centre, inside the disc of radius 15. The first lands at
            // (273, 122), directly right of the centre.
            var r = i * MathF.PI / 4;
            Sparkle.Gem(canvas, new SKPoint(at.X + (MathF.Cos(r) * 11), at.Y + (MathF.Sin(r) * 11)), 3, Ice);
        }

        Sparkle.Gem(canvas, at, 7, second.Lighten(0.3f));
    }
}
