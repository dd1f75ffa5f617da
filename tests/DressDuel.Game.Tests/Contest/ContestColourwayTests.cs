/*
 * Runs contest scenes on the headless harness through ContestGame, taps swatches, items and
 * buttons by name, and compares the layers, the closet file and the loaded pictures with what
 * ContestMode reports. Worn and Showing give (item, colourway) pairs: colourway 0 is the item's
 * own colours and a negative item means nothing is worn. Swatches act on the category open in the
 * item bar, so a test opens the category and wears an item before it taps one. The closet tests
 * restart the game to have the file read anew, and the parser tests need no scene at all.
 */
using System.Text.Json;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Colourways: the swatch row, what a colourway changes, the closet, the opponent, Surprise Me and the avatar's own colours.</summary>
public class ContestColourwayTests
{
    /// <summary>
    /// The result follows ContestMode.BuildOrder, so an index into that array finds the same layer
    /// in two snapshots; that is how the dress is left out of the comparison below.
    /// </summary>
    private static (Sprite? Sprite, bool Shown)[] PlayerLayers(ContestGame contest) =>
        [.. ContestMode.BuildOrder.Select(c => contest.Mode.Slot(c).PlayerImage!).Select(i => (i.Sprite, i.GameObject.ActiveSelf))];

    /// <summary>
    /// Taps by button name, so the row must already be up: the open category needs a worn item
    /// first.
    /// </summary>
    private static void TapSwatch(ContestGame contest, int colourway) => contest.Game.Tap($"Swatch{colourway}");

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void ASwatchRecoloursTheWornItemAtOnceAndChangesNothingElse(string modeName)
    {
        using var contest = Styling(modeName, AllUnlocked);
        var mode = contest.Mode;
        var assets = contest.Game.Runtime.Assets;
        contest.Wear(SelectedItem.Dress, 2);
        contest.Game.Seconds(0.1);
        var colourways = mode.ColourwaysOf(SelectedItem.Dress, 2)!;
        Assert.True(colourways.Count >= 4 && colourways.HasSwatches);

        // The row shows the dress's colourways, its own marked, and has their pictures read already.
        var chips = Enumerable.Range(0, colourways.Count).Select(k => contest.Game.Find($"/Canvas/UiPanel/AllScrollers/Swatches/Tray/Swatch{k}")!).ToList();
        Assert.All(chips, chip => Assert.True(Shown(chip)));
        Assert.Equal(colourways.Swatches.Select(s => s.Main), chips.Select(c => c.GetComponent<Image>()!.Color));
        // The marker has no index to read, so its position is compared with a chip's: chip 0 here,
        // as the dress has just been put on.
        Assert.Equal(chips[0].LocalPosition, contest.Game.Find("/Canvas/UiPanel/AllScrollers/Swatches/Tray/Worn")!.LocalPosition);
        Assert.All(colourways.Sprites, s => Assert.True(assets.IsLoaded(s!.Name)));
        // Skip(1) leaves out colourway 0 of dress 3; its dyed pictures must stay unloaded, because
        // only the worn dress's colourways are read ahead.
        Assert.DoesNotContain(mode.ColourwaysOf(SelectedItem.Dress, 3)!.Sprites.Skip(1), s => assets.IsLoaded(s!.Name));

        var before = PlayerLayers(contest);
        // Taken before the tap, so that a recolour which also counted as dressing up, by changing
        // the points, the ready count or the interstitial pacing, would show as a difference
        // afterwards.
        var (ready, ranks, pacing) = (mode.readyCount, mode.DressingPoints + mode.MakeupPoints + mode.JewelleryPoints, mode.canShowInterstitial);
        TapSwatch(contest, 2);

        var dress = contest.UI.PlayerDress!;
        Assert.Same(colourways.Sprites[2], dress.Sprite);
        Assert.True(dress.Sprite!.IsReady);
        Assert.Equal((2, 2), mode.Worn(SelectedItem.Dress));
        // The dyed picture must have the size, offset and canvas of the dress's own one, or the
        // dress would shift or stretch on the figure when recoloured.
        Assert.Equal((mode.DressSprites[2]!.Size, mode.DressSprites[2]!.Offset, mode.DressSprites[2]!.CanvasSize), (dress.Sprite.Size, dress.Sprite.Offset, dress.Sprite.CanvasSize));
        var after = PlayerLayers(contest);
        var dressLayer = Array.IndexOf(ContestMode.BuildOrder, SelectedItem.Dress);
        // Every layer but the dress must keep both its sprite and its visibility.
        Assert.Equal(before.Where((_, i) => i != dressLayer), after.Where((_, i) => i != dressLayer));
        Assert.Equal((ready, ranks, pacing), (mode.readyCount, mode.DressingPoints + mode.MakeupPoints + mode.JewelleryPoints, mode.canShowInterstitial));
        contest.Game.Seconds(0.1);
        Assert.Equal(chips[2].LocalPosition, contest.Game.Find("/Canvas/UiPanel/AllScrollers/Swatches/Tray/Worn")!.LocalPosition);

        // The dress tapped again stays in its colourway; another dress comes in its own colours.
        contest.TapItem(2);
        // Tapping the worn item again neither resets it to colourway 0 nor takes it off.
        Assert.Same(colourways.Sprites[2], dress.Sprite);
        contest.TapItem(1);
        Assert.Same(mode.DressSprites[1], dress.Sprite);
    }

