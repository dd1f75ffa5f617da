/*
 * Checks what the engine keeps on disk: JSON records, atomic file writes, preferences, the log,
 * the data folder lock and crash reports. The tests use real files in temporary folders with
 * unique names and delete the folders they make in a finally block, so a failed assertion leaves
 * nothing behind. A restart is played by building a second object on the same folder. Where a pipe
 * could block the caller for good, the call runs on another thread with a limit of 10 seconds, so
 * a hang becomes a failure.
 */
using System.Text.Json;
using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;

namespace DressDuel.Engine.Tests;

public class StorageTests
{
    /// <summary>
    /// Field names are the JSON member names, and the initial values show which fields a partial
    /// read left alone.
    /// </summary>
    public sealed class Record : IJsonRoot
    {
        public int coins = 5;
        public string name = "kept";
        public bool flag;
        public List<int> list = [1, 2];
        public string? missing;
    }

    [Fact]
    public void Fields_are_written_in_declaration_order_and_read_back_in_place()
    {
        var json = JsonFieldMapper.ToJson(new Record { coins = 9 });
        Assert.True(json.IndexOf("\"coins\"", StringComparison.Ordinal) < json.IndexOf("\"name\"", StringComparison.Ordinal));
        // The output is spread over several lines, not packed into one.
        Assert.Contains("\n", json);
        // A null string is written as an empty one.
        Assert.Contains("\"missing\": \"\"", json);

        var target = new Record();
        // Members not named keep their value, a list is replaced and not added to, and an unknown
        // member is ignored.
        JsonFieldMapper.Overwrite(target, """{"coins": 40, "list": [7], "unknown": 3}""");
        Assert.Equal(40, target.coins);
        Assert.Equal("kept", target.name);
        Assert.Equal([7], target.list);
    }

    public sealed class Part
    {
        public int size = 1;
    }

    /// <summary>
    /// Holds a record as a single field, in a list and in an array, the three places where the
    /// mapper has to create a Part.
    /// </summary>
    public sealed class Holder : IJsonRoot
    {
        public Part single = new();
        public List<Part> many = [];
        public Part[] fixedParts = [];
        public string?[] names = [];

        /// <summary>
        /// The mapper handles a nested record type only if its root declares it here; adding a
        /// field of a new record type means adding it to this list.
        /// </summary>
        static void IJsonRoot.DeclareParts(JsonRecordTypes parts) => parts.Add<Part>();
    }

    /// <summary>
    /// Has a Part but does not declare it, which must fail with the type's name and not be skipped
    /// in silence.
    /// </summary>
    public sealed class Forgetful : IJsonRoot
    {
        public Part single = new();
    }

    [Fact]
    public void Declared_records_are_read_in_lists_and_arrays_and_an_undeclared_one_is_a_fault_of_the_code()
    {
        // Starts from null so that the read has to create the Part itself.
        var read = new Holder { single = null! };
        JsonFieldMapper.Overwrite(read, """{"single": {"size": 2}, "many": [{"size": 3}, {}], "fixedParts": [{"size": 4}], "names": ["a", null]}""");
        // The third size is 1 because "{}" gives a new Part with its default value.
        Assert.Equal([2, 3, 1, 4], new[] { read.single, read.many[0], read.many[1], read.fixedParts[0] }.Select(p => p.size));
        Assert.Equal(new string?[] { "a", null }, read.names);
        // A null record is written as one with default values. Line endings are evened out because
        // they differ between platforms.
        Assert.Contains("\"single\": {\n    \"size\": 1", JsonFieldMapper.ToJson(new Holder { single = null! }).ReplaceLineEndings("\n"));

        var e = Assert.Throws<InvalidOperationException>(() => JsonFieldMapper.ToJson(new Forgetful()));
        Assert.Contains("Part", e.Message);
    }

