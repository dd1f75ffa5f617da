/*
 * Checks that the line journal writes only to a regular file of its own and keeps that file within
 * a size limit. Each test works in a fresh temporary folder, which it deletes in a finally block,
 * and reads the debug log to see whether the journal complained. The pipe cases also need the
 * mkfifo command and a direct call to libc.
 */
using System.Diagnostics;
using DressDuel.Engine.Storage;

namespace DressDuel.Engine.Tests;

public class LineJournalTests
{
    /// <summary>What can stand where the journal goes that is not a file of its own.</summary>
    public static TheoryData<string> NotAFile()
    {
        var rows = new TheoryData<string> { "a folder", "a link to a file elsewhere", "a dangling link" };
        // The pipe cases rely on mkfifo and libc, so they are added only where the system is not
        // Windows.
        if (!OperatingSystem.IsWindows())
        {
            rows.Add("a named pipe");
            rows.Add("a named pipe with a reader");
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(NotAFile))]
    public async Task Only_a_regular_file_of_its_own_is_written_and_nothing_waits(string what)
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-journal-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "record.jsonl");
        var target = Path.Combine(folder, "elsewhere.txt");
        Directory.CreateDirectory(folder);
        FileStream? reader = null;
        try
        {
            switch (what)
            {
                case "a folder":
                    Directory.CreateDirectory(path);
                    break;
                case "a link to a file elsewhere":
                    File.WriteAllText(target, "keep me");
                    File.CreateSymbolicLink(path, target);
                    break;
                case "a dangling link":
                    File.CreateSymbolicLink(path, target);
                    break;
                default:
                    Process.Start("mkfifo", [path]).WaitForExit();
                    if (what == "a named pipe with a reader")
                        reader = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(OpenNonBlocking(path), ownsHandle: true), FileAccess.Read);
                    break;
            }

            using var log = new DebugLog(null, console: false);
            var journal = new LineJournal(path, log);
            // Append is synchronous and could block on a pipe. Running it on another thread with a
            // time limit turns a hang into a failed test.
            await Task.Run(() =>
            {
                journal.Append("{\"n\": 1}");
                journal.Append("{\"n\": 2}");
            }).WaitAsync(TimeSpan.FromSeconds(10));

            // Two appends must give exactly one warning that names the path, so the refusal is not
            // reported again for each line.
            Assert.Single(log.Recent, l => l.Level == LogLevel.Warning && l.Message.Contains(path));
            if (what == "a link to a file elsewhere")
                Assert.Equal("keep me", File.ReadAllText(target));
            if (what == "a dangling link")
                Assert.False(File.Exists(target), "the journal went through the link");
        }
        finally
        {
            reader?.Dispose();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_record_stays_within_its_bound_keeping_the_one_before()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-journal-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "record.jsonl");
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(path, new string('x', 150) + "\n"); // an older, unbounded record
            using var log = new DebugLog(null, console: false);
            var journal = new LineJournal(path, log, maxBytes: 100);
            var lines = Enumerable.Range(0, 40).Select(i => $"line {i:00}").ToList(); // 8 bytes each
            foreach (var line in lines)
            {
                journal.Append(line);
                // This holds from the first append on, so the 151-byte file has to be out of the
                // way before the new line is written.
                Assert.True(new FileInfo(path).Length <= 100);
            }

            var before = File.ReadAllLines(path + ".1");
            var now = File.ReadAllLines(path);
            Assert.Equal(12, before.Length);
            // Joined in order, the two files must equal the last 16 lines, with none lost or
            // doubled at the rollover.
            Assert.Equal(lines[^(before.Length + now.Length)..], [.. before, .. now]);
            Assert.Empty(log.Recent);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Returns a file descriptor, or -1 on failure. No mode is passed, as the flags used here never
    /// create a file.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenNative(string path, int flags);

    // O_RDONLY | O_NONBLOCK: a reader that does not wait for a writer.
    private static nint OpenNonBlocking(string path) => OpenNative(path, OperatingSystem.IsLinux() ? 0x800 : 0x4);
}
