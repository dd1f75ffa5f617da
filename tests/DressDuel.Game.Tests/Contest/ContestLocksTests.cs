/*
 * Checks how a mode's lock lists are filled on the first visit, merged with an existing save,
 * changed by a purchase and bypassed when all items are bought. The expected values come from the
 * wardrobe table, and they are compared with up to three places that must agree: the lists in
 * SaveData, the items of the running mode and the save as read back through SavedLocks. Each list
 * is indexed by item, so position i means the same item in all of them.
 */
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Item locks: grown from the scene's defaults on the first visit, kept in the save afterwards.</summary>
public class ContestLocksTests
{
    /// <summary>
    /// Keeps the order of the offers, because the tests compare lock lists position by position.
    /// </summary>
    private static List<bool> Defaults(string mode, SelectedItem category) => [.. WardrobeTable.Offers(mode, category).Select(o => o.Locked)];

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void FirstVisitGrowsOnlyThisModesListsFromTheSceneAndSavesOnce(string mode)
    {
        using var contest = new ContestGame(new GameHarness(art: true));
        var game = contest.Game;
        game.Open(mode);
        // Read after the scene is opened and before time runs, so the single expected write has to
        // fall within the 2.5 seconds that follow.
        var writesAtStart = game.SaveWrites;
        game.Seconds(2.5);

        Assert.Equal(1, game.SaveWrites - writesAtStart);
        foreach (var (category, _) in WardrobeTable.Folders)
        {
            var list = ContestMode.LockList(LockRecordOf(mode), category)!;
            Assert.Equal(Defaults(mode, category), list);
            Assert.True(list.Count >= 8);
            // The same list is checked in the running mode and then in the save, so a list grown
            // only in memory would fail.
            Assert.Equal(list, contest.Mode.Slot(category).Items.Select(i => i.isLocked));
            Assert.Equal(list, contest.SavedLocks(RecordOf(mode), LockName(category)));

            // Item i is worn as sprite i: every entry of the scene can be put on and has its picture.
            var slot = contest.Mode.Slot(category);
            Assert.All(slot.Items, (item, i) => Assert.True(i < slot.Sprites.Length && slot.Sprites[i] is not null && item.itemIcon!.Sprite is not null, $"{category} {i}"));
        }

        // The other two modes must still have empty lists: a visit fills the record of the visited
        // mode alone.
        foreach (var other in Modes.Where(m => m != mode))
            Assert.All(WardrobeTable.Folders, f => Assert.Empty(ContestMode.LockList(LockRecordOf(other), f.Category)!));
    }

    [Fact]
    public void SavedListsWinOverDefaultsAndAreOnlyExtended()
    {
        // An earlier, shorter scene left three dress values; a longer save than the scene keeps its extras.
        bool[] hair = [false, true, true, true, true, true, true, true, true, true];
        // JSON needs lower-case true and false, while bool.ToString gives "True" and "False".
        var hairJson = string.Join(",", hair.Select(h => h ? "true" : "false"));
        var save = "{\"Coins\": 1000, \"dressupItems\": {\"DressLock\": [true, false, true], \"HairLock\": [" + hairJson + "]}}";
        using var contest = Open(nameof(Lumora), save);
        var dress = Defaults(nameof(Lumora), SelectedItem.Dress);

        // The three saved values stay at indexes 0 to 2 and the defaults supply index 3 onwards;
        // the defaults' own first three are skipped, not appended.
        Assert.Equal([true, false, true, .. dress.Skip(3)], SaveData.Instance.dressupItems.DressLock);
        Assert.Equal([true, false, true, .. dress.Skip(3)], contest.Mode.dressList.Select(i => i.isLocked));
        Assert.Equal(hair, SaveData.Instance.dressupItems.HairLock);
        // The mode has only as many hair items as its scene, so it is compared with the front part
        // of the saved list, while the save itself keeps all ten values.
        Assert.Equal(hair.Take(contest.Mode.hairList.Count), contest.Mode.hairList.Select(i => i.isLocked));
        Assert.Equal([true, false, true, .. dress.Skip(3)], contest.SavedLocks("dressupItems", "DressLock"));
    }

    [Fact]
    public void UnlockLastsAcrossVisitsAndStaysInItsMode()
    {
        using var contest = Styling(nameof(Lumora));
        var priced = contest.Mode.dressList.FindIndex(i => i is { isLocked: true, coinsUnlock: true });
        contest.Wear(SelectedItem.Dress, priced);
        Assert.False(SaveData.Instance.dressupItems.DressLock[priced]);

        // The restart drops the running state, so the unlocked dress can only come back from the
        // save.
        contest.Game.Restart();
        contest.Game.Open(nameof(Lumora));
        contest.Game.Seconds(2.5);
        Assert.False(contest.Mode.dressList[priced].isLocked);

        contest.Game.Open(nameof(Sorelle));
        contest.Game.Seconds(2.5);
        // The same index in another mode must still have that mode's default, which shows that the
        // unlock was kept per mode.
        Assert.Equal(Defaults(nameof(Sorelle), SelectedItem.Dress)[priced], contest.Mode.dressList[priced].isLocked);
    }

    [Fact]
    public void EverythingUnlockedShowsNoBadgesAndWearsAtOnceButKeepsSavedLocks()
    {
        using var contest = Styling(nameof(Tiravo), """{"Coins": 0, "PurchashedAllItems": true}""");
        var mode = contest.Mode;
        // Searched by price alone, since the outcome hangs on the saved lock: with 0 coins the
        // dress is still worn, and its saved value is still true afterwards.
        var locked = mode.dressList.FindIndex(i => i.coinsUnlock);
        Assert.All(mode.dressList, i => Assert.False(Shown(i.videoBtn) || Shown(i.coinSlot)));

        contest.TapItem(locked);

        Assert.Same(mode.DressSprites[locked], contest.UI.PlayerDress!.Sprite);
        Assert.Equal(0, SaveData.Instance.Coins);
        Assert.True(contest.SavedLocks("stylishItems", "DressLock")[locked]);
    }

    private static ItemLocks LockRecordOf(string mode) => mode switch
    {
        nameof(Lumora) => SaveData.Instance.dressupItems,
        nameof(Sorelle) => SaveData.Instance.makeoverItems,
        _ => SaveData.Instance.stylishItems,
    };

    /// <summary>
    /// Builds the list's key in the save from the category name, such as Dress to "DressLock".
    /// NeckLace is an exception because its key has a small l.
    /// </summary>
    private static string LockName(SelectedItem category) => category switch
    {
        SelectedItem.NeckLace => "NecklaceLock",
        _ => category + "Lock",
    };
}
