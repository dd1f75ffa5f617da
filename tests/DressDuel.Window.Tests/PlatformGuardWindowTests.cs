namespace DressDuel.Window.Tests;

/// <summary>The game as the Windows and macOS builds start it: without the native calls only Linux has.</summary>
public class PlatformGuardWindowTests
{
    [WindowFact(RealMouse = true)]
    public void WithoutTheLinuxOnlyNativeCallsTheGameStartsAndTakesTheMouse()
    {
        using var game = new GameProcess { Variables = { ["DRESSDUEL_LINUX_NATIVE"] = "off" } };
        // A click as a hand makes it, held over a frame: without X Input's raw buttons the window
        // sees only what is down when it looks, as on Windows and macOS.
        var exit = game.Run(
            "wait 0.2\ndump ready.json\nwait 8\ndump after.json\nquit",
            mouse: ["wait-file ready.json", "mousemove --window {window} 270 581", "mousedown 1", "sleep 0.1", "mouseup 1"]);

        Assert.True(exit == 0, game.Output);
        Assert.Contains("DRESSDUEL_LINUX_NATIVE=off: no X Input raw buttons, no malloc setting, no display check", game.Output);
        Assert.NotEqual("ConsentNotice", new SceneDumpFile(Path.Combine(game.Folder, "after.json")).Scene);
    }
}
