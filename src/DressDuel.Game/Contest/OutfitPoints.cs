namespace DressDuel.Game.Contest;

/// <summary>The judges' formula: a group is worth up to 10 points, shared out over its categories.</summary>
public static class OutfitPoints
{
    public const int DressingCategories = 4;
    public const int MakeupCategories = 3;
    public const int JewelleryCategories = 3;

    /// <summary>(categories worn × 100) / (10 × categories in the group), the fraction dropped.</summary>
    public static int Group(int worn, int categories) => worn * 100 / (10 * categories);
}
