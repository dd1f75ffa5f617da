using DressDuel.Engine.Automation;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Tests.Shared;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Whole contests played by the automation driver from a first launch, as a player would.</summary>
public class ContestDriverTests
{
    /// <summary>Consent, splash, menu, player and mode selection, then a full outfit of free items and the judgement.</summary>
    private static string Script(string mode) => $"""
        {Walks.IntoStyling(mode, "Avatar1")}
        {string.Join("\n", new[] { "Glasses", "Cat", "Purse", "Earrings", "Necklace", "Flowers" }.Select(c => $"tap {c}\nwait 1\ntap Item00"))}
        tap Submit
        wait 17
        quit
        """;

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void AWholeContestFromFirstLaunchEndsWithTheRewardSaved(string mode)
    {
        using var contest = new ContestGame(new GameHarness(art: true));
        var game = contest.Game;
        game.Open(GameSetup.FirstScene);
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(Script(mode)), canCapture: false);
        game.Host.Run(driver.EndOfFrame, 120 * 60);

        Assert.Null(driver.Failure);
        Assert.Equal(mode, game.SceneName);
        Assert.Equal(30, contest.Mode.playerScore);
        Assert.True(Shown(contest.UI.levelCompletePanel));
        Assert.Equal(1000 + 600, contest.SavedCoins());
    }

    /// <summary>
    /// Styling by pad alone: the first press shows the ring on Submit, and for each category RB
    /// steps the grid to it, Down goes into its item bar, A wears the first item and Up comes back
    /// to Submit; the triggers scroll one bar there and back; A on the focused Submit hands the look in.
    /// </summary>
    private static string PadScript(string mode)
    {
        var lines = new List<string> { Walks.IntoStyling(mode), "pad Down" };
        var open = 0;
        foreach (var button in Enumerable.Range(0, 12).Where(i => Extras.Contains(Framing.CategoryOfButton(i))))
        {
            var category = Framing.CategoryOfButton(button);
            lines.AddRange(Enumerable.Repeat("pad RB", button - open));
            open = button;
            lines.Add("wait 1");
            if (category == SelectedItem.Purse)
                lines.AddRange(["pad RT", "wait 1", "pad LT", "wait 1"]);
            lines.AddRange(["pad Down", "pad A", "wait 0.3", "pad Up"]);
        }

        lines.AddRange(["pad A", "wait 17", "quit"]);
        return string.Join('\n', lines);
    }

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void AContestIsStyledAndSubmittedByPadAlone(string mode)
    {
        using var contest = new ContestGame(new GameHarness(art: true));
        var game = contest.Game;
        game.Open(GameSetup.FirstScene);
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(PadScript(mode)), canCapture: false);
        game.Host.Run(driver.EndOfFrame, 120 * 60);

        Assert.Null(driver.Failure);
        Assert.All(Extras, c => Assert.Equal((c, 0), (c, contest.Mode.WornIndex(c))));
        Assert.Equal(30, contest.Mode.playerScore);
        Assert.True(Shown(contest.UI.levelCompletePanel));
    }
}
