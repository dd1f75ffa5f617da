/*
 * Checks when a contest enters the win record, how the record is shown and what happens when it
 * can't be written. The first test plays a whole contest and restarts the game on the result card,
 * so its final numbers come from the file. The other two call Count directly with chosen scores,
 * then read the mode cards and the stats panel, or the notice about a failed write. Counts are
 * kept per mode and per rival, and the totals over all modes are derived from the same contests.
 */
using DressDuel.Engine.Storage;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.LevelSelection;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The rival's name and the record of wins as contests are played.</summary>
public class ContestRecordTests
{
    /// <summary>
    /// Expects the object and its Text to exist: a wrong path ends in an exception, not in an empty
    /// string.
    /// </summary>
    private static string Content(GameHarness game, string path) => game.Find(path)!.GetComponent<Engine.UI.Text>()!.Content;

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void TheContestIsCountedWhenTheWinnerIsKnownSoAGameClosedOnTheResultLosesNothing(string mode)
    {
        using var contest = Styling(mode, AllUnlocked);
        var game = contest.Game;
        var rival = contest.Mode.RivalName;
        Assert.Contains(rival, Enumerable.Range(0, ContestSceneBuilder.Avatars).Select(i => RivalNames.Of(mode, i)));
        Assert.Equal($"{rival} - your first duel", contest.UI.rivalRecord!.Content);

        game.Tap("Submit");
        var recordPath = Path.Combine(game.Folder, WinRecord.FileName);
        // The file's first appearance marks the moment of counting; null would mean that it didn't
        // come within 17 seconds.
        Assert.NotNull(game.SecondsUntil(() => File.Exists(recordPath), 17));
        // Written as the winner is decided: before the coins are counted in, long before the result card.
        Assert.False(Shown(contest.UI.levelCompletePanel));
        Assert.False(Shown(contest.UI.coinSlot));
        Assert.NotNull(game.SecondsUntil(() => Shown(contest.UI.levelCompletePanel), 6));
        // Taken before the restart, which replaces the running contest, because the reloaded
        // record is compared with these values.
        var (player, opponent, won) = (contest.Mode.playerScore, contest.Mode.opponentScore, contest.Mode.PlayerWon);
        Assert.Equal(rival, Content(game, "/Canvas/UiPanel/LevelCompletePanel/Card/Rival"));
        Assert.Equal(new RivalTally(won ? 1 : 0, won ? 0 : 1).Line(rival), Content(game, "/Canvas/UiPanel/LevelCompletePanel/Card/RivalRecord"));

        // The game ends on the result card, with nothing more done; the next start finds the contest counted.
        game.Restart();
        var record = game.Context.Record;
        // After one contest the best score is the player's own, and the current and longest
        // winning runs are both 1 after a win or 0 after a loss.
        Assert.Equal(new ContestTally(won ? 1 : 0, won ? 0 : 1, player, won ? 1 : 0, won ? 1 : 0), record.Mode(mode));
        Assert.Equal(record.Mode(mode), record.All);
        Assert.Equal(1, record.Rival(rival).Duels);
        Assert.True(opponent > 0);
    }

    [Fact]
    public void ModeCardsAndTheStatsPanelShowTheRecord()
    {
        using var game = new GameHarness(art: true);
        // Three contests in this order: a win by 27 to 20, a loss by 18 to 25 and a tie at 22,
        // which counts as a win for the player.
        game.Context.Record.Count(nameof(Lumora), "Celeste", 27, 20);
        game.Context.Record.Count(nameof(Lumora), "Noor", 18, 25);
        game.Context.Record.Count(nameof(Sorelle), "Mila", 22, 22);
        game.Open(LevelSelectionSceneBuilder.SceneName);

        Assert.Equal("Best 27 - 1 win", Content(game, "/Canvas/UiPanel/Lumora/RecordPlate/Record"));
        Assert.Equal("Best 22 - 1 win", Content(game, "/Canvas/UiPanel/Sorelle/RecordPlate/Record"));
        Assert.Equal(ModeRecord.NotPlayed, Content(game, "/Canvas/UiPanel/Tiravo/RecordPlate/Record"));

        game.Tap("Stats");
        string Row(string row) => string.Join(" ", new[] { "Played", "Won", "Lost", "Best", "Bestrun" }
            .Select(n => Content(game, $"/Canvas/StatsPanel/Card/Table/{row}Row/{n}")));
        Assert.Equal("2 1 1 27 1", Row(nameof(Lumora)));
        Assert.Equal("1 1 0 22 1", Row(nameof(Sorelle)));
        Assert.Equal("0 0 0 - 0", Row(nameof(Tiravo)));
        // The totals add up played, won and lost over the modes (2 + 1 + 0 played) but take the
        // highest best score, 27.
        Assert.Equal("3 2 1 27 1", Row(StatsPanel.AllRow));
        // Win, loss, win: the loss ends the first run, so the current run and the longest are both
        // 1.
        Assert.Equal("Winning run: 1 in a row now (longest 1)", Content(game, "/Canvas/StatsPanel/Card/WinningRun"));
        // Three rivals were met, so the fourth line stays empty.
        Assert.Equal(["Celeste - you lead 1 to 0", "Mila - you lead 1 to 0", "Noor leads 1 to 0", ""],
            Enumerable.Range(0, 4).Select(i => Content(game, $"/Canvas/StatsPanel/Card/Rival{i}")));
        game.Tap("StatsDone");
        Assert.False(Shown(game.Find("/Canvas/StatsPanel")));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenKeepsItsCountForTheRunAndThePlayerIsToldOnce()
    {
        using var game = new GameHarness();
        var path = Path.Combine(game.Folder, WinRecord.FileName);
        const string before = """{"rivals": {"Mila": {"youWon": 4, "sheWon": 0}}}""";
        // Written before the restart, so that the game starts with four wins over Mila already in
        // its record.
        File.WriteAllText(path, before);
        // Fails only the creation of the temporary file for the record, so other files are still
        // written and the record's old file is not touched.
        game.Restart(r => r.Files.BeforeStep = (step, at) =>
        {
            if (step == FileStep.CreateTemp && Path.GetFileName(at).Contains(WinRecord.FileName, StringComparison.Ordinal))
                throw new IOException("No space left on device");
        });
        game.Open(LevelSelectionSceneBuilder.SceneName);

        // False reports the failed write, yet the contest still counts in memory, as the tally at
        // the end shows.
        Assert.False(game.Context.Record.Count(nameof(Sorelle), "Mila", 20, 25));
        game.Host.Step();
        Assert.Equal(SaveNotice.RecordTitle, Content(game, "/RecordNotice/RecordNoticePanel/Card/Title"));
        game.Tap("RecordNoticeOk");
        // A second failure in the same run must return false again without bringing the notice
        // back.
        Assert.False(game.Context.Record.Count(nameof(Sorelle), "Mila", 28, 25));
        game.Host.Step();
        Assert.False(game.HasButton("RecordNoticeOk"), "the notice came back");

        // Starting from 4 to 0, the loss by 20 to 25 and the win by 28 to 25 make 5 to 1, while
        // the file still holds the old text.
        Assert.Equal(new RivalTally(5, 1), game.Context.Record.Rival("Mila"));
        Assert.Equal(before, File.ReadAllText(path));
        Assert.Contains("Wins.json could not be saved", game.LogText());
    }
}
