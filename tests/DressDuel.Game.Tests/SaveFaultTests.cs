/*
 * Puts faults in the way of loading and saving progress, then judges the outcome by the bytes left
 * on disk, the notice on screen and the log. Each test has its own game folder and makes its fault
 * through file permissions, the BeforeStep hook, or an object put at the save path. Opening the
 * player selection scene loads and at once saves, so a load fault must be in place before Open,
 * while the failed-save test opens first to get a good file to compare with. SaveData and
 * ZEP_SaveLoad are reached statically, not through the harness.
 */
using System.Diagnostics;
using System.Text.Json;
using DressDuel.Engine.Storage;
using DressDuel.Game.Content;
using DressDuel.Game.State;

namespace DressDuel.Game.Tests;

/// <summary>A save file the disk will not give, things that are not a save file in its place, and what unfinished saves leave.</summary>
public class SaveFaultTests
{
    /// <summary>
    /// Its 4321 coins differ from the 1000 that a fresh start saves, so defaults written over this
    /// text would show in the comparison.
    /// </summary>
    private const string Progress = """{"Coins": 4321, "Players": [{"isLocked": false}, {"isLocked": false}, {"isLocked": false}]}""";

    /// <summary>Ways a save file that is there cannot be read; taking away the permissions stops no one running as root.</summary>
    public static TheoryData<string> Unreadable()
    {
        var ways = new TheoryData<string> { "the disk refuses the read" };
        if (!Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            ways.Add("no read permission");
        return ways;
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileThatCannotBeReadIsNeverOverwrittenAndThePlayerIsToldOnce(string way)
    {
        using var game = new GameHarness();
        game.WriteSave(Progress);
        var permissions = way == "no read permission" && !OperatingSystem.IsWindows();
        if (permissions && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(game.SavePath, UnixFileMode.None);
        }
        else
        {
            // Only reads of the save file fail here; writing steps still go through, so an
            // attempted overwrite would really change the file and be caught at the end.
            game.Runtime.Files.BeforeStep = (step, path) =>
            {
                if (step == FileStep.Read && path == game.SavePath)
                    throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            };
        }

        try
        {
            game.Open(PlayerSelectionSceneBuilder.SceneName); // loads, then saves at once
            Assert.True(game.HasButton("SaveNoticeOk"), "the player is not told that nothing is saved");
            Assert.Equal(SaveNotice.Title, game.Find("/SaveNotice/SaveNoticePanel/Card/Title")?.GetComponent<Engine.UI.Text>()?.Content);
            game.Tap("SaveNoticeOk");
            game.Host.Step();

            Helper.UnlockAllPlayers();
            ZEP_SaveLoad.DeleteProgress(); // the main menu's reset: delete, then load
            ZEP_SaveLoad.LoadProgress();
            game.Host.Step();
            Assert.False(game.HasButton("SaveNoticeOk"), "the notice came back");
        }
        finally
        {
            // Restored even when an assertion fails, and before the test itself reads the file
            // back, which mode None would refuse.
            if (permissions && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(game.SavePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        Assert.Equal(Progress, File.ReadAllText(game.SavePath));
        Assert.Contains("could not be read", game.LogText());
    }

    [Fact]
    public void ASaveThatFailsInAnyWayIsContainedAndToldOnce()
    {
        using var game = new GameHarness();
        game.Open(PlayerSelectionSceneBuilder.SceneName);
        var good = File.ReadAllText(game.SavePath);

        // What the JSON writer throws for a text it will not write, not an I/O error.
        game.Runtime.Files.BeforeStep = (step, _) =>
        {
            if (step == FileStep.CreateTemp)
                throw new ArgumentException("The JSON value of length 200000000 is too large and not supported.");
        };
        // Makes the progress in memory differ from the file, so finding the old text afterwards
        // proves that the failed save left it alone.
        SaveData.Instance.Coins = 5;
        ZEP_SaveLoad.SaveProgress();
        game.Host.Step();
        Assert.True(game.HasButton("SaveNoticeOk"));
        game.Tap("SaveNoticeOk");
        // Fails just as the first did, but after the notice was dismissed: this one must stay
        // silent.
        ZEP_SaveLoad.SaveProgress();
        game.Host.Step();

        Assert.False(game.HasButton("SaveNoticeOk"));
        Assert.Equal(good, File.ReadAllText(game.SavePath));
        Assert.Contains("could not be saved", game.LogText());
    }

    public static TheoryData<string> NotASaveFile() => ["named pipe", "directory", "sparse 1.1 GiB file", "valid save with a 200 MB profile name"];

    [Theory]
    [MemberData(nameof(NotASaveFile))]
    public async Task AnythingButAPlainFileOfSaneSizeIsKeptAsideAndStartUpGoesOn(string kind)
    {
        using var game = new GameHarness();
        Place(kind, game.SavePath);
        // Opening a pipe for reading blocks until a writer comes, so start-up runs on another
        // thread and the test can time out. The allocation counter is per thread, so both readings
        // must be taken inside this task.
        var start = Task.Run(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Open(PlayerSelectionSceneBuilder.SceneName);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        long allocated = 0;
        try
        {
            allocated = await start.WaitAsync(TimeSpan.FromSeconds(30));
        }
        catch (TimeoutException)
        {
            using (new FileStream(game.SavePath, FileMode.Open, FileAccess.Write)) { } // lets a read blocked on the pipe go
            Assert.Fail($"start-up hung on a {kind}");
        }

        // 64 << 20 is 67,108,864 bytes, well under the 200 MB name or the 1.1 GiB file, so reading
        // either whole would exceed it.
        Assert.True(allocated < 64 << 20, $"{allocated >> 20} MB allocated: the file was read into memory");
        Assert.Equal(PlayerRoster.Players.Count, SaveData.Instance.Players.Count);
        using var saved = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        Assert.Equal(1000, saved.RootElement.GetProperty("Coins").GetInt32());
        // Looks for entries rather than files, because the directory case is set aside as a
        // directory.
        var aside = Assert.Single(Directory.GetFileSystemEntries(game.Folder, ZEP_SaveLoad.FileName + ".broken-*"));
        Assert.Equal(kind == "directory", Directory.Exists(aside));
        Assert.Contains("is damaged", game.LogText());
    }

    [Fact]
    public void StartUpRemovesWhatUnfinishedSavesLeftAndNothingElse()
    {
        using var game = new GameHarness();
        game.WriteSave("""{"Coins": 77}""");
        // A leftover has a leading dot, the target's file name, a number, 32 hex digits and .tmp;
        // the second shows that the clean-up reaches beyond the progress file.
        string[] leftovers = [$".SavedGame.json.4242.{Guid.NewGuid():N}.tmp", $".preferences.json.17.{Guid.NewGuid():N}.tmp"];
        // Near misses, each lacking part of that pattern: the last has everything but the leading
        // dot, the third no number or id.
        string[] others = ["SavedGame.json.broken-20250101-101010", "notes.tmp", ".SavedGame.json.tmp", $"SavedGame.json.4242.{Guid.NewGuid():N}.tmp"];
        foreach (var name in leftovers.Concat(others))
            File.WriteAllText(Path.Combine(game.Folder, name), "{}");

        ZEP_SaveLoad.LoadProgress();

        Assert.Equal(77, SaveData.Instance.Coins);
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(game.Folder, name)), name));
        Assert.All(others.Append(ZEP_SaveLoad.FileName), name => Assert.True(File.Exists(Path.Combine(game.Folder, name)), name));
    }

    private static void Place(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                // The exit code of mkfifo is not looked at, so this is what stops the test from
                // running without a pipe.
                Assert.True(File.Exists(path));
                break;
            case "directory":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "sparse 1.1 GiB file":
                using (var file = File.Create(path))
                    file.SetLength(1100L << 20);
                break;
            default:
                using (var file = new StreamWriter(path))
                {
                    file.Write("{\"Coins\": 4321, \"ProfileName\": \"");
                    // Written as 200 pieces of 1,048,576 characters, so the test never holds the
                    // whole name. The result is well-formed JSON, which leaves size as the reason
                    // to set it aside.
                    var chunk = new string('a', 1 << 20);
                    for (var i = 0; i < 200; i++)
                        file.Write(chunk);
                    file.Write("\"}");
                }

                break;
        }
    }
}