    [Fact]
    public void TheRowShowsOnlyWhileTheOpenCategorysLayerIsWornAndLetsGoOfItsPicturesOutOfSight()
    {
        using var contest = Styling(nameof(Tiravo), AllUnlocked);
        var row = contest.Game.Find("/Canvas/UiPanel/AllScrollers/Swatches/Tray")!;
        // No glasses are worn on entering styling, so opening the category alone must leave the
        // row hidden; the tap on item 1 brings it up.
        contest.Category(SelectedItem.Glasses);
        Assert.False(Shown(row));
        contest.TapItem(1);
        contest.Game.Seconds(0.1);
        Assert.True(Shown(row));
        var held = contest.Mode.ColourwaysOf(SelectedItem.Glasses, 1)!.Sprites[3]!;
        Assert.True(contest.Game.Runtime.Assets.IsLoaded(held.Name));

        contest.Mode.Preview();
        contest.Game.Seconds(0.1);
        // Only the images named Layer hold item pictures. They must drop their sprites once the
        // preview hides the row, since a sprite still referenced here would go on being held out
        // of sight.
        var layers = row.GetComponentsInChildren<Image>().Where(i => i.GameObject.Name == "Layer");
        Assert.All(layers, l => Assert.Null(l.Sprite));
    }

    [Fact]
    public void ASavedLookKeepsItsColourwaysInTheClosetFileAndAcrossARestart()
    {
        using var contest = Styling(nameof(Sorelle), AllUnlocked);
        var game = contest.Game;
        contest.Wear(SelectedItem.Dress, 1);
        TapSwatch(contest, 3);
        contest.Wear(SelectedItem.Hair, 2);
        TapSwatch(contest, 1);
        // Lips are dyed and then put back to colourway 0, to show that an item in its own colours
        // leaves no entry in the file.
        contest.Wear(SelectedItem.Lips, 0);
        TapSwatch(contest, 1);
        TapSwatch(contest, 0);
        Assert.Equal(ClosetAdd.Added, contest.Mode.SaveLook());

        using (var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Folder, Closet.FileName))))
        {
            var look = file.RootElement.GetProperty(nameof(Sorelle))[0];
            // Only colourways other than 0 are written, so Dress 3 and Hair 1 appear and Lips does
            // not. The exact string also fixes the order of the keys.
            Assert.Equal("""{"Dress":3,"Hair":1}""", JsonSerializer.Serialize(look.GetProperty("colourways")));
        }

        // A new process has to take the look from the file, so the checks below cannot pass on
        // what the old one held in memory.
        contest.RestartIntoStyling(nameof(Sorelle));
        var saved = Closet.Instance.Looks(nameof(Sorelle)).Single();
        Assert.Equal((3, 1, 0), (saved.ColourwayOf(SelectedItem.Dress), saved.ColourwayOf(SelectedItem.Hair), saved.ColourwayOf(SelectedItem.Lips)));
        game.Tap("Closet");
        var card = game.Find("/Canvas/UiPanel/ClosetPanel/Card/Look00/Look/Figure/Dress")!.GetComponent<Image>()!;
        // The closet card draws the look in its saved colourway too, with the very sprite the
        // colourway list holds.
        Assert.Same(contest.Mode.ColourwaysOf(SelectedItem.Dress, 1)!.Sprites[3], card.Sprite);
        game.Tap("Look00");
        Assert.Equal((1, 3), contest.Mode.Worn(SelectedItem.Dress));
        Assert.Equal((2, 1), contest.Mode.Worn(SelectedItem.Hair));
        Assert.Equal((0, 0), contest.Mode.Worn(SelectedItem.Lips));
        Assert.True(contest.Mode.CurrentLook().SameAs(saved));
    }

    [Fact]
    public void ALookSavedBeforeColourwaysIsWornInItsItemsOwnColours()
    {
        using var contest = Open(nameof(Lumora), AllUnlocked);
        var game = contest.Game;
        // The look has no "colourways" property. It is written by hand and followed by a restart,
        // so that the closet reads it as the game starts afresh.
        File.WriteAllText(Path.Combine(game.Folder, Closet.FileName), """
            {
              "Lumora": [
                { "items": { "Dress": 1, "Hair": 2, "Eyes": 0, "NeckLace": 3 }, "background": 1 }
              ]
            }
            """);
        game.Restart();
        game.Open(nameof(Lumora));
        game.Seconds(2.5);
        contest.IntoStyling();
        // Hair 2 is the same item the saved look wears, but dyed here to colourway 2. Wearing the
        // look must bring it back to 0, although tapping a worn item keeps its colourway.
        contest.Wear(SelectedItem.Hair, 2);
        TapSwatch(contest, 2);

        game.Tap("Closet");
        game.Tap("Look00");
        var mode = contest.Mode;
        Assert.Equal([(1, 0), (2, 0), (0, 0), (3, 0)], new[] { SelectedItem.Dress, SelectedItem.Hair, SelectedItem.Eyes, SelectedItem.NeckLace }.Select(mode.Worn));
        Assert.Empty(Closet.Instance.Looks(nameof(Lumora))[0].Colourways);
    }

    /// <summary>
    /// The four cases are a value that is no number, a 0, which is never written as it means the
    /// item's own colours, a colourway for Hair when the look wears no hair, and an array in place
    /// of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"Dress": "blue"}""")]
    [InlineData("""{"Dress": 0}""")]
    [InlineData("""{"Hair": 2}""")]
    [InlineData("[2]")]
    public void ALookWhoseColourwaysCannotBeReadIsKeptInItsItemsOwnColoursAndNamed(string colourways)
    {
        var text = $$"""{ "Lumora": [ { "items": { "Dress": 1 }, "colourways": {{colourways}}, "background": 0 } ] }""";
        // Damage to the colourways costs only the colourways: the look and its dress survive, and
        // exactly one message names the look, counted from 1, and its mode.
        var look = Assert.Single(ClosetFile.Read(text, Closet.LooksPerMode, out var damaged)[nameof(Lumora)]);
        Assert.Equal(1, look.Items[SelectedItem.Dress]);
        Assert.Empty(look.Colourways);
        Assert.Contains("colourways of look 1 of Lumora cannot be read", Assert.Single(damaged));
    }

    [Fact]
    public void TheOpponentWearsTheItemsTheSameSeedDrawsWithoutColourwaysEachInARandomColourway()
    {
        (int Item, int Colourway)[] Dressed(bool colourways, int seed)
        {
            using var contest = Open(nameof(Tiravo), seed: seed);
            var mode = contest.Mode;
            if (!colourways)
                mode.Colourways.Clear();
            mode.DressupOpponent();
            // A hidden or missing layer gives (-1, -1), which keeps the list as long as BuildOrder
            // and lets two runs be compared place by place.
            return [.. ContestMode.BuildOrder.Select(c => mode.Slot(c).OpponentImage is { GameObject.ActiveSelf: true } layer ? mode.Showing(c, layer) : (-1, -1))];
        }

        var dyed = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            var withColourways = Dressed(colourways: true, seed);
            // Both runs start from the same seed, so equal items show that drawing colourways does
            // not disturb the draws that choose items. The run without them must report colourway
            // 0 for each worn item, hence the mapping to 0, or -1 for an empty layer.
            Assert.Equal(Dressed(colourways: false, seed), withColourways.Select(d => (d.Item, d.Item < 0 ? -1 : 0)));
            dyed += withColourways.Count(d => d.Colourway > 0);
        }

        // Summed over six opponents, the bounds ask for roughly two to eight dyed layers each: too
        // few would mean colourways are hardly drawn, too many that own colours hardly come up.
        Assert.InRange(dyed, 10, 50);
    }

    [Fact]
    public void SurpriseMePutsItemsOnInColourwaysDrawnAtRandom()
    {
        using var contest = Styling(nameof(Sorelle), AllUnlocked, seed: 4);
        var colourways = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            contest.Game.Tap("Surprise");
            // Categories with nothing on report a negative item and are left out, as their
            // colourway says nothing about the draw.
            colourways.AddRange(ContestMode.BuildOrder.Select(c => contest.Mode.Worn(c)).Where(w => w.Item >= 0).Select(w => w.Colourway));
        }

        // Five looks must between them show each of the colourways 0 to 3 and no other. The fixed
        // seed makes the outcome repeatable.
        Assert.Equal([0, 1, 2, 3], colourways.Distinct().Order());
    }

    [Fact]
    public void EachAvatarStartsInTheHairAndEyeColourwaysNearestHerPortrait()
    {
        var started = new HashSet<(int Hair, int Eyes)>();
        for (var avatar = 0; avatar < ContestSceneBuilder.Avatars; avatar++)
        {
            // Each avatar gets a game of its own, because the choice is made once, on the way into
            // the contest.
            using var contest = Open(nameof(Lumora));
            var mode = contest.Mode;
            contest.Game.Tap($"Avatar{avatar}");
            contest.Game.Tap("Select");
            var table = ColourwayTable.Of(contest.Game.Runtime);
            Assert.True(table.TryPortrait(mode.playerAvatars[avatar]!.Name, out var hair, out var eyes));
            var worn = (Hair: mode.Worn(SelectedItem.Hair), Eyes: mode.Worn(SelectedItem.Eyes));
            Assert.Equal((0, 0), (worn.Hair.Item, worn.Eyes.Item));
            // The expected index is worked out from the portrait's hair colour and the swatches of
            // hair 0, so the test holds when the art's colours change.
            Assert.Equal(ColourwayTable.Nearest(mode.ColourwaysOf(SelectedItem.Hair, 0)!.Swatches, hair), worn.Hair.Colourway);
            Assert.Equal(ColourwayTable.Nearest(mode.ColourwaysOf(SelectedItem.Eyes, 0)!.Swatches, eyes), worn.Eyes.Colourway);
            started.Add((worn.Hair.Colourway, worn.Eyes.Colourway));
        }

        // The portraits differ, and so do the colours the avatars start in: not all in the one blonde and one brown.
        Assert.True(started.Count >= 4, string.Join(" ", started));
    }

    /// <summary>
    /// In order: no JSON, no portraits, a swatch with one colour instead of two, a colour that is
    /// no hex value, a portrait without eyes, items as an array, and a G among the hex digits.
    /// Accepting any of them fails the test, since Record.Exception then returns null, which
    /// matches neither type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"items": {}}""")]
    [InlineData("""{"items": {"lumora/dress/00": [["#112233"]]}, "portraits": {}}""")]
    [InlineData("""{"items": {"lumora/dress/00": [["#112233", "blue"]]}, "portraits": {}}""")]
    [InlineData("""{"items": {}, "portraits": {"lumora/avatar/player_0": {"hair": "#112233"}}}""")]
    [InlineData("""{"items": [], "portraits": {}}""")]
    [InlineData("""{"items": {"lumora/dress/00": [["#11223G", "#112233"]]}, "portraits": {}}""")]
    public void AColourwayFileNotOfTheArtsShapeIsRefused(string text) =>
        Assert.True(Record.Exception(() => ColourwayTable.Parse(text)) is JsonException or InvalidDataException);
}
