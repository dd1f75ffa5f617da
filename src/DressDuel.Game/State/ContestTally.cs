namespace DressDuel.Game.State;

/// <summary>
/// Contests of one mode, or of all modes: how many were won and lost (a tie is won), the best
/// score, and the winning run, the one under way and the longest.
/// </summary>
public sealed record ContestTally(int Won = 0, int Lost = 0, int Best = 0, int Run = 0, int LongestRun = 0)
{
    public static readonly ContestTally None = new();

    public int Played => Won + Lost;

    /// <summary>This tally with one more contest, won or lost, with <paramref name="score"/>.</summary>
    public ContestTally With(bool won, int score)
    {
        var run = won ? Run + 1 : 0;
        return new ContestTally(
            won ? Won + 1 : Won,
            won ? Lost : Lost + 1,
            Math.Max(Best, score),
            run,
            Math.Max(LongestRun, run));
    }
}

/// <summary>The contests against one rival: how many you won, how many she did.</summary>
public sealed record RivalTally(int YouWon = 0, int SheWon = 0)
{
    public static readonly RivalTally None = new();

    public int Duels => YouWon + SheWon;

    public RivalTally With(bool youWon) => youWon ? this with { YouWon = YouWon + 1 } : this with { SheWon = SheWon + 1 };

    /// <summary>"Mila - you lead 3 to 1", "Mila leads 2 to 1", "Mila - level at 2 to 2", or a first meeting.</summary>
    public string Line(string rival) =>
        Duels == 0 ? $"{rival} - your first duel"
        : YouWon > SheWon ? $"{rival} - you lead {YouWon} to {SheWon}"
        : SheWon > YouWon ? $"{rival} leads {SheWon} to {YouWon}"
        : $"{rival} - level at {YouWon} to {SheWon}";
}
