/*
 * Checks the first launch from the consent screen onwards: with a data folder that cannot be
 * created, with normal drawing in a window, and with a script that fails. Each test plays a short
 * script in a fresh game, then reads the exit code, the output and the files the script wrote.
 */
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class StartupWindowTests
{
    [Fact]
    public void DataFolderThatCannotBeMadeLeavesTheGamePlayable()
    {
        using var game = new GameProcess();
        Directory.CreateDirectory(Path.GetDirectoryName(game.DataFolder)!);
        // A plain file now holds the folder's path, so creating the directory there fails, and so
        // does every write beneath it.
        File.WriteAllText(game.DataFolder, "a file where the data folder should be");

        // The two notices are closed before Play is tapped, one for the save and one for the
        // preferences.
        var exit = game.Run("""
            wait 0.5
            tap Yes
            wait 4
            tap SaveNoticeOk
            tap PreferencesNoticeOk
            tap Play
            wait 5
            dump players.json
            quit
            """, headless: true);

        Assert.True(exit == 0, game.Output);
        Assert.Contains("\"scene\": \"MyPlayerSelection\"", File.ReadAllText(Path.Combine(game.Folder, "players.json")));
        Assert.Contains("SavedGame.json could not be saved", game.Output);
        Assert.Contains("preferences.json could not be saved", game.Output);
    }

    [WindowFact]
    public void FirstStartShowsConsentSplashAndMainMenu()
    {
        using var game = new GameProcess();
        // Counted from the tap on Yes, the splash is shot after 1.2 s and the menu after 3.7 s, so
        // changing either wait can move a shot onto another screen.
        var exit = game.Run("""
            wait 0.5
            shot consent.png
            tap Yes
            wait 1.2
            shot splash.png
            wait 2.5
            shot menu.png
            dump menu.json
            quit
            """);
        Assert.True(exit == 0, game.Output);

        var consent = game.Shot("consent.png");
        var splash = game.Shot("splash.png");
        var menu = game.Shot("menu.png");
        foreach (var shot in new[] { consent, splash, menu })
        {
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            Assert.True(Colours(shot) > 500, "a screen of a few flat colours is not drawn art");
        }

        // The Play button sits at the centre line, a fifth below the top: strongly pink beside its label.
        var (px, py) = new SceneDumpFile(Path.Combine(game.Folder, "menu.json")).ShotPixel("/Canvas/UiPanel/Play", menu.Width, menu.Height);
        // Read 100 pixels left of the button's centre to miss the label, so x is 170 when the
        // centre is at 270.
        var (r, g, b) = Pixel(menu, px - 100, py);
        Assert.True(r > 200 && g < 140 && b > 80, $"Play button colour was {r},{g},{b}");
        // Both earlier shots are compared with the menu, which catches a run stuck on one screen.
        Assert.True(Difference(consent, menu) > 20 && Difference(splash, menu) > 20, "the three screens should differ");
        Assert.Contains("\"scene\": \"MyMainMenu\"", File.ReadAllText(Path.Combine(game.Folder, "menu.json")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SavedGame.json")));
    }

    [WindowFact]
    public void AFailingScriptLineNamesTheLineAndExitsNonZero()
    {
        using var game = new GameProcess();
        var exit = game.Run("wait 0.2\ntap NoSuchButton\n");
        Assert.NotEqual(0, exit);
        Assert.Contains("line 2", game.Output);
    }
}
