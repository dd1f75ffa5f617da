/*
 * Builds the eye catalogue as a table of looks, each turned into a drawing action. Lumora, Sorelle
 * and Tiravo return the looks as plain data, and Items wraps each in a delegate that recolours it
 * and hands it to EyePainter.Draw. Building the catalogue paints nothing; recolouring and painting
 * happen when an action is run with a canvas and a colourway. The position of a look in its array
 * matters twice, as its place in the catalogue and as part of the number passed to the painter.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>Eight eye looks per mode, each a different shape, lash set, shadow placement and liner.</summary>
internal static class EyeCatalog
{
    /// <summary>
    /// Gold and Silver are used only by the Lumora looks, as second shadow colours, as accent
    /// colours and, for gold, once as liner. A change here reaches all of those looks at once.
    /// </summary>
    private static readonly SKColor Gold = new(0xE8, 0xC0, 0x5A);
    private static readonly SKColor Silver = new(0xD8, 0xDD, 0xE8);
    /// <summary>
    /// Taken from LashLine so that looks with ink liner share its colour; looks with a coloured
    /// liner give their own value instead.
    /// </summary>
    private static readonly SKColor Ink = LashLine.Ink;

    /// <summary>
    /// Each mode is named twice, as the dictionary key and as the argument to Items. The two must
    /// agree, since the argument decides what the painter is told.
    /// </summary>
    public static ItemCatalog Create() => new(WardrobeCategory.Eyes, new Dictionary<ArtMode, Action<SKCanvas, Colourway>[]>
    {
        [ArtMode.Lumora] = Items(ArtMode.Lumora, Lumora()),
        [ArtMode.Sorelle] = Items(ArtMode.Sorelle, Sorelle()),
        [ArtMode.Tiravo] = Items(ArtMode.Tiravo, Tiravo()),
    });

    /// <summary>
    /// The last argument gives each look its own number. Within a mode the eight looks add 0 to 119
    /// in steps of 17, which stays below the 131 between neighbouring mode values, so no two looks
    /// share one. The third look of a mode with value 1, for example, gets 131 + 34 = 165. Moving a
    /// look changes its number. Recoloured is called on each draw, so one action can serve many
    /// colourways.
    /// </summary>
    private static Action<SKCanvas, Colourway>[] Items(ArtMode mode, EyeLook[] looks) =>
        [.. looks.Select((look, i) => (Action<SKCanvas, Colourway>)((canvas, colours) => EyePainter.Draw(canvas, mode, look.Recoloured(colours), ((int)mode * 131) + (i * 17))))];

    /// <summary>
    /// Arguments go by position: shape, a colour, lashes, shadow with two colours, liner, brow,
    /// then an optional accent with its colour. Six of these looks stop at the brow and take the
    /// defaults for the accent; only the fifth and sixth name one. The sixth uses Gold both for its
    /// shadow and its accent.
    /// </summary>
    private static EyeLook[] Lumora()
    {
        // One brow colour serves all eight looks of the mode, so that only the brow's shape varies
        // between them.
        var brow = new SKColor(0x4A, 0x2E, 0x24);
        return
        [
            new(EyeShape.Almond, new(0xB0, 0x7A, 0x30), new(LashStyle.Volume), new(ShadowStyle.Smoky, new(0x5E, 0x1F, 0x5C), new(0x2B, 0x1B, 0x3A)), new(LinerStyle.Wing, Ink), new(BrowShape.Arched, brow)),
            new(EyeShape.Doe, new(0x3A, 0x6E, 0xC8), new(LashStyle.Doll, Lower: true), new(ShadowStyle.Glitter, new(0x1F, 0x2A, 0x6B), Silver), new(LinerStyle.Tightline, Ink), new(BrowShape.Soft, brow)),
            new(EyeShape.Cat, new(0x8A, 0x92, 0xA8), new(LashStyle.OuterFlick), new(ShadowStyle.CutCrease, new(0x6A, 0x3F, 0xA0), Silver), new(LinerStyle.Wing, Ink), new(BrowShape.Arched, brow)),
            new(EyeShape.Wide, new(0x7A, 0x4E, 0xB8), new(LashStyle.Volume, Lower: true), new(ShadowStyle.Halo, new(0x5E, 0x1F, 0x5C), Gold), new(LinerStyle.Tightline, Ink), new(BrowShape.Soft, brow)),
            new(EyeShape.Almond, new(0x4A, 0x2A, 0x1A), new(LashStyle.Wispy), new(ShadowStyle.Smoky, new(0x1F, 0x2A, 0x6B), new(0x10, 0x14, 0x3C)), new(LinerStyle.Smudged, new(0x1B, 0x1B, 0x2E)), new(BrowShape.Bold, brow), EyeAccent.Rhinestones, Silver),
            new(EyeShape.Doe, new(0x4E, 0x8C, 0x5A), new(LashStyle.Doll), new(ShadowStyle.TwoTone, new(0xC9, 0x8A, 0x7A), Gold), new(LinerStyle.Wing, new(0x4A, 0x22, 0x2A)), new(BrowShape.Soft, brow), EyeAccent.UnderGlitter, Gold),
            new(EyeShape.Cat, new(0x2E, 0x9A, 0x7A), new(LashStyle.Volume), new(ShadowStyle.TwoTone, new(0x0F, 0x4C, 0x5C), new(0x1F, 0x2A, 0x6B)), new(LinerStyle.DoubleWing, Gold), new(BrowShape.Arched, brow)),
            new(EyeShape.Almond, new(0xA0, 0x6A, 0x2A), new(LashStyle.Volume), new(ShadowStyle.CutCrease, new(0x8E, 0x1B, 0x3A), Gold), new(LinerStyle.Wing, Ink), new(BrowShape.Bold, brow)),
        ];
    }

    /// <summary>
    /// Most of these looks carry an accent; only the fourth and fifth leave it out. The second has
    /// no liner but still passes Ink to fill the colour's place. The sixth is the one look in the
    /// catalogue that gives its liner a separate Lower colour, named so that it is not taken for
    /// another argument.
    /// </summary>
    private static EyeLook[] Sorelle()
    {
        // Lighter than the brow colour of the other two modes, and shared by the eight looks
        // below.
        var brow = new SKColor(0x7A, 0x52, 0x40);
        return
        [
            new(EyeShape.Doe, new(0x9A, 0x6A, 0x48), new(LashStyle.Doll, Lower: true), new(ShadowStyle.Wash, new(0xF4, 0x8F, 0xB1), new(0xF7, 0xB6, 0xC8)), new(LinerStyle.Tightline, new(0x5A, 0x32, 0x2A)), new(BrowShape.Soft, brow), EyeAccent.Hearts, new(0xF4, 0x8F, 0xB1)),
            new(EyeShape.Wide, new(0x8A, 0x7A, 0x3A), new(LashStyle.Wispy), new(ShadowStyle.Halo, new(0xFF, 0xA8, 0x80), new(0xF8, 0xE0, 0xB8)), new(LinerStyle.None, Ink), new(BrowShape.Soft, brow), EyeAccent.Freckles, new(0xA8, 0x6A, 0x50)),
            new(EyeShape.Puppy, new(0x9A, 0x7A, 0xD0), new(LashStyle.Doll, Lower: true), new(ShadowStyle.Glitter, new(0xC9, 0xB6, 0xF0), SKColors.White), new(LinerStyle.Tightline, new(0x4A, 0x2A, 0x4A)), new(BrowShape.Soft, brow), EyeAccent.UnderGlitter, new(0xE7, 0xA6, 0xD9)),
            new(EyeShape.Almond, new(0x4A, 0xA8, 0xB0), new(LashStyle.Natural), new(ShadowStyle.TwoTone, new(0x8F, 0xD9, 0xBF), new(0xC9, 0xB6, 0xF0)), new(LinerStyle.Wing, new(0x5A, 0x32, 0x4A)), new(BrowShape.Straight, brow)),
            new(EyeShape.Doe, new(0x6A, 0x42, 0x2E), new(LashStyle.Volume), new(ShadowStyle.Smoky, new(0xC0, 0x6A, 0x88), new(0xE0, 0xA0, 0xB4)), new(LinerStyle.Smudged, new(0x8A, 0x3E, 0x5A)), new(BrowShape.Arched, brow)),
            new(EyeShape.Puppy, new(0xB8, 0x84, 0x40), new(LashStyle.Doll, Lower: true), new(ShadowStyle.Wash, new(0xFF, 0x9A, 0x7A), new(0xFF, 0xCB, 0xA4)), new(LinerStyle.Tightline, new(0x5A, 0x32, 0x2A), Lower: new(0xFF, 0xF4, 0xEE)), new(BrowShape.Soft, brow), EyeAccent.Stars, new(0xF0, 0xC8, 0x8A)),
            new(EyeShape.Wide, new(0x5A, 0x92, 0xD8), new(LashStyle.Wispy, Lower: true), new(ShadowStyle.CutCrease, new(0x9A, 0xC4, 0xF0), SKColors.White), new(LinerStyle.Wing, new(0x3A, 0x2A, 0x4A)), new(BrowShape.Soft, brow), EyeAccent.Rhinestones, new(0xFF, 0xF4, 0xF8)),
            new(EyeShape.Almond, new(0x5E, 0x9A, 0x58), new(LashStyle.OuterFlick), new(ShadowStyle.Block, new(0xF4, 0x8F, 0xB1), new(0xB0, 0x4A, 0x8A)), new(LinerStyle.Tightline, Ink), new(BrowShape.Straight, brow), EyeAccent.Dots, new(0xE7, 0xA6, 0xD9)),
        ];
    }

    /// <summary>
    /// Only the first two looks go without an accent. Some colours are repeated on purpose of
    /// matching within a look: the third uses one green for its second shadow colour and its dots,
    /// and the last uses one near-black for its second shadow colour and its liner. They are
    /// separate literals, so a change to one has to be made to the other as well.
    /// </summary>
    private static EyeLook[] Tiravo()
    {
        // The darkest of the three brow colours, used throughout this mode.
        var brow = new SKColor(0x2A, 0x1A, 0x14);
        return
        [
            new(EyeShape.Almond, new(0x4A, 0x2A, 0x18), new(LashStyle.Natural), new(ShadowStyle.GraphicCrease, new(0xFF, 0x2E, 0xC8), new(0xFF, 0x8A, 0x3D)), new(LinerStyle.Wing, Ink), new(BrowShape.Bold, brow)),
            new(EyeShape.Cat, new(0x6A, 0x40, 0x28), new(LashStyle.OuterFlick), new(ShadowStyle.Block, new(0x2E, 0x8B, 0xFF), new(0x00, 0xE5, 0xFF)), new(LinerStyle.DoubleWing, Ink), new(BrowShape.Bold, brow)),
            new(EyeShape.Wide, new(0x8A, 0x6A, 0x2A), new(LashStyle.Volume), new(ShadowStyle.TwoTone, new(0xFF, 0xF0, 0x00), new(0x39, 0xFF, 0x14)), new(LinerStyle.Wing, Ink), new(BrowShape.Straight, brow), EyeAccent.Dots, new(0x39, 0xFF, 0x14)),
            new(EyeShape.Almond, new(0xA0, 0x60, 0x20), new(LashStyle.Natural, Lower: true), new(ShadowStyle.Smoky, new(0xFF, 0x6A, 0x00), new(0xE6, 0x2E, 0x2E)), new(LinerStyle.Smudged, new(0x8A, 0x20, 0x10)), new(BrowShape.Bold, brow), EyeAccent.Freckles, new(0x6A, 0x38, 0x20)),
            new(EyeShape.Doe, new(0x5A, 0x7A, 0x5A), new(LashStyle.Wispy), new(ShadowStyle.Wash, new(0x00, 0xE5, 0xFF), new(0x3F, 0x7F, 0xD9)), new(LinerStyle.DoubleWing, new(0x00, 0xB8, 0xE0)), new(BrowShape.Straight, brow), EyeAccent.Stars, new(0xFF, 0xF0, 0x00)),
            new(EyeShape.Cat, new(0x3A, 0x22, 0x16), new(LashStyle.Volume), new(ShadowStyle.CutCrease, new(0xE6, 0x2E, 0x2E), new(0xFF, 0xD2, 0x1F)), new(LinerStyle.Wing, Ink), new(BrowShape.Arched, brow), EyeAccent.Rhinestones, new(0x00, 0xE5, 0xFF)),
            new(EyeShape.Puppy, new(0x8A, 0x4A, 0xE0), new(LashStyle.Doll), new(ShadowStyle.Glitter, new(0x9B, 0x30, 0xFF), new(0xFF, 0x2E, 0xC8)), new(LinerStyle.Tightline, Ink), new(BrowShape.Bold, brow), EyeAccent.UnderGlitter, new(0x00, 0xE5, 0xFF)),
            new(EyeShape.Almond, new(0x3A, 0x6A, 0xB0), new(LashStyle.Volume), new(ShadowStyle.Smoky, new(0x2F, 0x5D, 0xA8), new(0x1E, 0x1E, 0x24)), new(LinerStyle.Smudged, new(0x1E, 0x1E, 0x24)), new(BrowShape.Bold, brow), EyeAccent.Hearts, new(0xE6, 0x2E, 0x2E)),
        ];
    }
}
