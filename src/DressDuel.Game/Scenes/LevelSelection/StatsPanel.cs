using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Scenes.LevelSelection;

/// <summary>
/// The record of wins as a panel, filled each time it is shown: a row per mode and one for all
/// contests (played, won, lost, best score, longest winning run), the run under way, and the
/// rivals met most.
/// </summary>
public sealed class StatsPanel : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public const string AllRow = "All";
    public const string NoRivals = "No rivals met yet: play a contest!";

    /// <summary>The modes' rows in order, then the row of all contests: each its five numbers' texts.</summary>
    public List<(string Mode, Text[] Numbers)> rows = [];
    public Text? currentRun;

    /// <summary>One text per rival line, filled from the top with the rivals met most.</summary>
    public Text[] rivals = [];

    protected override void OnEnabled()
    {
        var record = Game.Record;
        foreach (var (mode, numbers) in rows)
            Show(numbers, mode == AllRow ? record.All : record.Mode(mode));
        if (currentRun is not null)
            currentRun.Content = RunLine(record.All);

        var met = RivalNamesMet(record);
        for (var i = 0; i < rivals.Length; i++)
            rivals[i].Content = i < met.Count ? record.Rival(met[i]).Line(met[i]) : i == 0 ? NoRivals : "";
    }

    /// <summary>"Winning run: 2 in a row now" (or none), with the longest in brackets.</summary>
    public static string RunLine(ContestTally all) =>
        all.Run > 0 ? $"Winning run: {all.Run} in a row now (longest {all.LongestRun})" : $"Longest winning run: {all.LongestRun}";

    private static void Show(Text[] numbers, ContestTally tally)
    {
        int[] values = [tally.Played, tally.Won, tally.Lost, tally.Best, tally.LongestRun];
        for (var i = 0; i < numbers.Length && i < values.Length; i++)
            numbers[i].Content = tally.Played == 0 && i == 3 ? "-" : values[i].ToString();
    }

    /// <summary>The rivals the player has met, the most duels first (then by name).</summary>
    private static List<string> RivalNamesMet(WinRecord record) =>
        [.. record.Rivals.OrderByDescending(n => record.Rival(n).Duels).ThenBy(n => n, StringComparer.Ordinal)];
}
