using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>How an item is had: free, for a rewarded video, or for coins.</summary>
public readonly record struct ItemOffer(bool Locked, bool Video, int Coins)
{
    public static readonly ItemOffer Free = new(false, false, 0);

    /// <summary>"." is free, "v" a video unlock, a number a coin price.</summary>
    public static ItemOffer Parse(string token) => token switch
    {
        "." => Free,
        "v" => new ItemOffer(true, true, 0),
        _ => new ItemOffer(true, false, int.Parse(token, System.Globalization.CultureInfo.InvariantCulture)),
    };
}

/// <summary>
/// The item entries of every category in every mode: one token per item, in bar order. Item 0 of
/// the categories worn from the start (dress, hair, eyes, lips) is always free.
/// </summary>
public static class WardrobeTable
{
    /// <summary>The categories with the folder names their sprites live under.</summary>
    public static readonly (SelectedItem Category, string Folder)[] Folders =
    [
        (SelectedItem.Dress, "dress"), (SelectedItem.Top, "top"), (SelectedItem.Shorts, "shorts"), (SelectedItem.Hair, "hair"),
        (SelectedItem.Eyes, "eyes"), (SelectedItem.Lips, "lips"), (SelectedItem.NeckLace, "necklace"), (SelectedItem.Earrings, "earrings"),
        (SelectedItem.Glasses, "glasses"), (SelectedItem.Flowers, "flowers"), (SelectedItem.Cat, "cat"), (SelectedItem.Purse, "purse"),
    ];

    private static readonly Dictionary<SelectedItem, string> Lumora = new()
    {
        [SelectedItem.Dress] = ". . 300 v . 600 1500 v",
        [SelectedItem.Top] = ". 200 . v 500 . 800 v",
        [SelectedItem.Shorts] = ". . 250 v 400 . 900 v",
        [SelectedItem.Hair] = ". . 200 . v 450 . 700",
        [SelectedItem.Eyes] = ". . 150 v . 350 . 600",
        [SelectedItem.Lips] = ". . v 150 . 300 . 550",
        [SelectedItem.NeckLace] = ". 300 . v 600 . 1000 v",
        [SelectedItem.Earrings] = ". . 250 v . 500 800 .",
        [SelectedItem.Glasses] = ". v 200 . 400 . v 700",
        [SelectedItem.Flowers] = ". . 150 v 300 . 600 .",
        [SelectedItem.Cat] = ". 400 v . 700 . 1100 v",
        [SelectedItem.Purse] = ". . 350 v 650 . 950 .",
    };

    private static readonly Dictionary<SelectedItem, string> Sorelle = new()
    {
        [SelectedItem.Dress] = ". . v 250 . 500 v 900",
        [SelectedItem.Top] = ". . 200 v 450 . 750 .",
        [SelectedItem.Shorts] = ". 150 . v 350 . 650 v",
        [SelectedItem.Hair] = ". . v 300 . 550 . 850",
        [SelectedItem.Eyes] = ". . 200 . v 400 . 650",
        [SelectedItem.Lips] = ". . 150 v . 300 . 500",
        [SelectedItem.NeckLace] = ". . 300 v 550 . 900 .",
        [SelectedItem.Earrings] = ". v . 200 450 . v 700",
        [SelectedItem.Glasses] = ". . v 250 . 500 . 800",
        [SelectedItem.Flowers] = ". . 100 v 250 . 450 .",
        [SelectedItem.Cat] = ". v 350 . 650 . v 1000",
        [SelectedItem.Purse] = ". . 300 . v 600 . 900",
    };

    private static readonly Dictionary<SelectedItem, string> Tiravo = new()
    {
        [SelectedItem.Dress] = ". . 250 v . 550 . 850",
        [SelectedItem.Top] = ". . . 150 v 350 . 650",
        [SelectedItem.Shorts] = ". . 150 v . 300 . 600",
        [SelectedItem.Hair] = ". . 200 v . 450 . 750",
        [SelectedItem.Eyes] = ". . v 150 . 300 . 550",
        [SelectedItem.Lips] = ". . 100 . v 250 . 450",
        [SelectedItem.NeckLace] = ". . 250 v . 500 . 850",
        [SelectedItem.Earrings] = ". . v 200 . 400 . 700",
        [SelectedItem.Glasses] = ". . 150 v . 350 . 650",
        [SelectedItem.Flowers] = ". v . 150 300 . v 550",
        [SelectedItem.Cat] = ". . 400 v . 750 . 1150",
        [SelectedItem.Purse] = ". . 300 v . 600 . 900",
    };

    /// <summary>The tables above, read once: scene builds ask for them category by category.</summary>
    private static readonly Dictionary<string, Dictionary<SelectedItem, IReadOnlyList<ItemOffer>>> Parsed = new()
    {
        [nameof(Contest.Lumora)] = Parse(Lumora),
        [nameof(Contest.Sorelle)] = Parse(Sorelle),
        [nameof(Contest.Tiravo)] = Parse(Tiravo),
    };

    /// <summary>The offers of one category of one mode, in bar order.</summary>
    public static IReadOnlyList<ItemOffer> Offers(string mode, SelectedItem category) =>
        Parsed.TryGetValue(mode, out var table) ? table[category] : throw new ArgumentException($"No wardrobe for mode '{mode}'", nameof(mode));

    private static Dictionary<SelectedItem, IReadOnlyList<ItemOffer>> Parse(Dictionary<SelectedItem, string> table) =>
        table.ToDictionary(p => p.Key, p => (IReadOnlyList<ItemOffer>)Array.AsReadOnly(p.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ItemOffer.Parse).ToArray()));
}
