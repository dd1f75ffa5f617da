/*
 * Minimises and restores the running game from outside with xdotool under openbox, then checks the
 * pause by three sources: the order of lines in the game's output, the timestamps in its log file,
 * and the game time in two dumps. The script and the mouse steps run side by side and meet at
 * before.json, whose appearance starts the minimising.
 */
namespace DressDuel.Window.Tests;

public class AppPauseWindowTests
{
    [WindowFact(WindowManager = true)]
    public void MinimisingAndRestoringReachTheGameOnceEachAndGameTimeWaits()
    {
        using var game = new GameProcess { WindowManager = true };
        var exit = game.Run(
            """
            wait 0.5
            tap Yes
            wait 1
            dump before.json
            wait 6
            dump after.json
            quit
            """,
            mouse: ["wait-file before.json", "windowminimize {window}", "sleep 3", "windowactivate --sync {window}"]);

        Assert.True(exit == 0, game.Output);
        var lines = game.Output.Split('\n').Select(l => l.Trim()).ToList();
        int Line(string text) => lines.FindIndex(l => l.Contains(text));
        Assert.Equal(1, lines.Count(l => l == "[info] App paused"));
        Assert.Equal(1, lines.Count(l => l == "[info] App resumed"));
        Assert.True(Line("before.json") < Line("App paused") && Line("App resumed") < Line("after.json"), game.Output);

        // The pause is told when the window goes, not on its return.
        var log = File.ReadAllLines(Path.Combine(game.DataFolder, "DressDuel.log"));
        // The first 23 characters of a log line hold its timestamp. Single throws if the message
        // ends no line or more than one.
        DateTime At(string text) => DateTime.Parse(log.Single(l => l.EndsWith(text))[..23], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True((At("App resumed") - At("App paused")).TotalSeconds > 2, string.Join("\n", log));

        // While minimised no frames run: the seconds in between are missing from game time.
        var (before, after) = (Path.Combine(game.Folder, "before.json"), Path.Combine(game.Folder, "after.json"));
        // Both spans run from one dump to the other, so the 3 s sleep between minimising and
        // activating should be in the real span only; asking for more than 2 leaves a second of
        // slack.
        var real = (File.GetLastWriteTimeUtc(after) - File.GetLastWriteTimeUtc(before)).TotalSeconds;
        var played = new SceneDumpFile(after).Time - new SceneDumpFile(before).Time;
        Assert.True(real - played > 2, $"{real:F2} s passed and game time moved {played:F2} s");
    }
}
