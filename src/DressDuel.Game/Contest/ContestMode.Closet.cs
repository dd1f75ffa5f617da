using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

public abstract partial class ContestMode
{
    /// <summary>What the player wears now: the item of each category whose layer is shown, in its colourway, and the background.</summary>
    public SavedLook CurrentLook()
    {
        var items = new Dictionary<SelectedItem, int>();
        var colourways = new Dictionary<SelectedItem, int>();
        foreach (var category in BuildOrder)
        {
            var (item, colourway) = Worn(category);
            if (item < 0)
                continue;
            items[category] = item;
            if (colourway > 0)
                colourways[category] = colourway;
        }

        var background = UI.bgImg?.Sprite is { } shown ? Array.IndexOf(BGSprites, shown) : -1;
        return new SavedLook(items, background) { Colourways = colourways };
    }

    /// <summary>Keeps what is worn now in the mode's closet.</summary>
    public ClosetAdd SaveLook() => Game.Closet.Add(ModeName, CurrentLook());

    /// <summary>
    /// Puts on every item of a saved look as a tap on it would (ranks, put-on count, interstitial
    /// pacing), in the colourway it was saved in, skipping an item that is locked now, and shows the
    /// look's background.
    /// </summary>
    public void WearLook(SavedLook look)
    {
        foreach (var category in BuildOrder)
        {
            if (look.Items.TryGetValue(category, out var index) && IsUnlocked(category, index))
                PutOnInColourway(category, index, look.ColourwayOf(category));
        }

        if (UI.bgImg is { } background && look.Background >= 0 && look.Background < BGSprites.Length)
            background.Sprite = BGSprites[look.Background];
        itemSelectSfx?.Play();
    }

    /// <summary>
    /// One random unlocked item in every category, each put on as a tap would and in one of its
    /// colourways at random. The dress goes on first or last at random, so that the look ends in
    /// either a dress or a top with a bottom.
    /// </summary>
    public void SurpriseMe()
    {
        var others = BuildOrder.Where(c => c != SelectedItem.Dress);
        var order = Runtime.Random.Range(0, 2) == 0 ? others.Prepend(SelectedItem.Dress) : others.Append(SelectedItem.Dress);
        foreach (var category in order)
        {
            var unlocked = Enumerable.Range(0, Slot(category).Items.Count).Where(i => IsUnlocked(category, i)).ToList();
            if (unlocked.Count > 0)
                PutOnInColourway(category, unlocked[Runtime.Random.Range(0, unlocked.Count)], colourway: null);
        }

        itemSelectSfx?.Play();
    }

    /// <summary>
    /// Leaves the contest for the main menu (Home means home) through the same loading screen as
    /// Next, paying nothing and sending no completion: what was unlocked here is saved already and stays.
    /// </summary>
    public void LeaveContest() => StartRoutine(LoadScene(HomeScene, NextLoadSeconds));

    /// <summary>Whether item <paramref name="index"/> of a category is in its bar and unlocked now.</summary>
    public bool IsUnlocked(SelectedItem category, int index) => IsIn(category, index) && !Slot(category).Items[index].isLocked;

    /// <summary>
    /// The item tap's operation on an unlocked item of any category. The category shown in the bar
    /// and the entry last tapped there stay current, so a later tap works on them.
    /// </summary>
    private void PutOnAsTapped(SelectedItem category, int index)
    {
        var (tappedItem, reward) = (tempItem, rewardType);
        CheckSelectedItem(category, index);
        (tempItem, rewardType) = (tappedItem, reward);
    }

    /// <summary>Puts an item on as a tap would, then in <paramref name="colourway"/>, or in one of its colourways at random when that is null.</summary>
    private void PutOnInColourway(SelectedItem category, int index, int? colourway)
    {
        PutOnAsTapped(category, index);
        if (Worn(category).Item == index && ColourwaysOf(category, index) is { } colourways)
            RecolourWorn(category, colourway ?? (colourways.Count > 1 ? Runtime.Random.Range(0, colourways.Count) : 0));
    }
}
