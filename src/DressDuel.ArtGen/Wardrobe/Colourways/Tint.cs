using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Colourways;

/// <summary>
/// A key colour made from another by <see cref="Shading.Lighten"/> or <see cref="Shading.Darken"/>
/// (a trim a shade lighter than the gown): in a colourway it is made the same way from what its
/// basis became.
/// </summary>
internal readonly record struct Tint(SKColor Basis, float Amount, bool Lighter)
{
    /// <summary>Channels may differ by this much from the tint recomputed, for the rounding of bytes.</summary>
    private const int Slack = 2;

    /// <summary>Catalogues tint a colour by a tenth to a third; any deeper and a dark brown would pass for a darkened gold.</summary>
    private const float MostTint = 0.4f;

    public SKColor Apply(SKColor basis) => Lighter ? basis.Lighten(Amount) : basis.Darken(Amount);

    /// <summary>The first of <paramref name="bases"/> that <paramref name="key"/> is a tint of, or null.</summary>
    public static Tint? Find(SKColor key, IEnumerable<SKColor> bases)
    {
        foreach (var basis in bases)
        {
            foreach (var lighter in new[] { true, false })
            {
                if (basis != key && AmountOf(key, basis, lighter) is { } amount)
                {
                    return new Tint(basis, amount, lighter);
                }
            }
        }

        return null;
    }

    private static float? AmountOf(SKColor key, SKColor basis, bool lighter)
    {
        var toward = lighter ? SKColors.White : Shading.Dark;
        int[] from = [basis.Red, basis.Green, basis.Blue], to = [toward.Red, toward.Green, toward.Blue], at = [key.Red, key.Green, key.Blue];
        var channel = Enumerable.Range(0, 3).MaxBy(c => Math.Abs(to[c] - from[c]));
        if (Math.Abs(to[channel] - from[channel]) < 24)
        {
            return null;
        }

        var amount = (at[channel] - from[channel]) / (float)(to[channel] - from[channel]);
        if (amount is < 0.02f or > MostTint)
        {
            return null;
        }

        var remade = new Tint(basis, amount, lighter).Apply(basis);
        return Math.Abs(remade.Red - key.Red) <= Slack && Math.Abs(remade.Green - key.Green) <= Slack && Math.Abs(remade.Blue - key.Blue) <= Slack ? amount : null;
    }
}
