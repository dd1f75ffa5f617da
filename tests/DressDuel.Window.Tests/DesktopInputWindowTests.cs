namespace DressDuel.Window.Tests;

public class DesktopInputWindowTests
{
    /// <summary>
    /// xdotool's click presses and releases within microseconds, inside one frame: the consent
    /// notice's "Yes" (canvas 540, 1090, drawn below the banner's band of 168 at 0.9125 of its size:
    /// 540, 1163; the window shows the canvas at half size) must still take it.
    /// </summary>
    [WindowFact(RealMouse = true)]
    public void AQuickClickOfTheRealMouseIsATap()
    {
        using var game = new GameProcess();
        // The click waits until the notice is up: on a busy machine the window shows well before it.
        var exit = game.Run("wait 0.2\ndump ready.json\nwait 8\ndump after.json\nquit", mouse: ["wait-file ready.json", "mousemove --window {window} 270 581", "click 1"]);
        Assert.True(exit == 0, game.Output);
        Assert.NotEqual("ConsentNotice", new SceneDumpFile(Path.Combine(game.Folder, "after.json")).Scene);
        Assert.Contains("\"IsFirstTime\": 1", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }
}