    [Fact]
    public void A_member_of_the_wrong_type_and_broken_json_are_invalid_data()
    {
        Assert.Throws<InvalidDataException>(() => JsonFieldMapper.Overwrite(new Record(), """{"coins": "many"}"""));
        // Broken JSON surfaces as the same exception type as a wrong member type, with the
        // parser's own exception kept inside. The check accepts subclasses because the parser
        // throws a type derived from JsonException.
        var broken = Assert.Throws<InvalidDataException>(() => JsonFieldMapper.Overwrite(new Record(), "{not json"));
        Assert.StartsWith("Not valid JSON", broken.Message);
        Assert.IsAssignableFrom<JsonException>(broken.InnerException);
    }

    [Fact]
    public void Atomic_writes_replace_the_file_and_leave_no_temporary_behind()
    {
        using var t = new TestHost();
        var files = t.Runtime.Files;
        var path = files.PathOf("SavedGame.json");
        files.WriteAllTextAtomic(path, "one");
        // The second write goes over an existing file, the case where a replace differs from a
        // first write.
        files.WriteAllTextAtomic(path, "two");
        Assert.Equal("two", File.ReadAllText(path));
        Assert.DoesNotContain(Directory.GetFiles(files.Folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
        // MoveAside returns the new path, and the content has to be found there unchanged.
        var aside = files.MoveAside(path, "broken-1");
        Assert.False(File.Exists(path));
        Assert.Equal("two", File.ReadAllText(aside));
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_broken_file_starts_empty_but_is_kept_aside()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var files = new FileStore(folder);
            var prefs = new Preferences(files);
            prefs.SetInt("IsFirstTime", 1);
            prefs.Save();
            // A new store and a new Preferences share nothing with the first pair but the folder,
            // so the value must come from disk.
            Assert.Equal(1, new Preferences(new FileStore(folder)).GetInt("IsFirstTime"));
            File.WriteAllText(files.PathOf("preferences.json"), "{{{");
            var broken = new Preferences(new FileStore(folder));
            Assert.False(broken.HasKey("IsFirstTime"));
            // Exactly one copy is set aside, still holding the unreadable text, so the user's data
            // is not lost by starting empty.
            var aside = Assert.Single(Directory.GetFiles(folder, "preferences.json.broken-*"));
            Assert.Equal("{{{", File.ReadAllText(aside));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_full_disk_never_stops_the_log()
    {
        var disk = new FullDisk();
        // The constructor path is bypassed so that the log writes straight into the failing
        // stream.
        var log = DebugLog.ToStream(disk, console: false);
        log.Info("first");
        log.Error("second");
        // Neither disposing over a failing stream nor logging afterwards may throw; messages still
        // reach Recent.
        log.Dispose();
        log.Info("after the end");

        Assert.Equal(["first", "second", "after the end"], log.Recent.Select(l => l.Message));
        Assert.Equal(1, disk.Writes); // the first failure drops the file; nothing tries it again
    }

    [Fact]
    public void Each_run_keeps_its_own_log_and_the_one_before()
    {
        // The folder is not created here, so the log has to make it.
        var folder = Path.Combine(Path.GetTempPath(), "dd-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "DressDuel.log");
        try
        {
            foreach (var run in new[] { "run 1", "run 2", "run 3" })
            {
                // The log is closed at the end of each pass, so every pass counts as a run of its
                // own.
                using var log = new DebugLog(path, console: false);
                log.Info(run);
            }

            // Three runs leave two files: run 3 is current, run 2 has moved to ".1" and run 1 is
            // gone.
            Assert.Equal(["DressDuel.log", "DressDuel.log.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.Contains("run 3", File.ReadAllText(path));
            Assert.DoesNotContain("run 2", File.ReadAllText(path));
            Assert.Contains("run 2", File.ReadAllText(path + ".1"));

            using (var chatty = new DebugLog(path, console: false))
            {
                var line = new string('x', 1000);
                // Tries to write about 100 lines of 1000 characters more than the limit allows.
                for (var i = 0; i < (DebugLog.MaxFileBytes / 1000) + 100; i++)
                    chatty.Info(line);
            }

            // The file has to fill up close to the limit and then stop; it may end up to 200 bytes
            // above it.
            Assert.InRange(new FileInfo(path).Length, DebugLog.MaxFileBytes - 2000, DebugLog.MaxFileBytes + 200);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void One_holder_of_the_data_folder_lock_at_a_time_until_it_lets_go()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-lock-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The folder does not exist yet, so taking the lock also creates it.
            Assert.Equal(LockOutcome.Taken, InstanceLock.TryTake(folder, "game.lock", out var first, out _));
            // The lock is refused even within the same process, and the out value is then null.
            Assert.Equal(LockOutcome.HeldElsewhere, InstanceLock.TryTake(folder, "game.lock", out var second, out _));
            Assert.Null(second);
            // The lock belongs to a folder, not to the file name: another folder can be locked at
            // the same time.
            Assert.Equal(LockOutcome.Taken, InstanceLock.TryTake(Path.Combine(folder, "other"), "game.lock", out var elsewhere, out _));
            elsewhere!.Dispose();
            first!.Dispose();
            Assert.Equal(LockOutcome.Taken, InstanceLock.TryTake(folder, "game.lock", out var again, out _));
            again!.Dispose();

            // A plain file stands where the folder should be, so no lock file can be made inside
            // it. That is reported with a reason and kept apart from HeldElsewhere.
            File.WriteAllText(Path.Combine(folder, "file"), "");
            Assert.Equal(LockOutcome.Unavailable, InstanceLock.TryTake(Path.Combine(folder, "file"), "game.lock", out _, out var why));
            Assert.NotEmpty(why);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>What can stand where the lock file goes, and whether it has to be moved aside to lock the folder.</summary>
    public static TheoryData<string, bool> InTheLocksPlace()
    {
        var rows = new TheoryData<string, bool>
        {
            { "a read-only file", false },
            { "a folder", true },
            { "a dangling link", true },
            { "a link to a file elsewhere", true },
        };
        // Pipes and Unix file modes are not to be had on Windows, so these rows are added
        // elsewhere only.
        if (!OperatingSystem.IsWindows())
        {
            rows.Add("a named pipe", true);

            // Root opens it all the same; anyone else has to make a new one.
            rows.Add("a file no one may open", !Environment.IsPrivilegedProcess);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(InTheLocksPlace))]
    public async Task Whatever_stands_in_the_lock_files_place_the_folder_is_locked_and_nothing_is_lost(string what, bool movedAside)
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-lock-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "game.lock");
        // Lies inside the test folder so that it is deleted with it, and collects anything written
        // through a link.
        var elsewhere = Path.Combine(folder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        try
        {
            switch (what)
            {
                case "a read-only file":
                case "a file no one may open":
                    File.WriteAllText(path, "");
                    if (OperatingSystem.IsWindows())
                        File.SetAttributes(path, FileAttributes.ReadOnly);
                    else
                        File.SetUnixFileMode(path, what == "a read-only file" ? UnixFileMode.UserRead | UnixFileMode.GroupRead : UnixFileMode.None);
                    break;
                case "a folder":
                    Directory.CreateDirectory(path);
                    File.WriteAllText(Path.Combine(path, "notes.txt"), "mine");
                    break;
                case "a dangling link":
                    // The target's parent folder does not exist either, so opening through the
                    // link cannot create the file.
                    File.CreateSymbolicLink(path, Path.Combine(elsewhere, "nothing", "here.lock"));
                    break;
                case "a link to a file elsewhere":
                    File.WriteAllText(Path.Combine(elsewhere, "target"), "keep me");
                    File.CreateSymbolicLink(path, Path.Combine(elsewhere, "target"));
                    break;
                case "a named pipe":
                    System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                    break;
            }

            // Opening a pipe can wait forever for its other end, hence the thread and the time
            // limit. The tuple is filled from left to right, so held and note are set by the call
            // before they are read.
            var (outcome, first, note) = await Task.Run(() => (InstanceLock.TryTake(folder, "game.lock", out var held, out var note), held, note)).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(outcome == LockOutcome.Taken, $"{outcome}: {note}");
            // A second attempt must be refused, which shows that the first really holds a lock and
            // did not merely report one.
            Assert.Equal(LockOutcome.HeldElsewhere, InstanceLock.TryTake(folder, "game.lock", out _, out _));

            var aside = Directory.GetFileSystemEntries(folder, "game.lock.broken-*");
            // Moving aside happens just where the row says so, and the note has to tell the user
            // about it.
            Assert.Equal(movedAside ? 1 : 0, aside.Length);
            Assert.Equal(movedAside, note.Contains("kept it as", StringComparison.Ordinal));
            // Nothing but the prepared target may be in there; for the other rows the folder is
            // empty and the check passes.
            Assert.All(Directory.GetFileSystemEntries(elsewhere, "*", SearchOption.AllDirectories), f => Assert.EndsWith("target", f));
            if (what == "a folder")
                Assert.Equal("mine", File.ReadAllText(Path.Combine(aside[0], "notes.txt")));
            if (what == "a link to a file elsewhere")
                Assert.Equal("keep me", File.ReadAllText(Path.Combine(elsewhere, "target")));

            first!.Dispose();
            // The lock file left by the first holder is usable as it is, so taking the lock again
            // must not set a further copy aside.
            Assert.Equal(LockOutcome.Taken, InstanceLock.TryTake(folder, "game.lock", out var again, out _));
            again!.Dispose();
            Assert.Equal(movedAside ? 1 : 0, Directory.GetFileSystemEntries(folder, "game.lock.broken-*").Length);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// A crash report is written as the save is: a link standing where the report or its untold mark
    /// go is replaced, never written through to its target, and a pipe there never holds the writer up.
    /// </summary>
    [Theory]
    [InlineData("crash-report.txt", "link")]
    [InlineData("crash-report.untold", "link")]
    [InlineData("crash-report.txt.tmp", "pipe")]
    [InlineData("crash-report.untold", "pipe")]
    public async Task A_crash_report_never_writes_through_a_link_or_into_a_pipe(string name, string what)
    {
        var folder = Directory.CreateTempSubdirectory("dd-crash-").FullName;
        // Stands apart from the report folder, so a write through the link would land outside it.
        var elsewhere = Directory.CreateTempSubdirectory("dd-crash-elsewhere-").FullName;
        try
        {
            // The name is the report, its untold mark or the temporary file beside the report, as
            // the row says.
            var path = Path.Combine(folder, name);
            if (what == "link")
            {
                File.WriteAllText(Path.Combine(elsewhere, "target"), "keep me");
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "target"));
            }
            else
            {
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
            }

            using var log = new DebugLog(null, console: false);
            var reports = new CrashReports(folder, "1.2.3");
            // A writer that opened the pipe would wait for a reader that never comes; the time
            // limit turns that into a failure.
            var written = await Task.Run(() => reports.Write(new InvalidOperationException("boom"), log)).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.True(written);
            Assert.Contains("boom", File.ReadAllText(reports.ReportPath));
            // The report holds the new text while the link's target keeps its own, so the link was
            // replaced and not followed.
            if (what == "link")
                Assert.Equal("keep me", File.ReadAllText(Path.Combine(elsewhere, "target")));
            // Getting the path back shows that the untold mark was written too, even where a link
            // or pipe stood in its place.
            Assert.Equal(reports.ReportPath, reports.TakeUntold());
        }
        finally
        {
            Directory.Delete(folder, true);
            Directory.Delete(elsewhere, true);
        }
    }

    /// <summary>A disk with no space left: every write fails, and so does every flush once something waits to be written.</summary>
    private sealed class FullDisk : MemoryStream
    {
        /// <summary>
        /// Counts attempts, as it goes up before the exception is thrown.
        /// </summary>
        public int Writes { get; private set; }

        /// <summary>
        /// Passes on to the span overload so that an attempt is counted once, whichever overload
        /// the caller uses.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Writes++;
            throw NoSpace();
        }

        public override void Flush()
        {
            // A flush before the first write succeeds, so opening the log does not already fail;
            // after that it fails on Dispose too.
            if (Writes > 0)
                throw NoSpace();
        }

        private static IOException NoSpace() => new("No space left on device", 28);
    }
}
