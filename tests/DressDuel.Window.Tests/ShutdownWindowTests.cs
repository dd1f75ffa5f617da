/*
 * Checks how the game ends when something other than its own script stops it: SIGTERM in a window,
 * SIGINT in a headless run, and the loss of its display. Each test waits for a sign that the game
 * is far enough along, a dump file or a log line, before it strikes. It then judges the exit code
 * together with the log, preferences or save left in the data folder.
 */
using System.Text.Json;

namespace DressDuel.Window.Tests;

/// <summary>How the game ends when it is told to from outside: a signal, or its X server gone.</summary>
public class ShutdownWindowTests
{
    /// <summary>
    /// The dump tells the outside steps that the menu is reached. The long real-time wait then
    /// keeps the game running for them, well before quit could end it.
    /// </summary>
    private const string ToTheMenuAndOn = """
        wait 0.5
        tap Yes
        wait 4
        dump menu.json
        wait-real 120
        quit
        """;

    [WindowFact(WindowManager = true)]
    public void SigtermEndsTheGameAsTheWindowsCloseButtonDoesShownOrMinimised()
    {
        foreach (var minimised in new[] { false, true })
        {
            // A new game for each pass, so the log and preferences read below come from that pass
            // alone.
            using var game = new GameProcess { WindowManager = true };
            List<string> steps = minimised
                ? ["wait-file menu.json", "windowminimize {window}", "sleep 2", "signal TERM"]
                : ["wait-file menu.json", "sleep 0.5", "signal TERM"];

            var exit = game.Run(ToTheMenuAndOn, mouse: steps);

            Assert.True(exit == 0, $"minimised {minimised}, exit {exit}: {game.Output}");
            var log = File.ReadAllText(Path.Combine(game.DataFolder, "DressDuel.log"));
            // A script that got to its quit could exit with 0 as well, so the log line is what
            // ties the end to the signal.
            Assert.Contains("SIGTERM received: closing as the window's close button does", log);
            Assert.EndsWith("Window closed", log.TrimEnd());
            using var preferences = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
            // The width must be that of the shown window even when the game was minimised as it
            // closed.
            Assert.Equal(540, preferences.RootElement.GetProperty("WindowWidth").GetInt32());
        }
    }

    [Fact]
    public void SigintEndsAHeadlessRunThroughItsShutdown()
    {
        using var game = new GameProcess();
        using var process = game.Start(headless: true, mouse: null, "--frames", "1000000000");
        var log = Path.Combine(game.DataFolder, "DressDuel.log");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("ConsentNotice' loaded")) && DateTime.UtcNow < deadline)
            Thread.Sleep(50);

        // Process.Kill would send SIGKILL, which no process can handle, so the kill command
        // delivers SIGINT instead.
        System.Diagnostics.Process.Start("kill", ["-INT", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();

        Assert.True(process.WaitForExit(30_000), "the game did not end");
        Assert.Equal(0, process.ExitCode);
        var text = File.ReadAllText(log);
        Assert.Contains("SIGINT received", text);
        Assert.Contains(" frames: mean ", text);
    }

    [WindowFact]
    public void ALostXServerEndsTheGameWithCode1AndTheSaveWhole()
    {
        if (GameProcess.Display() != "xvfb-run")
            return; // the display here is not the test's to end

        using var game = new GameProcess();
        var exit = game.Run(ToTheMenuAndOn, mouse: ["wait-file menu.json", "lose-display"]);

        Assert.True(exit == 1, $"exit {exit}: {game.Output}");
        // Parsing is itself a check, since a save cut off midway would throw here.
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "SavedGame.json")));
        Assert.Equal(1000, save.RootElement.GetProperty("Coins").GetInt32());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }
}
