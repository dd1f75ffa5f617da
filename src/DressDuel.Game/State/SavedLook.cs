namespace DressDuel.Game.State;

/// <summary>
/// A look kept in the closet: the item worn in each category (its place in the category's bar),
/// the colourway of each item not worn in its own colours, and the background.
/// </summary>
public sealed record SavedLook(IReadOnlyDictionary<SelectedItem, int> Items, int Background)
{
    /// <summary>The items worn in a colourway other than their own (1 and up); a look from before colourways has none.</summary>
    public IReadOnlyDictionary<SelectedItem, int> Colourways { get; init; } = new Dictionary<SelectedItem, int>();

    /// <summary>The colourway a category's item is worn in; 0 for its own colours.</summary>
    public int ColourwayOf(SelectedItem category) => Colourways.GetValueOrDefault(category);

    public bool SameAs(SavedLook other) =>
        Background == other.Background && Items.Count == other.Items.Count &&
        Items.All(item => other.Items.TryGetValue(item.Key, out var index) && index == item.Value && ColourwayOf(item.Key) == other.ColourwayOf(item.Key));
}

/// <summary>What became of a look handed to the closet.</summary>
public enum ClosetAdd
{
    Added,

    /// <summary>The mode's closet already holds <see cref="Closet.LooksPerMode"/> looks.</summary>
    Full,

    /// <summary>The same look is in the closet already.</summary>
    AlreadyThere,

    /// <summary>The look is in the closet for this run, but its file could not be written.</summary>
    NotSaved,
}
