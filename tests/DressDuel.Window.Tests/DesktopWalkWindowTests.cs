/*
 * Plays a scripted walk from a file and then checks the numbered dumps and shots it left, in the
 * order of the walk. The contest's winner isn't fixed, so the outcome checks compare the screens
 * with each other instead of expecting a win. The frame check also covers the whole walk, which
 * needs the --check-frames option on the run.
 */
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class DesktopWalkWindowTests
{
    private const string Styling = "/Canvas/UiPanel/AllScrollers";

    /// <summary>
    /// tests/scripts/desktop-walk.txt: a first launch through a whole contest with the pointer
    /// resting on buttons, the keyboard (Tab, Enter, Esc, Left, Right) and a dragged item bar.
    /// </summary>
    [WindowFact]
    public void TheGamePlaysThroughWithTheKeyboardAndShowsHoverFocusAndWhatTheNumbersMean()
    {
        using var game = new GameProcess();
        var exit = game.Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "desktop-walk.txt")), timeoutSeconds: 180, options: "--check-frames");
        Assert.True(exit == 0, game.Output);
        FrameCheckLog.AssertNoStaleFrame(game);
        // The game runs with the scratch folder as its working directory, and the walk file puts
        // its output in out/desktop beneath it.
        SceneDumpFile Dump(string name) => new(Path.Combine(game.Folder, "out", "desktop", name + ".json"));

        Assert.Equal("hovered", Dump("0-consent").State("/Canvas/Dialog/Card/Yes"));
        Assert.Equal("focused", Dump("1-consent-focus").State("/Canvas/Dialog/Card/Yes"));
        var hover = game.Shot("out/desktop/0-consent-hover.png");
        var focus = game.Shot("out/desktop/1-consent-focus.png");
        // Compares just the area round the button, so the change has to show there and not
        // elsewhere on the screen.
        Assert.True(Difference(hover, focus, 80, 490, 460, 600) > 5, "the focus ring should show round Yes");

        // Right twice shows the third player; Esc goes back to the menu.
        var players = Dump("2-players");
        Assert.True(players.Active("/Canvas/Stage/Player2") && !players.Active("/Canvas/Stage/Player0"));
        Assert.Equal("MyMainMenu", Dump("3-menu").Scene);

        var bar = Dump("5-item-bar");
        Assert.True(bar.Active(Styling + "/DressArrows/ScrollLeft") && bar.Active(Styling + "/DressArrows/ScrollRight"));
        // Paging has reached the right end of the bar, so the arrow that was active in the
        // previous dump must be gone.
        Assert.False(Dump("6-item-bar-paged").Active(Styling + "/DressArrows/ScrollRight"));

        var outcome = Dump("8-outcome");
        Assert.Equal("Tiravo", outcome.Scene);
        Assert.Equal("Jewellery", outcome.Text("/Canvas/UiPanel/PlayerScoreBar/Group"));
        var result = Dump("9-result");
        var title = result.Text("/Canvas/UiPanel/LevelCompletePanel/Card/Title");
        // Either "You win!" or the rival's name from the same card followed by " wins" is
        // accepted.
        Assert.True(title == "You win!" || title == result.Text("/Canvas/UiPanel/LevelCompletePanel/Card/Rival") + " wins", title);
        // The win title seen earlier must agree with the card: active after a win, inactive after
        // a loss.
        Assert.Equal(title == "You win!", outcome.Active("/Canvas/UiPanel/WinTitle/Won"));
        Assert.Equal("12", result.Text("/Canvas/UiPanel/LevelCompletePanel/Card/PlayerScore"));
        Assert.True(Dump("9b-no-video").Active("/Canvas/UiPanel/NotAvailablePanel"));
        Assert.Equal("MyLevelSelection", Dump("10-modes").Scene);
    }
}
