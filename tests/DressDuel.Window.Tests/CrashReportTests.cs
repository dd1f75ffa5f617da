/*
 * Runs the game four times over one data folder, so each run starts from what the previous one
 * left. The first run creates a save, the second crashes on purpose, the third shows and dismisses
 * the notice, and the fourth must start without it. Hashes of the save's bytes show that neither
 * the crash nor the notice changed it.
 */
using System.Security.Cryptography;

namespace DressDuel.Window.Tests;

/// <summary>An unhandled error in the real game: the report it leaves, the save it leaves alone, the one notice at the next start.</summary>
public class CrashReportTests
{
    [Fact]
    public void ACrashLeavesAReportAndTheSaveAsItWasAndTheNextStartTellsOfItOnce()
    {
        using var game = new GameProcess();
        Assert.True(game.Run("wait 0.5\ntap Yes\nwait 4\nquit", headless: true) == 0, game.Output);
        var save = Path.Combine(game.DataFolder, "SavedGame.json");
        var saved = SHA256.HashData(File.ReadAllBytes(save));

        var exit = game.Run("wait 4\ncrash", headless: true);
        Assert.NotEqual(0, exit);
        var report = File.ReadAllText(Path.Combine(game.DataFolder, "crash-report.txt"));
        Assert.StartsWith("DressDuel crash report\nVersion: 1.0.0", report.ReplaceLineEndings("\n"));
        Assert.Contains("System: ", report);
        Assert.Contains("ScriptedCrashException: script line 2: crash, as the script asks", report);
        Assert.Contains("[info] Scene 'MyMainMenu' loaded", report); // the log's last lines
        // Output is replaced by each run, so this has to be read before the next start.
        Assert.Contains("a report is in", game.Output);
        Assert.Equal(saved, SHA256.HashData(File.ReadAllBytes(save)));

        Assert.True(game.Run("wait 0.5\ndump told.json\ntap CrashNoticeOk\nwait 0.2\ndump after.json\nquit", headless: true) == 0, game.Output);
        var told = new SceneDumpFile(Path.Combine(game.Folder, "told.json"));
        Assert.True(told.Active("/CrashNotice/CrashNoticePanel"));
        // The game's HOME is the scratch folder, so its data path is shown starting with "~".
        Assert.Equal("~/data/DressDuel/crash-report.txt", told.Text("/CrashNotice/CrashNoticePanel/Card/Report"));
        Assert.False(new SceneDumpFile(Path.Combine(game.Folder, "after.json")).Has("/CrashNotice/CrashNoticePanel"));

        Assert.True(game.Run("wait 0.5\ndump again.json\nquit", headless: true) == 0, game.Output);
        Assert.False(new SceneDumpFile(Path.Combine(game.Folder, "again.json")).Has("/CrashNotice/CrashNoticePanel"));
        Assert.Equal(saved, SHA256.HashData(File.ReadAllBytes(save)));
    }
}
