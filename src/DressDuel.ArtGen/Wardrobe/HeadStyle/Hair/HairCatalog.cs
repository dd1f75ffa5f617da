/*
 * Pairs each hair item of an art mode with the method that draws it and the look it is drawn with.
 * For reads the hair colours and accents from ModeTheme and returns a new list of eight pairs; no
 * style runs until a caller invokes the stored delegate with a canvas and its paired look. The
 * style decides the cut, while the flags on HairLook switch on extras, such as the fringe in Bob
 * or the pins in Bun.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Which style, colour and finish each hair item of a mode has.</summary>
internal static class HairCatalog
{
    public static IReadOnlyList<(Action<SKCanvas, HairLook> Style, HairLook Look)> For(ArtMode mode)
    {
        var theme = ModeTheme.For(mode);
        // Each list uses the hair colours 0 to 7 once apiece and repeats no style, so swapping two
        // colour indexes keeps the set varied, while changing just one makes a duplicate. Accents
        // are indexed up to 3.
        var hair = theme.HairColors;
        var accent = theme.Accents;
        // A mode other than Lumora or Sorelle falls through to the last list.
        return mode switch
        {
            ArtMode.Lumora =>
            [
                (LongWaves.Draw, new HairLook(hair[2], accent[0])),
                (Bun.Draw, new HairLook(hair[0], accent[1]) { Trimmed = true }),
                (SideBraid.Draw, new HairLook(hair[4], accent[0]) { Trimmed = true }),
                (StraightFringe.Draw, new HairLook(hair[3], accent[0])),
                (Ringlets.Draw, new HairLook(hair[1], accent[0])),
                (Ponytail.Draw, new HairLook(hair[5], accent[1]) { Trimmed = true }),
                (Bob.Draw, new HairLook(hair[6], accent[0])),
                (SpaceBuns.Draw, new HairLook(hair[7], accent[0]) { Trimmed = true }),
            ],
            ArtMode.Sorelle =>
            [
                (LongWaves.Draw, new HairLook(hair[1], accent[2])),
                (Pigtails.Draw, new HairLook(hair[4], accent[0]) { Trimmed = true, Fringe = true }),
                (Bob.Draw, new HairLook(hair[0], accent[0]) { Fringe = true }),
                (Ringlets.Draw, new HairLook(hair[2], accent[0]) { Fringe = true }),
                (Bun.Draw, new HairLook(hair[5], accent[0]) { Trimmed = true }),
                (SideBraid.Draw, new HairLook(hair[7], accent[2]) { Trimmed = true }),
                (StraightFringe.Draw, new HairLook(hair[3], accent[0])),
                (SpaceBuns.Draw, new HairLook(hair[6], accent[2]) { Trimmed = true, Fringe = true }),
            ],
            _ =>
            [
                (Ponytail.Draw, new HairLook(hair[0], accent[1]) { Trimmed = true }),
                (SpaceBuns.Draw, new HairLook(hair[2], accent[2]) { DyedTips = true, Trimmed = true }),
                (Bob.Draw, new HairLook(hair[3], accent[0]) { Fringe = true }),
                (Pigtails.Draw, new HairLook(hair[1], accent[1]) { DyedTips = true, Trimmed = true }),
                (Ringlets.Draw, new HairLook(hair[7], accent[0])),
                (StraightFringe.Draw, new HairLook(hair[6], accent[0])),
                (SideBraid.Draw, new HairLook(hair[4], accent[3]) { Trimmed = true }),
                (LongWaves.Draw, new HairLook(hair[5], accent[0])),
            ],
        };
    }
}
