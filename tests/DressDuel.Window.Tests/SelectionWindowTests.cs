/*
 * Runs the game once through a scripted walk, then judges the screenshots and scene dumps that run
 * left behind. The pictures are checked for size, number of colours, difference from one another
 * and two button colours; the dumps for the scene's name and for which objects are active,
 * tappable or filled. The run has to end with exit code 0 before anything is read, because every
 * check opens a file by the name the script gave it.
 */
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class SelectionWindowTests
{
    [WindowFact]
    public void WalkFromTheSplashIntoModeSelectionDrawsEveryScreen()
    {
        using var game = new GameProcess();
        var exit = game.Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "selection-walk.txt")));
        Assert.True(exit == 0, game.Output);

        string[] screens = ["splash", "menu", "players-first", "modes", "modes-loading"];
        var shots = screens.ToDictionary(s => s, s => game.Shot($"selection-{s}.png"));
        foreach (var (name, shot) in shots)
        {
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            Assert.True(Colours(shot) > 500, $"{name}: a screen of a few flat colours is not drawn art");
        }

        // Starting j at i + 1 compares each pair once and no screen with itself: five screens give
        // ten pairs.
        for (var i = 0; i < screens.Length; i++)
        {
            for (var j = i + 1; j < screens.Length; j++)
            {
                var difference = Difference(shots[screens[i]], shots[screens[j]]);
                Assert.True(difference > 15, $"{screens[i]} and {screens[j]} look alike ({difference:F1})");
            }
        }

        // The bottom button: pink Play for the unlocked first player, gold Unlock for the locked second.
        var (r, g, b) = Pixel(shots["players-first"], 270, 873);
        // The order of green and blue separates the two buttons: pink needs more blue than green,
        // gold more green than blue, so no colour can pass both checks.
        Assert.True(r > 200 && g < 170 && b > g, $"Play button colour was {r},{g},{b}");
        (r, g, b) = Pixel(game.Shot("selection-players-locked.png"), 385, 873);
        Assert.True(r > 200 && g > 150 && b < 120 && g > b, $"Unlock button colour was {r},{g},{b}");

        Assert.Equal("MyMainMenu", Dump(game, "menu").Scene);

        var players = Dump(game, "players");
        Assert.Equal("MyPlayerSelection", players.Scene);
        Assert.True(players.Active("/Canvas/Stage/Player0"));
        Assert.False(players.Active("/Canvas/Stage/Player1"));
        Assert.False(players.Active("/Canvas/Left"));
        Assert.True(players.Tappable("/Canvas/Right"));
        Assert.True(players.Tappable("/Canvas/Play"));

        var modes = Dump(game, "modes");
        Assert.Equal("MyLevelSelection", modes.Scene);
        Assert.All(["Lumora", "Sorelle", "Tiravo", "Menu"], name => Assert.True(modes.Tappable("/Canvas/UiPanel/" + name), name));

        // One second into the four-second bar after a pick.
        var loading = Dump(game, "modes-loading");
        Assert.False(loading.Active("/Canvas/UiPanel"));
        Assert.True(loading.Active("/Canvas/LoadingPanel"));
        // At an even rate one second of four fills 0.25; the range accepts a dump taken from 0.6
        // to 1.6 seconds in.
        Assert.InRange(loading.Fill("/Canvas/LoadingPanel/LoadingBar/Fill"), 0.15f, 0.4f);
    }

    private static SceneDumpFile Dump(GameProcess game, string name) => new(Path.Combine(game.Folder, $"selection-{name}.json"));
}
