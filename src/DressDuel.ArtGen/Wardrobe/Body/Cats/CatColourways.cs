using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Colourways;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>
/// A cat's colourways: its pattern in three other natural colourings, as different from its own
/// and from each other as the pattern's colourings go, each with its collar in colours of its own.
/// </summary>
internal static class CatColourways
{
    public static IReadOnlyList<Colourway> Design(ArtMode mode, CatLook look, int seed)
    {
        var own = look.Coat;
        var collars = ColourwayDesigner.Design(mode, [look.CollarColor, look.Charm], ColourwayRules.For(mode, WardrobeCategory.Cat), seed);
        var coats = Spread(own, CatCoats.OthersLike(own));
        var colourways = new List<Colourway> { new(new Dictionary<SKColor, SKColor>(), [own.Base, own.Marking]) };
        for (var k = 0; k < coats.Count; k++)
        {
            var coat = coats[k];
            var swaps = new Dictionary<SKColor, SKColor>
            {
                [look.CollarColor] = collars[k + 1][look.CollarColor],
                [look.Charm] = collars[k + 1][look.Charm],
                [own.Patch] = coat.Patch,
                [own.Eyes] = coat.Eyes,
                [own.Marking] = coat.Marking,
                [own.Base] = coat.Base,
            };
            if (own.Pale is { } pale)
            {
                swaps[pale] = coat.Pale ?? coat.Base.Lighten(0.5f);
            }

            colourways.Add(new Colourway(swaps, [coat.Base, coat.Marking]));
        }

        return colourways;
    }

    /// <summary>Three of <paramref name="others"/>, each the farthest in ground colour from the own coat and those already picked.</summary>
    private static List<CatCoat> Spread(CatCoat own, IReadOnlyList<CatCoat> others)
    {
        var picked = new List<CatCoat>();
        ColourwayDesigner.AddFarthest(picked, [.. others], own, (p, c) => Lab.Of(p.Base).DistanceTo(Lab.Of(c.Base)) + Lab.Of(p.Marking).DistanceTo(Lab.Of(c.Marking)));
        return picked;
    }
}
