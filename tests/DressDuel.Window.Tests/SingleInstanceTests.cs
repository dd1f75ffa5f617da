/*
 * Checks that a data folder serves one running game at a time: a second copy is turned away with
 * exit code 3, and once the first is killed a third run plays and saves. All of them go through
 * one GameProcess and so compete for its DataFolder.
 */
namespace DressDuel.Window.Tests;

public class SingleInstanceTests
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesItAloneAndAKilledCopyBlocksNothing()
    {
        using var game = new GameProcess();
        using var first = game.Start(headless: true, mouse: null, "--frames", "1000000000");
        var log = Path.Combine(game.DataFolder, "DressDuel.log");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // The second copy may start only once the first has logged "loaded"; the wait gives up
        // after 60 seconds.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("loaded")) && DateTime.UtcNow < deadline)
            Thread.Sleep(50);
        var firstLog = File.ReadAllText(log);

        try
        {
            var second = game.Run("quit\n", headless: true);
            Assert.True(second == 3, game.Output);
            Assert.Contains("already running", game.Output);
            Assert.False(File.Exists(log + ".1"), "the second copy rotated the running copy's log");
            // A prefix is compared, not the whole text, since the running copy may still append.
            Assert.StartsWith(firstLog, File.ReadAllText(log));
        }
        finally
        {
            first.Kill(); // SIGKILL: nothing of the process gets to let go of the lock
            first.WaitForExit();
        }

        Assert.Equal(0, game.Run("wait 0.5\ntap Yes\nwait 4\nquit\n", headless: true));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SavedGame.json")));
    }
}
