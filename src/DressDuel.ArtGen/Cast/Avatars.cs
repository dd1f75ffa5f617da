using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;
using W = DressDuel.ArtGen.Contract.WardrobeCategory;

namespace DressDuel.ArtGen.Cast;

/// <summary>
/// The round avatars of each contest mode: six for the player's side and six for the opponent's,
/// each a figure of its own (skin, eyes, hair, make-up, jewellery) styled in the mode's wardrobe.
/// </summary>
public static class Avatars
{
    // Light to deep, each with the tone its shading uses.
    private static readonly (SKColor Skin, SKColor Shade)[] SkinTones =
    [
        (new(0xFB, 0xE3, 0xD6), new(0xEB, 0xBE, 0xAE)),
        (new(0xF3, 0xD2, 0xBD), new(0xD9, 0xA9, 0x92)),
        (new(0xE4, 0xB8, 0x96), new(0xC8, 0x94, 0x74)),
        (new(0xC6, 0x8B, 0x62), new(0xA0, 0x68, 0x45)),
        (new(0x9A, 0x64, 0x44), new(0x7A, 0x4A, 0x30)),
        (new(0x6C, 0x44, 0x30), new(0x52, 0x30, 0x20)),
    ];

    /// <summary>The part of the figure canvas a portrait shows; only this much is drawn.</summary>
    private static readonly SKRectI Region = SKRectI.Round(Portrait.Source);

    public static IEnumerable<ArtJob> Jobs() =>
        from mode in Enum.GetValues<ArtMode>()
        from opponent in new[] { false, true }
        from index in Enumerable.Range(0, SpriteNames.AvatarCount)
        select Job(mode, opponent, index);

    public static Player For(ArtMode mode, bool opponent, int index)
    {
        // Opponents start half-way round each table, so the two sides never share a face.
        var k = index + (opponent ? 3 : 0);
        var theme = ModeTheme.For(mode);
        var (skin, shade) = SkinTones[((k * 5) + (int)mode) % SkinTones.Length];
        var hair = (index + (opponent ? 6 : 0) + (int)mode) % theme.HairColors.Length;
        var look = FigureLook.For(mode) with { Skin = skin, SkinShade = shade, Iris = FigureLook.Irises[(k + (2 * (int)mode)) % FigureLook.Irises.Length], Hair = theme.HairColors[hair] };
        var items = new Dictionary<W, int>
        {
            [W.Hair] = hair,
            [W.Eyes] = (k + 1) % 8,
            [W.Lips] = (k * 3) % 8,
            [W.Earrings] = (k * 5) % 8,
        };

        // The garment at the shoulders and one accessory that fits the mode.
        items[mode == ArtMode.Tiravo || k % 2 == 1 ? W.Top : W.Dress] = k % 8;
        switch (mode)
        {
            case ArtMode.Lumora:
                items[W.NeckLace] = (k * 3) % 8;
                break;
            case ArtMode.Sorelle:
                items[k % 3 == 0 ? W.NeckLace : W.Flowers] = k % 8;
                break;
            default:
                if (k % 2 == 0)
                {
                    items[W.Glasses] = k % 8;
                }

                items[W.NeckLace] = (k + 2) % 8;
                break;
        }

        return new Player(look, new Outfit(mode, items), Disc(theme, k), Rim(theme, opponent));
    }

    private static ArtJob Job(ArtMode mode, bool opponent, int index)
    {
        var name = SpriteNames.Avatar(mode, opponent, index);
        return new ArtJob(name, (long)Region.Width * Region.Height * 2, () =>
        {
            var player = For(mode, opponent, index);
            using var head = Raster.Draw(Region.Width, Region.Height, c =>
            {
                c.Translate(-Region.Left, -Region.Top);
                player.Draw(c);
            });
            return [Portrait.Of(name, head, SKRect.Create(0, 0, Region.Width, Region.Height), player.Disc, player.Rim)];
        });
    }

    /// <summary>A backdrop colour from the mode's own fabrics and accents, lightened so the face stands out.</summary>
    private static SKColor Disc(ModeTheme theme, int k)
    {
        var pool = theme.Accents.Concat(theme.Fabrics).ToArray();
        var color = pool[(k * 7) % pool.Length];
        return theme.Mode == ArtMode.Sorelle ? color.Darken(0.05f) : color.Lighten(0.2f);
    }

    /// <summary>The player's side wears the mode's metal; the opponent's a cool contrasting ring.</summary>
    private static SKColor Rim(ModeTheme theme, bool opponent) =>
        !opponent ? theme.Metal : theme.Mode == ArtMode.Tiravo ? theme.Accents[1] : new SKColor(0xB8, 0xC0, 0xD8);
}
