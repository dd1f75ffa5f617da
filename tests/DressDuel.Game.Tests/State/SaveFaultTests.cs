/*
 * Puts faults in the way of the game's files and checks that the game goes on and the player is
 * told once. Faults come from a BeforeStep hook that throws at a chosen FileStep, from StopWrites,
 * or from odd content placed at the save path before a Restart. Opening the player selection scene
 * is the usual trigger, as it loads the save and writes it back at once. The tests then step the
 * host so that a notice can come up, tap it away, repeat the act and compare the files, the log
 * and the notice buttons.
 */
using System.Diagnostics;
using System.Text.Json;
using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.State;

namespace DressDuel.Game.Tests.State;

/// <summary>A save file the disk will not give, things that are not a save file in its place, and what unfinished saves leave.</summary>
public class SaveFaultTests
{
    /// <summary>
    /// Compared as a whole text at the end, so a save with the same values in the game's own layout
    /// would still show as an overwrite.
    /// </summary>
    private const string Progress = """{"Coins": 4321, "Players": [{"isLocked": false}, {"isLocked": false}, {"isLocked": false}]}""";

    /// <summary>Ways a save file that is there cannot be read; taking away the permissions stops no one running as root.</summary>
    public static TheoryData<string> Unreadable()
    {
        var ways = new TheoryData<string> { "the disk refuses the read" };
        // Unix file modes cannot be set on Windows, so this row is added where it can be set up;
        // the first row works through the hook instead.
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
            // Only the read of the save file is refused. A write would still reach the disk and
            // show in the final comparison.
            game.Runtime.Files.BeforeStep = (step, path) =>
            {
                if (step == FileStep.Read && path == game.SavePath)
                    throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            };
        }

