namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>
/// Skirt cuts that fit the figure. They stay narrower than the arm line down to the hands
/// (about y 800) and only flare freely below them.
/// </summary>
internal static class Cuts
{
    public static readonly SkirtCut Mini = new([(600, 64), (650, 86), (700, 110), (790, 130), (850, 144)], 10);
    public static readonly SkirtCut Skater = new([(600, 64), (650, 88), (700, 116), (770, 144), (836, 180)], 12, 5, 10);
    public static readonly SkirtCut Bubble = new([(600, 64), (660, 98), (720, 126), (790, 138), (836, 118)], 8);
    public static readonly SkirtCut Tee = new([(600, 68), (650, 88), (700, 106), (860, 116)], 6);
    public static readonly SkirtCut Sheath = new([(600, 64), (650, 84), (700, 104), (800, 104), (920, 96), (1050, 90)], 8);
    public static readonly SkirtCut ALineMidi = new([(600, 64), (700, 110), (800, 134), (1000, 174), (1110, 194)], 14, 4, 8);
    public static readonly SkirtCut TieredMidi = new([(600, 64), (700, 110), (850, 140), (1000, 172), (1100, 192)], 12);
    public static readonly SkirtCut Slip = new([(600, 64), (700, 102), (900, 112), (1160, 126)], 6);
    public static readonly SkirtCut Column = new([(600, 64), (700, 102), (900, 102), (1150, 110), (1396, 124)], 4);
    public static readonly SkirtCut Mermaid = new([(600, 64), (700, 104), (820, 100), (960, 80), (1060, 90), (1200, 150), (1320, 206), (1390, 236)], 6, 6, 14);
    public static readonly SkirtCut BallGown = new([(600, 64), (660, 100), (720, 136), (790, 152), (900, 204), (1100, 244), (1250, 258), (1388, 262)], 8, 7, 14);
    public static readonly SkirtCut Princess = new([(600, 64), (680, 112), (760, 146), (900, 190), (1100, 226), (1300, 244), (1390, 248)], 8, 6, 12);

    // A high-low skirt is one piece: the front hem sweeps up from the sides to the knee and the back
    // falls on to the ankles along the same side seams, so both share one profile.
    public static readonly SkirtCut HighLowBack = new([(600, 64), (700, 112), (860, 160), (1100, 206), (1330, 230)], 6, 5, 12);
    public static readonly SkirtCut HighLowFront = new([(600, 64), (700, 112), (860, 160), (1060, 200)], -170, 3, 8);
}
