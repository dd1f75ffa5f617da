using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// The record of wins, kept in "Wins.json" beside the save file and never inside it: each mode's
/// contests and all of them together (<see cref="ContestTally"/>), and each named rival's duels
/// with the player. A contest is counted, and the file rewritten whole, the moment its result is
/// known. A file that cannot be read whole is kept aside and the game goes on with what could be read.
/// </summary>
public sealed class WinRecord
{
    public const string FileName = "Wins.json";

    private readonly GuardedFile _file;
    private readonly WinRecordFile.Contents _contents;

    private WinRecord(GuardedFile file, WinRecordFile.Contents contents)
    {
        _file = file;
        _contents = contents;
    }

    public ContestTally All => _contents.All;

    public ContestTally Mode(string mode) => _contents.Modes.GetValueOrDefault(mode, ContestTally.None);

    /// <summary>The names of the rivals met, in no particular order.</summary>
    public IEnumerable<string> Rivals => _contents.Rivals.Keys;

    public RivalTally Rival(string name) => _contents.Rivals.GetValueOrDefault(name, RivalTally.None);

    /// <summary>
    /// Counts a judged contest of <paramref name="mode"/> against <paramref name="rival"/> (ties go to
    /// the player) and writes the file; false when it could not be written (the count stays for this run).
    /// </summary>
    public bool Count(string mode, string rival, int playerScore, int opponentScore)
    {
        var won = playerScore >= opponentScore;
        _contents.Modes[mode] = Mode(mode).With(won, playerScore);
        _contents.All = All.With(won, playerScore);
        _contents.Rivals[rival] = Rival(rival).With(won);
        return _file.Write(() => WinRecordFile.Write(_contents));
    }

    /// <summary>The record kept in <paramref name="file"/>, read now.</summary>
    public static WinRecord Open(GuardedFile file) =>
        new(file, SalvagingRead.Open(file, () => new WinRecordFile.Contents(), WinRecordFile.Read, WinRecordFile.Write));
}
