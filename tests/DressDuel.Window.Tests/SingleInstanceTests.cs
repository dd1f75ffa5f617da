/*
 * Checks that one data folder serves one running copy of the game. Both tests start a first copy
 * that stays up, then run a second through the same GameProcess, and so on the same folder,
 * expecting exit code 3. The first copy has to be loaded before the second starts, or the two
 * would race for the lock.
 */
using System.Diagnostics;

namespace DressDuel.Window.Tests;

public class SingleInstanceTests
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesItAloneAndAKilledCopyBlocksNothing()
    {
        using var game = new GameProcess();
        using var first = StartAndWaitUntilLoaded(game);
        var log = Path.Combine(game.DataFolder, "DressDuel.log");
        // Taken before the second copy starts, as the text that copy must leave in place.
        var firstLog = File.ReadAllText(log);

        try
        {
            var second = game.Run("quit\n", headless: true);
            Assert.True(second == 3, game.Output);
            Assert.Contains("already running", game.Output);
            Assert.False(File.Exists(log + ".1"), "the second copy rotated the running copy's log");
            // A prefix is compared, not the whole text, because the first copy is still running
            // and may add lines.
            Assert.StartsWith(firstLog, File.ReadAllText(log));
        }
        finally
        {
            first.Kill(); // SIGKILL: nothing of the process gets to let go of the lock
            first.WaitForExit();
        }

        // Runs on the folder of the killed copy: a lock that outlived its process would give 3
        // here, not 0.
        Assert.Equal(0, game.Run("wait 0.5\ntap Yes\nwait 4\nquit\n", headless: true));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SavedGame.json")));
    }

    [Fact]
    public void AnUnusableLockFileIsReplacedAndStillKeepsASecondCopyOut()
    {
        using var game = new GameProcess();
        Directory.CreateDirectory(game.DataFolder);
        // The link's target lies in a folder that does not exist, so a lock file cannot be opened
        // through it.
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "DressDuel.lock"), Path.Combine(game.Folder, "gone", "DressDuel.lock"));
        using var first = StartAndWaitUntilLoaded(game);
        try
        {
            Assert.Equal(3, game.Run("quit\n", headless: true));
            Assert.Contains("already running", game.Output);
            Assert.Contains("DressDuel.lock could not be locked", File.ReadAllText(Path.Combine(game.DataFolder, "DressDuel.log")));
            // Exactly one, though two copies have started: the second must respect the replacement
            // lock, not set it aside too.
            Assert.Single(Directory.GetFileSystemEntries(game.DataFolder, "DressDuel.lock.broken-*"));
            Assert.False(Directory.Exists(Path.Combine(game.Folder, "gone")), "the lock went through the link");
        }
        finally
        {
            // Disposing a Process does not end it, so the copy is killed here even when a check
            // fails.
            first.Kill();
            first.WaitForExit();
        }
    }

    /// <summary>A copy of the game that runs until killed, once its save file has loaded.</summary>
    private static Process StartAndWaitUntilLoaded(GameProcess game)
    {
        // The huge frame count keeps the copy from ending by itself, so the caller must kill it.
        var first = game.Start(headless: true, mouse: null, "--frames", "1000000000");
        var log = Path.Combine(game.DataFolder, "DressDuel.log");
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("loaded")) && DateTime.UtcNow < deadline)
            Thread.Sleep(50);
        return first;
    }
}
