/*
 * Follows one contest from avatar choice to leaving the scene, and at each stage compares the
 * figure sprites' names and the loaded assets with the avatar picked and the opponent found.
 */
using DressDuel.Game.Contest;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The player's figure follows the chosen avatar and the rival's the found opponent; only those two are loaded.</summary>
public class ContestFigureTests
{
    [Theory]
    [InlineData(nameof(Lumora), 0, 1)]
    [InlineData(nameof(Sorelle), 4, 2)]
    [InlineData(nameof(Tiravo), 5, 3)]
    public void TheChosenAvatarAndTheFoundOpponentEachBringTheirOwnFigure(string mode, int avatar, int seed)
    {
        using var contest = Open(mode, seed: seed);
        var assets = contest.Game.Runtime.Assets;
        var prefix = mode.ToLowerInvariant();
        var figures = Enumerable.Range(0, ContestSceneBuilder.Avatars).SelectMany(i => new[] { $"figures/{prefix}/player_{i}", $"figures/{prefix}/opponent_{i}" }).ToList();
        // Until a choice is made both sides show the mode's shared figure, and no avatar's own
        // picture is loaded.
        Assert.Equal($"{prefix}/figure", contest.UI.PlayerFigure!.Sprite!.Name);
        Assert.DoesNotContain(figures, assets.IsLoaded);

        contest.Game.Tap("Avatar" + avatar);
        contest.Game.Tap("Select");
        Assert.Equal($"figures/{prefix}/player_{avatar}", contest.UI.PlayerFigure.Sprite!.Name);
        Assert.Equal($"{prefix}/figure", contest.UI.OpponentFigure!.Sprite!.Name);

        contest.Game.Seconds(4.5);
        // The opponent is drawn at random, so its number is taken from the end of the portrait's
        // sprite name, after the last underscore.
        var found = contest.UI.opponentAvatar_1!.Sprite!.Name.Split('_')[^1];
        Assert.Equal($"figures/{prefix}/opponent_{found}", contest.UI.OpponentFigure.Sprite!.Name);
        Assert.Equal(new[] { $"figures/{prefix}/player_{avatar}", $"figures/{prefix}/opponent_{found}" }.Order(), figures.Where(assets.IsLoaded).Order());

        // Leaving the scene must release both figures again.
        contest.Game.Open("MyLevelSelection");
        Assert.DoesNotContain(figures, assets.IsLoaded);
    }
}
