/*
 * Checks how WinRecord turns contest scores into tallies per mode, overall and per rival, and how
 * it keeps them in its file. A test opens the record through a guarded FileStore on a temporary
 * folder, counts contests, then opens it again to see what reached the disk. Damaged files are
 * written by hand before opening, and the tests look at what was salvaged, set aside and logged.
 */
using DressDuel.Engine.Storage;
using DressDuel.Game.State;

namespace DressDuel.Game.Tests.State;

/// <summary>The record of wins: what a contest adds to it, and its file, whole or damaged.</summary>
public sealed class WinRecordTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case has an empty
    /// folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("dd-wins-").FullName;
    private readonly DebugLog _log = new(null);

    private string RecordPath => Path.Combine(_folder, WinRecord.FileName);

    /// <summary>
    /// Builds a new store and record each time, so a second call shows what is on disk and not what
    /// the first record holds in memory.
    /// </summary>
    private WinRecord Open() => WinRecord.Open(new FileStore(_folder, _log).Guarded(WinRecord.FileName));

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void EachContestCountsInItsModeInAllAndAgainstItsRivalAndTheFileKeepsEveryNumber()
    {
        var record = Open();
        (string Mode, string Rival, int Player, int Opponent)[] contests =
        [
            ("Lumora", "Celeste", 20, 18), ("Lumora", "Celeste", 25, 25), ("Sorelle", "Mila", 12, 30),
            ("Lumora", "Noor", 27, 22), ("Lumora", "Celeste", 14, 19), ("Sorelle", "Mila", 30, 21),
        ];
        foreach (var (mode, rival, player, opponent) in contests)
            Assert.True(record.Count(mode, rival, player, opponent));

        // A tie is won; a loss ends the run, in the mode and in all (where the Sorelle loss broke the first run of two); the best is the player's best score.
        var expected = (Lumora: new ContestTally(3, 1, 27, 0, 3), Sorelle: new ContestTally(1, 1, 30, 1, 1), All: new ContestTally(4, 2, 30, 1, 2));
        // The record that did the counting and one read back from the file must give the same
        // numbers.
        foreach (var read in new[] { record, Open() })
        {
            Assert.Equal(expected.Lumora, read.Mode("Lumora"));
            Assert.Equal(expected.Sorelle, read.Mode("Sorelle"));
            // A mode that was never played gives the empty tally, not null or an exception.
            Assert.Equal(ContestTally.None, read.Mode("Tiravo"));
            Assert.Equal(expected.All, read.All);
            // Against Celeste: 20 to 18 won, 25 to 25 counted as won, 14 to 19 lost, which makes 2
            // to 1.
            Assert.Equal(new RivalTally(2, 1), read.Rival("Celeste"));
            Assert.Equal(new RivalTally(1, 1), read.Rival("Mila"));
            // Sorted before comparing, so the order in which the record lists rivals is left open.
            Assert.Equal(["Celeste", "Mila", "Noor"], read.Rivals.Order());
        }

        Assert.Equal(6, expected.All.Played);
    }

    [Theory]
    [InlineData(0, 0, "Mila - your first duel")]
    [InlineData(3, 1, "Mila - you lead 3 to 1")]
    [InlineData(1, 2, "Mila leads 2 to 1")]
    [InlineData(2, 2, "Mila - level at 2 to 2")]
    public void TheRivalsLineSaysWhoLeads(int youWon, int sheWon, string line) =>
        Assert.Equal(line, new RivalTally(youWon, sheWon).Line("Mila"));

    [Theory]
    [InlineData("not json", false)]
    [InlineData("[1, 2]", false)]
    [InlineData("""{"all": {"won": 2, "lost": 1, "best": 20, "run": 0, "longestRun": 2}, "modes": {"Lumora": {"won": -1}}, "rivals": {"Mila": {"youWon": 2, "sheWon": 1}}}""", true)]
    [InlineData("""{"all": "lots", "modes": [], "rivals": {"Mila": {"youWon": 2, "sheWon": 1}}}""", true)]
    public void ADamagedFileIsKeptAsideAndWhatCanBeReadStays(string text, bool rivalsReadable)
    {
        File.WriteAllText(RecordPath, text);
        var record = Open();

        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, WinRecord.FileName + ".broken-*"))));
        // Where the file is a JSON object, the damage beside the rivals must not cost them; the
        // other two texts leave nothing to read.
        Assert.Equal(rivalsReadable ? new RivalTally(2, 1) : RivalTally.None, record.Rival("Mila"));
        // The negative win count makes the Lumora tally unreadable, so it falls back to the empty
        // one.
        Assert.Equal(ContestTally.None, record.Mode("Lumora"));
        Assert.Contains(_log.Recent, l => l.Message.Contains("Wins.json is damaged", StringComparison.Ordinal));

        // What was read is written back at once where anything was; a fresh count goes on from there.
        Assert.Equal(rivalsReadable, File.Exists(RecordPath));
        Assert.True(record.Count("Lumora", "Mila", 22, 20));
        // 22 to 20 is a win, so a salvaged 2 to 1 becomes 3 to 1, and an empty tally becomes 1 to
        // 0.
        Assert.Equal(rivalsReadable ? new RivalTally(3, 1) : new RivalTally(1, 0), Open().Rival("Mila"));
    }
}