        try
        {
            game.Open(PlayerSelectionSceneBuilder.SceneName); // loads, then saves at once
            game.Host.Step(); // the notice comes with the next frame
            Assert.True(game.HasButton("SaveNoticeOk"), "the player is not told that nothing is saved");
            Assert.Equal(SaveNotice.Title, game.Find("/SaveNotice/SaveNoticePanel/Card/Title")?.GetComponent<Engine.UI.Text>()?.Content);
            game.Tap("SaveNoticeOk");
            game.Host.Step();

            // Changes the state in memory, so a save from here on would differ from the file. The
            // delete that follows must spare the file too.
            Helper.UnlockAllPlayers();
            ZEP_SaveLoad.DeleteProgress(); // the main menu's reset: delete, then load
            ZEP_SaveLoad.LoadProgress();
            game.Host.Step();
            Assert.False(game.HasButton("SaveNoticeOk"), "the notice came back");
        }
        finally
        {
            // The mode has to be back before the file is read for the comparison below, and also
            // when an assertion above has failed.
            if (permissions && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(game.SavePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        Assert.Equal(Progress, File.ReadAllText(game.SavePath));
        Assert.Contains("could not be read", game.LogText());
    }

    [Theory]
    [InlineData("cannot be read")]
    [InlineData("cannot be written")]
    public void AConsentAnswerThatCannotBeKeptIsToldOnceAndAskedForAgain(string fault)
    {
        using var game = new GameHarness();
        var path = Path.Combine(game.Folder, Preferences.FileName);
        const string before = """{"Volume": 3}""";
        File.WriteAllText(path, before);
        game.Runtime.Files.BeforeStep = (step, at) =>
        {
            // Contains rather than equality, because a temporary file carries the name inside its
            // own, as in ".preferences.json.17.(id).tmp".
            if (Path.GetFileName(at).Contains(Preferences.FileName, StringComparison.Ordinal) && step == (fault == "cannot be read" ? FileStep.Read : FileStep.CreateTemp))
                throw new UnauthorizedAccessException($"Access to the path '{at}' is denied.");
        };

        // Checks both ways: the notice must be up at the point where the fault strikes and absent
        // at the other. Tapping it away makes a later one show as a new notice.
        void ToldIf(bool now)
        {
            Assert.Equal(now, game.HasButton("PreferencesNoticeOk"));
            if (!now)
                return;
            Assert.Equal(SaveNotice.PreferencesTitle, game.Find("/PreferencesNotice/PreferencesNoticePanel/Card/Title")?.GetComponent<Engine.UI.Text>()?.Content);
            game.Tap("PreferencesNoticeOk");
        }

        game.Open(GameSetup.FirstScene);
        game.Host.Step();
        ToldIf(fault == "cannot be read"); // the file is read as the notice opens
        game.Tap("Yes");
        game.Host.Step();
        ToldIf(fault == "cannot be written");
        // Saves once more with the hook still in place; a repeated failure must stay silent.
        game.Runtime.Preferences.Save();
        game.Host.Step();
        Assert.False(game.HasButton("PreferencesNoticeOk"), "the notice came back");
        Assert.Equal(before, File.ReadAllText(path));

        game.Restart();
        game.Open(GameSetup.FirstScene);
        Assert.True(game.HasButton("Yes"), "the notice did not ask again");
    }

    [Fact]
    public void ASaveThatFailsInAnyWayIsContainedAndToldOnce()
    {
        using var game = new GameHarness();
        game.Open(PlayerSelectionSceneBuilder.SceneName);
        // Read after the scene has opened and saved, so this is a complete file from the game. The
        // 5 coins set below would make a new one differ.
        var good = File.ReadAllText(game.SavePath);

        // What the JSON writer throws for a text it will not write, not an I/O error.
        game.Runtime.Files.BeforeStep = (step, _) =>
        {
            if (step == FileStep.CreateTemp)
                throw new ArgumentException("The JSON value of length 200000000 is too large and not supported.");
        };
        SaveData.Instance.Coins = 5;
        ZEP_SaveLoad.SaveProgress();
        game.Host.Step();
        Assert.True(game.HasButton("SaveNoticeOk"));
        game.Tap("SaveNoticeOk");
        // The same failure again, now that the notice has been answered: no second one may come.
        ZEP_SaveLoad.SaveProgress();
        game.Host.Step();

        Assert.False(game.HasButton("SaveNoticeOk"));
        Assert.Equal(good, File.ReadAllText(game.SavePath));
        Assert.Contains("could not be saved", game.LogText());
    }

    [Fact]
    public void AFolderThatTakesNoWritesThisRunIsLeftAsItWasAndThePlayerIsToldOnce()
    {
        using var game = new GameHarness();
        // Damaged content would be moved aside on a normal run; here it has to stay under its own
        // name.
        game.WriteSave("{ broken");
        // The name has the form that start-up cleans away, so its survival shows that clean-up
        // stops along with the writes.
        var leftover = Path.Combine(game.Folder, $".SavedGame.json.4242.{Guid.NewGuid():N}.tmp");
        File.WriteAllText(leftover, "another copy's save, half written");
        // Sorted, as the file system promises no order. These are names only, which is why the
        // save's content is checked separately at the end.
        var before = Directory.GetFileSystemEntries(game.Folder).Order().ToList();
        // Has to come before RemoveLeftovers and the first load, which would otherwise change the
        // folder.
        game.Runtime.Files.StopWrites("the data folder cannot be locked");

        game.Runtime.Files.RemoveLeftovers();
        game.Open(PlayerSelectionSceneBuilder.SceneName); // loads, then saves at once
        game.Host.Step();
        Assert.True(game.HasButton("SaveNoticeOk"));
        game.Tap("SaveNoticeOk");
        game.Runtime.Preferences.SetInt("IsFirstTime", 1);
        game.Runtime.Preferences.Save();
        ZEP_SaveLoad.SaveProgress();
        game.Host.Step();

        Assert.False(game.HasButton("SaveNoticeOk"), "the notice came back");
        Assert.Equal(before, Directory.GetFileSystemEntries(game.Folder).Order());
        Assert.Equal("{ broken", File.ReadAllText(game.SavePath));
        Assert.Contains("it is left as it is, as nothing is saved this run (the data folder cannot be locked)", game.LogText());
    }

    /// <summary>Each step of a write failing in turn, for each file the game writes, with what a disk throws there.</summary>
    public static TheoryData<string, FileStep, string> FailingSteps()
    {
        var rows = new TheoryData<string, FileStep, string>();
        // Three files with six rows each make 18 cases. Write and Flush appear twice because a
        // disk can fail there in two ways.
        foreach (var file in new[] { ZEP_SaveLoad.FileName, "preferences.json", Closet.FileName })
        {
            rows.Add(file, FileStep.CreateTemp, "no access");
            rows.Add(file, FileStep.Write, "disk error");
            rows.Add(file, FileStep.Flush, "disk error");
            rows.Add(file, FileStep.Replace, "no access");
            rows.Add(file, FileStep.Write, "disk full");
            rows.Add(file, FileStep.Flush, "disk full");
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(FailingSteps))]
    public void AWriteFailingAtAnyStepLeavesTheOldFileByteForByteWithOneLogLine(string file, FileStep failing, string error)
    {
        using var game = new GameHarness();
        // Each of the three files must exist before the fault is set, or there would be no old
        // bytes to compare: opening the scene writes the save, and the lines below write the other
        // two with the value 1.
        game.Open(PlayerSelectionSceneBuilder.SceneName);
        var preferences = game.Runtime.Preferences;
        preferences.SetInt("IsFirstTime", 1);
        preferences.Save();
        Write(game, Closet.FileName, 1);
        var path = Path.Combine(game.Folder, file);
        var before = File.ReadAllBytes(path);
        // Errors logged so far are the base; the check below counts only what the failed write
        // adds.
        var lines = game.Host.Log.Recent.Count(l => l.Level == LogLevel.Error);
        game.Runtime.Files.BeforeStep = (step, at) =>
        {
            if (step == failing && Path.GetFileName(at).Contains(file, StringComparison.Ordinal))
            {
                // UnauthorizedAccessException does not derive from IOException, so the writing
                // code has to deal with both.
                throw error switch
                {
                    "no access" => new UnauthorizedAccessException($"Access to the path '{at}' is denied."),
                    "disk full" => new IOException("No space left on device : '" + at + "'", 28),
                    _ => new IOException("Input/output error : '" + at + "'", 5),
                };
            }
        };

        Write(game, file, 2);
        // Ten frames give a retry or a second report the chance to show up as an extra log line.
        game.Host.Step(10);

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(1, game.Host.Log.Recent.Count(l => l.Level == LogLevel.Error) - lines);
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));

        // The disk comes back: the next write goes through.
        game.Runtime.Files.BeforeStep = null;
        // 3 differs from the 1 on disk and the 2 that failed, so finding it proves that this write
        // went through.
        Write(game, file, 3);
        var written = file switch
        {
            ZEP_SaveLoad.FileName => "\"Coins\": 3",
            Closet.FileName => "\"background\": 3",
            _ => "\"IsFirstTime\": 3",
        };
        Assert.Contains(written, File.ReadAllText(path));
    }

