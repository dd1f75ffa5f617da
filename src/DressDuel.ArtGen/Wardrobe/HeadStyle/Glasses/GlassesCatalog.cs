/*
 * Picks the set of eight glasses that belongs to an art mode and colours them from that mode's
 * theme. For builds a new list of GlassesLook records on each call and draws nothing itself.
 * GlassesPainter.Draw turns one such record into paint, so the properties set here decide which of
 * its branches run: a Rim under 5 adds nose pads, and a Jewels colour that is not fully
 * transparent adds gems. Properties left out keep the record's defaults, such as a Rim of 7.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Glasses;

/// <summary>The glasses and sunglasses of each mode.</summary>
internal static class GlassesCatalog
{
    public static IReadOnlyList<GlassesLook> For(ArtMode mode)
    {
        var t = ModeTheme.For(mode);
        // The lists index fabrics up to 7 and accents up to 3, so the themes need palettes that
        // reach that far. The two mottled frames take a fixed colour instead, whatever the theme.
        var f = t.Fabrics;
        var a = t.Accents;
        // A mode other than Lumora or Sorelle gets the last list.
        return mode switch
        {
            ArtMode.Lumora =>
            [
                new(LensShape.CatEye, f[4], f[1], LensTint.Gradient) { Jewels = a[1] },
                new(LensShape.Round, t.Metal, a[1], LensTint.Clear) { Rim = 3.5f },
                new(LensShape.Aviator, a[1], f[0], LensTint.Gradient) { Rim = 3.5f },
                new(LensShape.Oversize, f[0], f[1], LensTint.Solid) { Rim = 8 },
                new(LensShape.Star, t.Metal, f[7], LensTint.Mirror) { Reflection = a[2], Jewels = a[3] },
                new(LensShape.Rectangle, f[1], a[1], LensTint.Clear) { Browline = true, Reflection = t.Metal },
                new(LensShape.Slim, a[1], f[0], LensTint.Mirror) { Rim = 4, Reflection = a[3] },
                new(LensShape.Hexagon, t.Metal, f[2], LensTint.Gradient) { Rim = 3.5f },
            ],
            ArtMode.Sorelle =>
            [
                new(LensShape.Heart, f[5], f[0], LensTint.Solid),
                new(LensShape.Round, f[2], a[0], LensTint.Clear) { Rim = 6 },
                new(LensShape.Oversize, f[4], f[1], LensTint.Gradient) { Rim = 8 },
                new(LensShape.CatEye, f[3], f[3], LensTint.Clear) { Jewels = a[0] },
                new(LensShape.Oval, t.Metal, f[0], LensTint.Clear) { Rim = 3.5f },
                new(LensShape.Rectangle, new SKColor(0xC8, 0x86, 0x5A), f[1], LensTint.Clear) { Mottled = true },
                new(LensShape.Hexagon, f[7], f[2], LensTint.Gradient) { Rim = 4 },
                new(LensShape.Star, f[0], f[6], LensTint.Mirror) { Reflection = f[0], Jewels = a[1] },
            ],
            _ =>
            [
                new(LensShape.Shield, f[3], f[1], LensTint.Mirror) { Rim = 6, Reflection = a[2] },
                new(LensShape.Rectangle, f[3], f[3], LensTint.Solid) { Rim = 9 },
                new(LensShape.Slim, a[0], f[3], LensTint.Mirror) { Rim = 6, Reflection = a[0] },
                new(LensShape.Aviator, t.Metal, f[7], LensTint.Mirror) { Rim = 3.5f, Reflection = a[3] },
                new(LensShape.Heart, f[1], f[1], LensTint.Solid) { Rim = 7 },
                new(LensShape.Oversize, f[2], f[0], LensTint.Gradient) { Rim = 9 },
                new(LensShape.Round, new SKColor(0x7A, 0x46, 0x26), f[3], LensTint.Solid) { Mottled = true, Rim = 8 },
                new(LensShape.CatEye, a[1], a[2], LensTint.Mirror) { Reflection = a[1], Jewels = a[3] },
            ],
        };
    }
}
