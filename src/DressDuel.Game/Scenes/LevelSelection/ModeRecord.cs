using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;

namespace DressDuel.Game.Scenes.LevelSelection;

/// <summary>A mode card's line from the record of wins ("Best 27 - 5 wins"), filled each time the card shows.</summary>
public sealed class ModeRecord : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public string mode = "";
    public Text? text;

    public const string NotPlayed = "Not played yet";

    protected override void OnEnabled()
    {
        if (text is not null)
            text.Content = Line(Game.Record.Mode(mode));
    }

    public static string Line(ContestTally tally) =>
        tally.Played == 0 ? NotPlayed : $"Best {tally.Best} - {tally.Won} {(tally.Won == 1 ? "win" : "wins")}";
}