    private static void Write(GameHarness game, string file, int value)
    {
        switch (file)
        {
            case ZEP_SaveLoad.FileName:
                SaveData.Instance.Coins = value;
                ZEP_SaveLoad.SaveProgress();
                break;
            case Closet.FileName:
                // There is no separate save call here: the callers look at the file straight after
                // Add, so adding a look must write it.
                Closet.Instance.Add(nameof(Lumora), new SavedLook(new Dictionary<SelectedItem, int> { [SelectedItem.Dress] = value }, value));
                break;
            default:
                game.Runtime.Preferences.SetInt("IsFirstTime", value);
                game.Runtime.Preferences.Save();
                break;
        }
    }

    /// <summary>What can stand at "SavedGame.json" at start-up: the coins it should leave, and whether it is kept aside as damaged.</summary>
    public static TheoryData<string, int, bool> AtStartUp() => new()
    {
        { "0 bytes", 1000, false },
        { "whitespace", 1000, false },
        { "cut in half", 4321, true },
        { "cut after a member", 5, true },
        { "NULs of the same length", 1000, true },
        { "invalid JSON", 1000, true },
        { "wrong types", 4321, true },
        { "nested 10 000 deep", 4321, true },
        { "byte-order mark", 4321, false },
        { "valid save with a 200 MB profile name", 1000, true },
        { "sparse 1.1 GiB file", 1000, true },
        { "named pipe", 1000, true },
        { "directory", 1000, true },
        { "leftover temporary file beside", 4321, false },
    };

