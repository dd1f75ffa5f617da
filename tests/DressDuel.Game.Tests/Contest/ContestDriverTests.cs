using DressDuel.Engine.Automation;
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
}
