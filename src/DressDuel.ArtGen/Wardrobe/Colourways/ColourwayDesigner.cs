using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Colourways;

/// <summary>
/// How a category's colourways are chosen: the palette an item's lead colour moves through (and
/// <paramref name="Accents"/> as well when the lead is one of them), and whether its other colours
/// follow the lead (a print keeps its relation to the ground) or stay (a hair ribbon stays).
/// </summary>
internal sealed record ColourwayRule(IReadOnlyList<SKColor> Palette, bool OthersFollow = true, IReadOnlyList<SKColor>? Accents = null)
{
    public IReadOnlyList<SKColor> PaletteFor(SKColor lead) => Accents is { } accents && accents.Contains(lead) ? [.. Palette, .. accents] : Palette;
}

/// <summary>
/// Chooses an item's colourways from its key colours, the colours its drawing asks for, the one it
/// is known by first. The lead colour (the first that is not metal) moves to three colours of the
/// category's palette, as far from it and from each other as the palette allows; the other colours
/// turn their hue with it, keeping their own lightness, so that a tone-on-tone print stays
/// tone-on-tone and a contrasting trim keeps contrasting; greys, blacks and whites stay; metals
/// change to the metal that sets off the new lead; a colour that is a lighter or darker tint of
/// another key follows that key by the same tint.
/// </summary>
internal static class ColourwayDesigner
{
    /// <summary>Colourways besides the item's own.</summary>
    public const int Extra = 3;

    /// <summary>Below this chroma a colour counts as grey, white or black: it has no hue to turn.</summary>
    public const float Grey = 0.03f;

    /// <summary>A palette colour closer than this to the lead would look like the item's own colour.</summary>
    private const float Distinct = 0.07f;

    /// <summary>How much lightness counts against hue when spreading the colourways, so they differ in colour more than in depth.</summary>
    private const float LightnessWeight = 0.6f;

    private enum Kind
    {
        Colour,
        Grey,
        Metal,
    }

    /// <summary>
    /// The colourways of a drawer's item by its category's rule, from the key colours its drawing
    /// asks for; the drawing runs on a canvas that paints nothing, so asking costs no pixels.
    /// </summary>
    public static IReadOnlyList<Colourway> ForItem(IWardrobeDrawer drawer, ArtMode mode, WardrobeCategory category, int index, int seed)
    {
        using var nowhere = new SKNoDrawCanvas(FigureGeometry.Width, FigureGeometry.Height);
        var keys = Colourway.KeysOf(c => drawer.DrawItem(nowhere, mode, category, index, c));
        return Design(mode, keys, ColourwayRules.For(mode, category), seed);
    }

    /// <summary>The item's own colourway and <see cref="Extra"/> more.</summary>
    public static IReadOnlyList<Colourway> Design(ArtMode mode, IReadOnlyList<SKColor> keys, ColourwayRule rule, int seed)
    {
        if (keys.Count == 0)
        {
            return [Colourway.Own];
        }

        var tints = keys.Select((k, i) => Tint.Find(k, keys.Take(i).Concat(Metals.All))).ToArray();
        var kinds = keys.Select((k, i) => KindOf(k, tints[i])).ToArray();
        var lead = Array.FindIndex(kinds, k => k != Kind.Metal);
        var metal = Array.FindIndex(kinds, k => k == Kind.Metal);
        var ownMetal = metal < 0 ? (MetalFamily?)null : Metals.FamilyOf(tints[metal]?.Basis ?? keys[metal]);

        var others = keys.Where((k, i) => i != lead && kinds[i] != Kind.Metal).ToList();
        var targets = lead < 0 ? [] : Targets(keys[lead], others, rule.PaletteFor(keys[lead]), seed);
        var colourways = new List<Colourway> { new(new Dictionary<SKColor, SKColor>(), Swatch(keys, kinds, lead)) };
        for (var k = 0; k < Extra; k++)
        {
            var target = lead < 0 ? (SKColor?)null : targets[k];
            var metalTo = MetalFor(mode, kinds[0] == Kind.Metal, ownMetal, target, k);
            var swaps = new Dictionary<SKColor, SKColor>();
            var turn = target is { } t && lead >= 0 ? Turn(keys[lead], t) : null;
            for (var i = 0; i < keys.Count; i++)
            {
                var own = keys[i];
                swaps[own] = tints[i] is { } tint && kinds[i] != Kind.Metal
                    ? tint.Apply(swaps.GetValueOrDefault(tint.Basis, tint.Basis))
                    : kinds[i] switch
                    {
                        Kind.Metal => Metals.FamilyOf(tints[i]?.Basis ?? own) is { } family && Swapped(family, ownMetal, metalTo) is { } to && to != family ? Tinted(Metals.Colour(to), tints[i]) : own,
                        _ when i == lead => target!.Value,
                        Kind.Colour when rule.OthersFollow && turn is { } degrees => Lab.Of(own).Turned(degrees).ToColor(),
                        _ => own,
                    };
            }

            if (lead >= 0)
            {
                KeepContrast(keys, kinds, lead, swaps);
            }

            var mapped = keys.Select(c => swaps[c]).ToList();
            colourways.Add(new Colourway(swaps, Swatch(mapped, kinds, lead)));
        }

        return colourways;
    }