    [Theory]
    [MemberData(nameof(AtStartUp))]
    public async Task StartUpGoesOnKeepsWhatCanBeReadAndKeepsTheRestAside(string kind, int coins, bool keptAside)
    {
        using var game = new GameHarness();
        // The harness comes first because it supplies the folder; the Restart after this makes a
        // fresh start-up meet the placed item.
        Place(kind, game.SavePath);
        game.Restart();
        // Runs as a task so that a blocked read can be timed out. The allocation counter belongs
        // to the current thread, so both readings are taken inside the delegate, around Open.
        var start = Task.Run(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Open(PlayerSelectionSceneBuilder.SceneName); // loads, then saves at once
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

        // 64 << 20 is 67,108,864 bytes. Loading the 200 MB name or the 1.1 GiB file whole would go
        // far beyond it.
        Assert.True(allocated < 64 << 20, $"{allocated >> 20} MB allocated: the file was read into memory");
        Assert.Equal(PlayerRoster.Players.Count, SaveData.Instance.Players.Count);
        using var saved = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        // The placed files hold a few members at most in many cases; the save that follows the
        // load must still write the full set.
        Assert.Equal(17, saved.RootElement.EnumerateObject().Count());
        // 1000 is expected where no coins could be read, and the file's own number where the
        // member was readable before the damage.
        Assert.Equal(coins, saved.RootElement.GetProperty("Coins").GetInt32());
        // Looks for entries, not files, since a directory set aside stays a directory.
        var aside = Directory.GetFileSystemEntries(game.Folder, ZEP_SaveLoad.FileName + ".broken-*");
        Assert.Equal(keptAside ? 1 : 0, aside.Length);
        Assert.Equal(keptAside, game.LogText().Contains("is damaged"));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp"));
        // isMusic stands before the members of the wrong type and must keep its value from the
        // file.
        if (kind == "wrong types")
            Assert.False(SaveData.Instance.isMusic);
        if (kind == "directory")
            Assert.True(Directory.Exists(aside[0]));
    }

    [Fact]
    public void StartUpRemovesWhatUnfinishedWritesLeftBeforeTheConsentNoticeAndNothingElse()
    {
        using var game = new GameHarness();
        game.WriteSave("""{"Coins": 77}""");
        // A leftover is a dot, the file's name, a number, an id of 32 hex digits and ".tmp".
        string[] leftovers = [$".SavedGame.json.4242.{Guid.NewGuid():N}.tmp", $".preferences.json.17.{Guid.NewGuid():N}.tmp", $".Looks.json.9.{Guid.NewGuid():N}.tmp"];
        // Each of these misses part of that form: a damaged save set aside, a foreign name, one
        // without number and id, and one without the leading dot.
        string[] others = ["SavedGame.json.broken-20250101-101010", "notes.tmp", ".SavedGame.json.tmp", $"SavedGame.json.4242.{Guid.NewGuid():N}.tmp"];
        foreach (var name in leftovers.Concat(others))
            File.WriteAllText(Path.Combine(game.Folder, name), "{}");

        game.Restart();
        game.Open(GameSetup.FirstScene);

        Assert.True(game.HasButton("Yes"), "the consent notice is not up");
        // Shows that the clean-up does not depend on the save being loaded, which happens later.
        Assert.False(GameManager.Instance.Initialized, "the save was loaded before the notice was answered");
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(game.Folder, name)), name));
        Assert.All(others.Append(ZEP_SaveLoad.FileName), name => Assert.True(File.Exists(Path.Combine(game.Folder, name)), name));
        game.Tap("Yes");
        Assert.NotNull(game.SecondsUntilScene("MyMainMenu", 6));
        Assert.Equal(77, SaveData.Instance.Coins);
    }

    private static void Place(string kind, string path)
    {
        const string good = """{"Coins": 4321, "isMusic": false}""";
        switch (kind)
        {
            case "0 bytes":
                File.WriteAllText(path, "");
                break;
            case "whitespace":
                File.WriteAllText(path, " \n\t\r\n ");
                break;
            case "cut in half":
                var whole = FullSave();
                File.WriteAllText(path, whole[..(whole.Length / 2)]);
                // Guards the case itself: 4321 coins can only be expected if the member lies in
                // the half that is kept.
                Assert.Contains("\"Coins\"", File.ReadAllText(path));
                break;
            case "cut after a member":
                // The coins member is complete and the object is not, so 5 is kept while the file
                // still counts as damaged.
                File.WriteAllText(path, "{ \"Coins\": 5, ");
                break;
            case "NULs of the same length":
                File.WriteAllBytes(path, new byte[FullSave().Length]);
                break;
            case "invalid JSON":
                // Without quotes around the name this is no JSON member, so 4321 is not taken over
                // and 1000 is expected.
                File.WriteAllText(path, "{ Coins: 4321 }");
                break;
            case "wrong types":
                File.WriteAllText(path, """{"Coins": 4321, "isMusic": false, "LevelsUnlocked": "many", "Players": 3}""");
                break;
            case "nested 10 000 deep":
                // The brackets balance, so depth is the only trouble, and the coins come before
                // it.
                File.WriteAllText(path, """{"Coins": 4321, "deep": """ + new string('[', 10_000) + new string(']', 10_000) + "}");
                break;
            case "byte-order mark":
                File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(good)]);
                break;
            case "named pipe":
                // Opening a pipe for reading blocks until someone opens it for writing, which is
                // how a start-up could hang and why the timeout branch opens it to write.
                Process.Start("mkfifo", [path]).WaitForExit();
                Assert.True(File.Exists(path));
                break;
            case "directory":
                // The inner folder keeps the directory from being empty, so a plain delete of an
                // empty directory could not clear the path.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "sparse 1.1 GiB file":
                // Setting the length to 1100 << 20, or 1,153,433,600 bytes, writes no data, so the
                // case is quick and takes little room where sparse files are supported.
                using (var file = File.Create(path))
                    file.SetLength(1100L << 20);
                break;
            case "valid save with a 200 MB profile name":
                using (var file = new StreamWriter(path))
                {
                    file.Write("{\"Coins\": 4321, \"ProfileName\": \"");
                    // 200 chunks of 1,048,576 characters make 209,715,200 without the test holding
                    // them in one string. The JSON is valid, yet it is expected to be set aside
                    // for its size.
                    var chunk = new string('a', 1 << 20);
                    for (var i = 0; i < 200; i++)
                        file.Write(chunk);
                    file.Write("\"}");
                }

                break;
            case "leftover temporary file beside":
                File.WriteAllText(path, good);
                // A half-written save beside a good one: the good one is loaded, and this one must
                // be gone afterwards.
                File.WriteAllText(Path.Combine(Path.GetDirectoryName(path)!, $".{ZEP_SaveLoad.FileName}.77.{Guid.NewGuid():N}.tmp"), "{ \"Coi");
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>A save as the game writes it, with players and lock lists, coins 4321.</summary>
    private static string FullSave()
    {
        var data = new SaveData { Coins = 4321 };
        // Players 0 and 1 are unlocked and 2 to 5 locked.
        for (var i = 0; i < 6; i++)
            data.Players.Add(new PlayerProps { isLocked = i > 1 });
        // Each list gets eight values, true at even places and false at odd ones.
        foreach (var list in new[] { data.dressupItems.DressLock, data.makeoverItems.TopLock, data.stylishItems.HairLock })
            list.AddRange(Enumerable.Range(0, 8).Select(i => i % 2 == 0));
        return JsonFieldMapper.ToJson(data);
    }
}
