using DressDuel.ArtGen.Contract;

namespace DressDuel.ArtGen.Wardrobe;

/// <summary>Every wardrobe drawer of the game; the pipeline, the sheets and the tests take them from here.</summary>
public static class WardrobeDrawers
{
    public static IReadOnlyList<IWardrobeDrawer> All { get; } =
    [
        new BodyWardrobe(),
        new HeadStyleWardrobe(),
        new FaceWardrobe(),
    ];

    /// <summary>The drawer of <paramref name="category"/>, or null while no drawer offers it.</summary>
    public static IWardrobeDrawer? For(WardrobeCategory category) => All.FirstOrDefault(d => d.Categories.Contains(category));

    /// <summary>Every item as (drawer, mode, category, index), in a stable order.</summary>
    public static IEnumerable<(IWardrobeDrawer Drawer, ArtMode Mode, WardrobeCategory Category, int Index)> Items() =>
        from drawer in All
        from mode in Enum.GetValues<ArtMode>()
        from category in drawer.Categories
        from index in Enumerable.Range(0, drawer.ItemCount(mode, category))
        select (drawer, mode, category, index);

    /// <summary>An item's seed: keeps scattered details (sequins, fur) and the pick of its colourways distinct between items yet repeatable, and the same in every colourway.</summary>
    internal static int Seed(ArtMode mode, WardrobeCategory category, int index) => ((int)mode * 1000) + ((int)category * 100) + index;
}
