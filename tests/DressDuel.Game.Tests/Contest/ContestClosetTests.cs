/*
 * Covers the closet from its file format up to its buttons: saving and removing looks, wearing
 * them, surprise looks, and files that are damaged or refused by the system. Closet.Instance holds
 * the looks in memory and its file holds them between runs, so tests call Restart to prove that
 * something reached the disk. Outcome turns the state of a mode into one string, so that two ways
 * of dressing can be compared after the first game is gone. Games with the same seed are expected
 * to behave alike, and some tests rest on that.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The closet of saved looks, its file beside the save, wearing a look, and "Surprise me".</summary>
public class ContestClosetTests
{
    private static string ClosetPath(GameHarness game) => Path.Combine(game.Folder, Closet.FileName);

    /// <summary>
    /// Builds a look without going through a mode. With no items given it is an empty look, which
    /// the cut-file test uses; a category given twice would make ToDictionary throw.
    /// </summary>
    private static SavedLook Look(int background, params (SelectedItem Category, int Index)[] items) =>
        new(items.ToDictionary(i => i.Category, i => i.Index), background);

    [Fact]
    public void ASavedLookGoesOnlyToItsOwnFileAndIsThereAfterARestart()
    {
        using var contest = Styling(nameof(Sorelle));
        var game = contest.Game;
        contest.Wear(SelectedItem.Top, 2);
        contest.Wear(SelectedItem.NeckLace, 1);
        // The save is copied after the items are put on and before the look is saved, so the
        // comparison below is about saving the look and nothing else.
        var save = File.ReadAllText(game.SavePath);
        var closetWrites = 0;
        // Counts writes to the closet's path alone. Two saves of the same look must leave it at 1,
        // as the second adds nothing.
        game.Runtime.Files.Written += path => closetWrites += path == ClosetPath(game) ? 1 : 0;

        Assert.Equal(ClosetAdd.Added, contest.Mode.SaveLook());
        Assert.Equal(ClosetAdd.AlreadyThere, contest.Mode.SaveLook());

        var look = contest.Mode.CurrentLook();
        Assert.Equal(2, look.Items[SelectedItem.Top]);
        Assert.Equal(1, look.Items[SelectedItem.NeckLace]);
        // The top took the dress off, so the look must hold no dress at all.
        Assert.False(look.Items.ContainsKey(SelectedItem.Dress));
        Assert.Equal(1, closetWrites);
        Assert.Equal(save, File.ReadAllText(game.SavePath));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));

        // After the restart the look can come from the file only, and it must belong to the mode
        // it was saved in.
        game.Restart();
        Assert.True(look.SameAs(Closet.Instance.Looks(nameof(Sorelle)).Single()));
        Assert.Empty(Closet.Instance.Looks(nameof(Lumora)));
    }

    [Fact]
    public void SaveLookClosetAndSurpriseMeWorkFromTheirButtons()
    {
        using var contest = Styling(nameof(Lumora));
        var game = contest.Game;
        string Message() => game.Find("/Toast/Text")!.GetComponent<Engine.UI.Text>()!.Content;
        GameObject Card(int i) => game.Find($"/Canvas/UiPanel/ClosetPanel/Card/Look{i:00}/Look")!;

        game.Tap("SaveLook");
        Assert.Equal("Look saved to your closet!", Message());
        game.Tap("SaveLook");
        Assert.Equal("This look is in your closet already", Message());
        game.Tap("Surprise");
        // One surprise puts on an item in every category, so the count of items put on equals the
        // length of BuildOrder.
        Assert.Equal(ContestMode.BuildOrder.Length, contest.Mode.readyCount);
        var surprise = contest.Mode.CurrentLook();
        game.Tap("SaveLook");

        game.Tap("Closet");
        // Two looks are saved, so the first two cards show and the third stays hidden and cannot
        // be tapped.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Shown(Card(i))));
        Assert.False(game.HasButton("Look02"));
        Assert.Same(contest.UI.PlayerFigure!.Sprite, Card(1).Find("Figure/Body")!.GetComponent<Engine.UI.Image>()!.Sprite);
        // The card's small figure must match the look layer by layer. A layer is named after its
        // art folder with a capital first letter, so a folder "hair" would give "Hair". Where the
        // look has no item of a category, the layer must be hidden, which is compared as null.
        foreach (var category in ContestMode.BuildOrder)
        {
            var folder = ContestArt.Folder(category);
            var layer = Card(1).Find($"Figure/{char.ToUpperInvariant(folder[0])}{folder[1..]}")!;
            Assert.Equal(surprise.Items.TryGetValue(category, out var i) ? contest.Mode.SpriteOf(category, i, surprise.ColourwayOf(category)) : null, Shown(layer) ? layer.GetComponent<Engine.UI.Image>()!.Sprite : null);
        }

        Assert.False(Shown(Card(1).Find("Locked")));
        game.Tap("Look00");
        Assert.False(Shown(game.Find("/Canvas/UiPanel/ClosetPanel")));
        // readyCount counts items put on and not layers worn: the first look's items are added to
        // the surprise's full round, though they replace what was there.
        Assert.Equal(ContestMode.BuildOrder.Length + Closet.Instance.Looks(nameof(Lumora))[0].Items.Count, contest.Mode.readyCount);

        game.Tap("Closet");
        game.Tap(Card(1).Find("Remove")!.GetComponent<Engine.UI.Button>()!);
        Assert.Equal([true, false], Enumerable.Range(0, 2).Select(i => Shown(Card(i))));
        Assert.Single(Closet.Instance.Looks(nameof(Lumora)));
        game.Tap("CloseCloset");

        // One look is left, so the loop starts at 1 and adds LooksPerMode - 1 more. Each has its
        // own background, as an equal look would be refused as already there and the closet would
        // not fill up.
        for (var i = 1; i < Closet.LooksPerMode; i++)
            Closet.Instance.Add(nameof(Lumora), Look(i, (SelectedItem.Dress, 0)));
        game.Tap("Surprise");
        game.Tap("SaveLook");
        Assert.Equal($"Your closet is full ({Closet.LooksPerMode} looks)", Message());
    }

    [Theory]
    [InlineData("cannot be read")]
    [InlineData("cannot be written")]
    public void ALookThatCannotBeSavedIsNeverCalledSavedAndThePlayerIsToldOnce(string fault)
    {
        using var contest = Styling(nameof(Lumora));
        var game = contest.Game;
        // The file has to exist for a read to fail on it, and its text "{}" is compared at the end
        // to show that nothing overwrote it.
        File.WriteAllText(ClosetPath(game), "{}");
        game.Restart(r => r.Files.BeforeStep = (step, path) => // the closet is read anew, as the game is set up
        {
            if (Path.GetFileName(path).Contains(Closet.FileName, StringComparison.Ordinal) && step == (fault == "cannot be read" ? FileStep.Read : FileStep.CreateTemp))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        });
        game.Open(nameof(Lumora));
        game.Seconds(2.5);
        // Closing the notice is part of the check: once it is dismissed here, finding it again at
        // the end means the player was told twice.
        void Told()
        {
            Assert.True(game.HasButton("ClosetNoticeOk"), "the player is not told that the closet is not saved");
            Assert.Equal(SaveNotice.ClosetTitle, game.Find("/ClosetNotice/ClosetNoticePanel/Card/Title")?.GetComponent<Engine.UI.Text>()?.Content);
            game.Tap("ClosetNoticeOk");
        }

        // A closet that cannot be read is found out as the game starts; one that cannot be written, at the first look kept.
        var unread = fault == "cannot be read";
        if (unread)
            Told();
        contest.IntoStyling();
        string Message() => game.Find("/Toast/Text")!.GetComponent<Engine.UI.Text>()!.Content;

        game.Tap("SaveLook");
        Assert.Equal("Look kept until you close the game", Message());
        // The notice is looked for after one more frame, not straight after the tap.
        game.Host.Step();
        if (!unread)
            Told();
        game.Tap("Surprise");
        game.Tap("SaveLook");
        game.Host.Step();

        Assert.Equal("Look kept until you close the game", Message());
        Assert.False(game.HasButton("ClosetNoticeOk"), "the notice came back");
        // Both looks are held in memory for this run even though neither reached the file.
        Assert.Equal(2, Closet.Instance.Looks(nameof(Lumora)).Count);
        Assert.Equal("{}", File.ReadAllText(ClosetPath(game)));
    }

    [Fact]
    public void TheClosetHoldsTwelveLooksPerMode()
    {
        using var game = new GameHarness();
        var closet = Closet.Instance;
        // The index varies both the background and the dress, so no two looks are equal and each
        // one takes a place.
        for (var i = 0; i < Closet.LooksPerMode; i++)
            Assert.Equal(ClosetAdd.Added, closet.Add(nameof(Lumora), Look(i, (SelectedItem.Dress, i))));

        Assert.Equal(ClosetAdd.Full, closet.Add(nameof(Lumora), Look(0, (SelectedItem.Hair, 3))));
        // The limit is counted per mode: the look just refused for one mode is accepted by
        // another.
        Assert.Equal(ClosetAdd.Added, closet.Add(nameof(Tiravo), Look(0, (SelectedItem.Hair, 3))));
        // Removing the first look moves the others up, so after the restart the one at place 0 is
        // the look made with dress 1.
        closet.Remove(nameof(Lumora), 0);
        Assert.Equal(ClosetAdd.Added, closet.Add(nameof(Lumora), Look(0, (SelectedItem.Hair, 3))));

        game.Restart();
        Assert.Equal(Closet.LooksPerMode, Closet.Instance.Looks(nameof(Lumora)).Count);
        Assert.Equal(1, Closet.Instance.Looks(nameof(Lumora))[0].Items[SelectedItem.Dress]);
        Assert.Single(Closet.Instance.Looks(nameof(Tiravo)));
    }

    /// <summary>
    /// The dress index of 2 is what the broken-file test looks for in every look that was rescued.
    /// </summary>
    private const string GoodLook = """{"items": {"Dress": 2, "Hair": 1}, "background": 3}""";

    /// <summary>
    /// Each row gives the damage, the file's text and the number of Lumora looks that must survive.
    /// GoodLook[..20] ends right before the dress number and GoodLook[..30] right after the colon
    /// of "Hair", so both cuts fall inside a look. The last row writes 13 looks with different
    /// backgrounds and expects 12, the closet's limit.
    /// </summary>
    public static TheoryData<string, string, int> BrokenFiles() => new()
    {
        { "not JSON", "{ Lumora: [" + GoodLook + "] }", 0 },
        { "cut short after a whole look", "{\"Lumora\": [" + GoodLook, 1 },
        { "cut short inside the second look", "{\"Lumora\": [" + GoodLook + ", " + GoodLook[..20], 1 },
        { "cut short in the next mode", "{\"Lumora\": [" + GoodLook + ", " + GoodLook + "], \"Sorelle\": [" + GoodLook[..30], 2 },
        { "not an object", "[" + GoodLook + "]", 0 },
        { "one look damaged", "{\"Lumora\": [" + GoodLook + """, {"items": {"Dress": "two"}, "background": 0}], "Sorelle": 5}""", 1 },
        { "an unknown category", """{"Lumora": [{"items": {"Shoes": 1}, "background": 0}, """ + GoodLook + "]}", 1 },
        { "more looks than the closet holds", "{\"Lumora\": [" + string.Join(", ", Enumerable.Range(0, 13).Select(i => GoodLook.Replace("\"background\": 3", $"\"background\": {i}"))) + "]}", 12 },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenClosetFileIsKeptAsideAndTheGameGoesOnWithWhatCouldBeRead(string damage, string text, int kept)
    {
        using var game = new GameHarness();
        // The text is put in place while the game is already up; the restart is what makes the
        // closet read it.
        File.WriteAllText(ClosetPath(game), text);
        game.Restart();

        var looks = Closet.Instance.Looks(nameof(Lumora));
        Assert.True(kept == looks.Count, damage);
        Assert.All(looks, l => Assert.Equal(2, l.Items[SelectedItem.Dress]));
        // There must be exactly one file set aside, with the damaged text unchanged, so that
        // nothing the game could not read is lost.
        var aside = Assert.Single(Directory.GetFiles(game.Folder, Closet.FileName + ".broken-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains($"{Closet.FileName} is damaged", game.LogText());

        // What could be read is in the file again, and the closet takes new looks.
        game.Restart();
        // This second start reads the repaired file, so an equal count shows the surviving looks
        // were written back and not just held in memory.
        Assert.Equal(kept, Closet.Instance.Looks(nameof(Lumora)).Count);
        Assert.Equal(ClosetAdd.Added, Closet.Instance.Add(nameof(Sorelle), Look(0, (SelectedItem.Lips, 2))));
        game.Restart();
        Assert.Single(Closet.Instance.Looks(nameof(Sorelle)));
    }

    [Fact]
    public void AClosetFileCutShortAnywhereKeepsEveryWholeLookBeforeTheCut()
    {
        var modes = new Dictionary<string, List<SavedLook>>
        {
            [nameof(Lumora)] = [Look(0, (SelectedItem.Dress, 1)), Look(1, (SelectedItem.Hair, 2), (SelectedItem.Lips, 0))],
            [nameof(Tiravo)] = [Look(2), Look(3, (SelectedItem.Cat, 4))],
        };
        var text = ClosetFile.Write(modes);
        var inOrder = modes.Values.SelectMany(l => l).ToList();
        // Finds where each look ends in the text: its background number, unique among the four,
        // leads to the look, and the next closing brace ends it. The 1 added makes this a length:
        // a brace at position 49 gives 50, so a cut keeping 50 characters holds the whole look and
        // one keeping 49 does not.
        var ends = inOrder.Select(l => text.IndexOf('}', text.IndexOf($"\"background\": {l.Background}", StringComparison.Ordinal)) + 1).ToList();

        // Runs through every cut that keeps at least one character and loses at least one; the
        // complete text is left out because it is not damaged.
        for (var cut = 1; cut < text.Length; cut++)
        {
            List<SavedLook> read;
            try
            {
                read = [.. ClosetFile.Read(text[..cut], Closet.LooksPerMode, out var damaged).Values.SelectMany(l => l)];
                // A cut text that can still be read must also be reported as damaged, or the loss
                // would pass unnoticed.
                Assert.NotEmpty(damaged);
            }
            catch (InvalidDataException)
            {
                // A refusal to read counts as no looks, which passes only if no whole look came
                // before the cut.
                read = [];
            }

            var whole = ends.Count(end => end <= cut);
            Assert.True(whole == read.Count, $"cut at {cut}: {read.Count} looks read, {whole} whole before the cut");
            // Looks are compared in file order from the start, so those read must be the first
            // ones written, unchanged.
            Assert.All(read.Zip(inOrder), pair => Assert.True(pair.First.SameAs(pair.Second), $"cut at {cut}"));
        }
    }

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void WearingASavedLookDoesWhatTappingEachOfItsItemsDoes(string mode)
    {
        // In every category but the dress (so the look ends in a top and a bottom), the last unlocked
        // item of the four the bar shows without scrolling.
        SavedLook look;
        string wornOutcome;
        // The first game is closed before the second opens, because the game keeps its records in
        // statics; the look and the outcome string are carried out of the block. Both games use
        // seed 5, so that any difference comes from the way of dressing.
        using (var worn = Styling(mode, seed: 5))
        {
            // FindLastIndex(3, ...) searches backwards from index 3 to 0: with items 0 and 1 open
            // and 2 and 3 locked it gives 1. It would give -1 if all four were locked, so every
            // category needs an open item among its first four.
            var items = ContestMode.BuildOrder.Where(c => c != SelectedItem.Dress)
                .ToDictionary(c => c, c => worn.Mode.Slot(c).Items.FindLastIndex(3, i => !i.isLocked));
            look = new SavedLook(items, 1);
            worn.Mode.WearLook(look);
            wornOutcome = Outcome(worn.Mode);
            Assert.Equal(items.Count, worn.Mode.readyCount);
            Assert.Same(worn.Mode.BGSprites[1], worn.UI.bgImg!.Sprite);
            // Wearing a look must leave the open category as it was, although it touches all the
            // others.
            Assert.Equal(SelectedItem.Dress, worn.Mode.selectedItem);
            Assert.True(look.SameAs(worn.Mode.CurrentLook()));
        }

        using var tapped = Styling(mode, seed: 5);
        // The items are tapped in BuildOrder, as the order matters where one item takes another
        // off, such as a top and a dress.
        foreach (var category in ContestMode.BuildOrder.Where(look.Items.ContainsKey))
            tapped.Wear(category, look.Items[category]);
        Assert.Equal(Outcome(tapped.Mode), wornOutcome);
    }

    /// <summary>Everything a put-on can change: rank flags, the count, the preview button, each layer, the coins.</summary>
    private static string Outcome(ContestMode m) => string.Join(" ",
    [
        m.dressRank, m.catRank, m.purseRank, m.flowersRank, m.eyesRank, m.lipsRank, m.hairsRank, m.necklaceRank, m.earringsRank, m.glassesRank,
        m.readyCount, Shown(m.UI.previewBtn), SaveData.Instance.Coins,
        .. ContestMode.BuildOrder.Select(c => m.Slot(c).PlayerImage is { } layer ? $"{c}:{layer.GameObject.ActiveSelf}:{layer.Sprite?.Name}" : ""),
    ]);

    [Fact]
    public void AnItemLockedAgainIsSkippedWhenItsLookIsWornAndNothingIsBought()
    {
        using var contest = Styling(nameof(Lumora));
        // Picks the first dress that is locked and can be bought with coins; wearing it below
        // unlocks it, so it can go into a saved look.
        var priced = contest.Mode.dressList.FindIndex(i => i is { isLocked: true, coinsUnlock: true });
        contest.Wear(SelectedItem.Dress, priced);
        contest.Wear(SelectedItem.Cat, 0);
        Assert.Equal(ClosetAdd.Added, contest.Mode.SaveLook());

        // The save file, edited by hand, locks the dress again.
        var locks = SaveData.Instance.dressupItems.DressLock.ToList();
        // Only this one lock is set back; the rest are written as they were. The edited save also
        // holds 5000 coins, so that a purchase would show as a smaller sum.
        locks[priced] = true;
        File.WriteAllText(contest.Game.SavePath, """{"Coins": 5000, "dressupItems": {"DressLock": [""" + string.Join(", ", locks.Select(l => l ? "true" : "false")) + "]}}");
        contest.RestartIntoStyling(nameof(Lumora));
        // Taken before the look is worn, to show later that the remaining items were put on and
        // the tap was not simply ignored.
        var before = Outcome(contest.Mode);

        contest.Game.Tap("Closet");
        Assert.True(Shown(contest.Game.Find("/Canvas/UiPanel/ClosetPanel/Card/Look00/Look/Locked")));
        contest.Game.Tap("Look00");

        Assert.Equal(5000, SaveData.Instance.Coins);
        Assert.True(contest.Mode.dressList[priced].isLocked);
        // The dress worn at the start stays on, so skipping the locked item must not leave the
        // figure undressed.
        Assert.Equal(contest.Mode.DressSprites[0], contest.UI.PlayerDress!.Sprite);
        Assert.False(Shown(contest.UI.notEnoughPanel) || Shown(contest.UI.notAvailablePanel));
        Assert.Equal(1, contest.Mode.catRank);
        Assert.NotEqual(before, Outcome(contest.Mode));
        // One less than the look holds: the locked dress is passed over and not counted.
        Assert.Equal(Closet.Instance.Looks(nameof(Lumora)).Single().Items.Count - 1, contest.Mode.readyCount);
    }

    [Fact]
    public void SurpriseMePutsOnOneUnlockedItemInEveryCategoryFromTheSeededSource()
    {
        // Plays 30 surprises in a new game with seed 11 and returns the looks. It runs twice, and
        // the two lists must agree look by look, which fails if any choice is drawn from another
        // source.
        List<SavedLook> Surprises()
        {
            using var contest = Styling(nameof(Tiravo), seed: 11);
            var mode = contest.Mode;
            var writes = contest.Game.SaveWrites;
            var looks = new List<SavedLook>();
            for (var round = 1; round <= 30; round++)
            {
                mode.SurpriseMe();
                // Each round adds a full BuildOrder, so after round 3 the count is three times its
                // length, even where the finished look has no dress.
                Assert.Equal(round * ContestMode.BuildOrder.Length, mode.readyCount);
                looks.Add(mode.CurrentLook());
                Assert.All(looks[^1].Items, item => Assert.True(mode.IsUnlocked(item.Key, item.Value), $"{item.Key} {item.Value} is locked"));
            }

            Assert.Equal(1000, SaveData.Instance.Coins);
            // Coins, save writes and both panels are checked after all the rounds, so a purchase
            // or a refusal in any one of them would show.
            Assert.Equal(writes, contest.Game.SaveWrites);
            Assert.False(Shown(contest.UI.notEnoughPanel) || Shown(contest.UI.notAvailablePanel));
            return looks;
        }

        var first = Surprises();
        var again = Surprises();
        Assert.All(first.Zip(again), pair => Assert.True(pair.First.SameAs(pair.Second)));
        // Over the 30 rounds there must be looks with a dress and looks without one; sorting the
        // distinct answers puts false before true, whichever came first.
        Assert.Equal([false, true], first.Select(l => l.Items.ContainsKey(SelectedItem.Dress)).Distinct().Order());
        // More than one hair style must turn up, as a source stuck on one choice would still pass
        // the comparison of the two runs.
        Assert.True(first.Select(l => l.Items[SelectedItem.Hair]).Distinct().Count() > 1);
    }
}