    /// <summary>
    /// A colour that stood out from the lead and would now melt into it (a red collar on a dress
    /// gone red) takes the lead's own colour instead: the two trade places.
    /// </summary>
    private static void KeepContrast(IReadOnlyList<SKColor> keys, Kind[] kinds, int lead, Dictionary<SKColor, SKColor> swaps)
    {
        var own = Lab.Of(keys[lead]);
        var target = Lab.Of(swaps[keys[lead]]);
        for (var i = 0; i < keys.Count; i++)
        {
            if (i != lead && kinds[i] != Kind.Metal && Lab.Of(keys[i]).DistanceTo(own) >= Distinct && Lab.Of(swaps[keys[i]]).DistanceTo(target) < Distinct)
            {
                swaps[keys[i]] = keys[lead];
            }
        }
    }

    private static Kind KindOf(SKColor key, Tint? tint)
    {
        if (Metals.FamilyOf(key) != null || (tint is { } t && Metals.FamilyOf(t.Basis) != null))
        {
            return Kind.Metal;
        }

        return Lab.Of(key).Chroma < Grey ? Kind.Grey : Kind.Colour;
    }

    /// <summary>
    /// What a metal of <paramref name="family"/> becomes when the item's own metal becomes
    /// <paramref name="to"/>: the two trade places, so a piece in two metals stays in two.
    /// </summary>
    private static MetalFamily? Swapped(MetalFamily family, MetalFamily? own, MetalFamily? to) =>
        to is null ? family : family == own ? to : family == to ? own : family;

    /// <summary>A metal colour tinted as the item's own metal key was from its basis.</summary>
    private static SKColor Tinted(SKColor metal, Tint? tint) => tint is { } t && Metals.FamilyOf(t.Basis) != null ? t.Apply(metal) : metal;

    /// <summary>
    /// The metal of colourway <paramref name="k"/>: for a piece that is metal first (a chain, a
    /// tiara) the three other metals in the mode's order; else the metal that sets off the new lead
    /// colour.
    /// </summary>
    private static MetalFamily? MetalFor(ArtMode mode, bool metalFirst, MetalFamily? own, SKColor? target, int k)
    {
        if (own is not { } family)
        {
            return null;
        }

        if (metalFirst)
        {
            var others = Metals.Others(family, mode);
            return others[k % others.Count];
        }

        return target is { } t ? Metals.For(t, mode) ?? family : family;
    }

    /// <summary>The hue turn from the lead to its target, or null when either is too grey to have a hue.</summary>
    private static float? Turn(SKColor from, SKColor to)
    {
        Lab a = Lab.Of(from), b = Lab.Of(to);
        return a.Chroma < Grey || b.Chroma < Grey ? null : b.Hue - a.Hue;
    }

    /// <summary>
    /// Three palette colours for the lead: the first one of the three farthest from it, by the
    /// item's seed, so that items sharing a colour do not all share their colourways; then each as
    /// far as possible from the lead and the ones already picked. None is one of the item's
    /// <paramref name="others"/> colours: a black and white check with a black ground would only be
    /// the same check again.
    /// </summary>
    private static SKColor[] Targets(SKColor lead, IReadOnlyList<SKColor> others, IReadOnlyList<SKColor> palette, int seed)
    {
        var from = Lab.Of(lead);
        var candidates = palette.Distinct()
            .Where(c => Metals.FamilyOf(c) == null && Spread(Lab.Of(c), from) >= Distinct && others.All(o => Lab.Of(o).DistanceTo(Lab.Of(c)) >= Distinct))
            .ToList();
        var chosen = new List<SKColor>();
        var farthest = candidates.OrderByDescending(c => Spread(Lab.Of(c), from)).Take(3).ToList();
        if (farthest.Count > 0)
        {
            var first = farthest[(int)(Hash.Unit(seed, 7) * farthest.Count)];
            chosen.Add(first);
            candidates.Remove(first);
        }

        AddFarthest(chosen, candidates, lead, (p, c) => Spread(Lab.Of(p), Lab.Of(c)));

        // A palette too small for three: the rest are the lead turned round the hue circle.
        for (var turn = 1; chosen.Count < Extra; turn++)
        {
            chosen.Add(from.Turned(turn * 360f / (Extra + 1)).ToColor());
        }

        return [.. chosen];
    }

    /// <summary>
    /// Moves candidates to <paramref name="chosen"/> until it holds <see cref="Extra"/> or none are
    /// left, each time the one farthest from the nearest of those chosen and <paramref name="anchor"/>.
    /// </summary>
    public static void AddFarthest<T>(List<T> chosen, List<T> candidates, T anchor, Func<T, T, float> distance)
    {
        while (chosen.Count < Extra && candidates.Count > 0)
        {
            var best = candidates.MaxBy(c => chosen.Append(anchor).Min(p => distance(p, c)))!;
            chosen.Add(best);
            candidates.Remove(best);
        }
    }

    private static float Spread(Lab a, Lab b) =>
        MathF.Sqrt(MathF.Pow((a.L - b.L) * LightnessWeight, 2) + MathF.Pow(a.A - b.A, 2) + MathF.Pow(a.B - b.B, 2));

    /// <summary>The swatch: the lead (or the first key), then the first key unlike it, a colour before a grey or a metal.</summary>
    private static IReadOnlyList<SKColor> Swatch(IReadOnlyList<SKColor> colours, Kind[] kinds, int lead)
    {
        var first = colours[Math.Max(lead, 0)];
        var firstLab = Lab.Of(first);
        var second = Enumerable.Range(0, colours.Count)
            .Where(i => Lab.Of(colours[i]).DistanceTo(firstLab) >= Distinct)
            .OrderBy(i => kinds[i] == Kind.Colour ? 0 : kinds[i] == Kind.Metal ? 1 : 2)
            .Select(i => (SKColor?)colours[i])
            .FirstOrDefault();
        return [first, second ?? first];
    }
}
