
namespace DressDuel.Game.State;

/// <summary>A look kept in the closet: the item worn in each category (its place in the category's bar) and the background.</summary>
public sealed record SavedLook(IReadOnlyDictionary<SelectedItem, int> Items, int Background)
{
    public bool SameAs(SavedLook other) =>
        Background == other.Background && Items.Count == other.Items.Count &&
        Items.All(item => other.Items.TryGetValue(item.Key, out var index) && index == item.Value);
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
