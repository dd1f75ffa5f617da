using System.Text.Json;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Analytics;

namespace DressDuel.Platform.Tests;

public class AnalyticsStandInTests
{
    [Fact]
    public void EventsWaitForInitialisationThenGoOutInOrder()
    {
        using var log = new DebugLog(null, console: false);
        var sdk = new AnalyticsStandIn(null, log);
        sdk.ProgressionEvent(ProgressionStatus.Start, "MainMenu");
        sdk.ProgressionEvent(ProgressionStatus.Complete, "MainMenu");
        // Before Initialize the events are only held: they count as queued and leave no line in
        // the log.
        Assert.Equal(2, sdk.QueuedCount);
        Assert.DoesNotContain(log.Recent, l => l.Message.StartsWith("Analytics: progression"));

        sdk.Initialize();
        sdk.ProgressionEvent(ProgressionStatus.Fail, "Lumora");

        Assert.Equal(0, sdk.QueuedCount);
        // The two held events must come before the one sent after Initialize, so the queue is
        // emptied in the order it was filled.
        Assert.Equal(
            ["Analytics: progression Start 'MainMenu'", "Analytics: progression Complete 'MainMenu'", "Analytics: progression Fail 'Lumora'"],
            log.Recent.Select(l => l.Message).Where(m => m.StartsWith("Analytics: progression")));
        Assert.Equal(3, sdk.Received.Count);
    }

    [Fact]
    public void EveryEventIsOneJsonLineInTheJournal()
    {
        var path = Path.Combine(Path.GetTempPath(), "dd-analytics-" + Guid.NewGuid().ToString("N") + ".jsonl");
        try
        {
            using var log = new DebugLog(null, console: false);
            var time = new DateTimeOffset(2026, 12, 23, 10, 0, 0, TimeSpan.Zero);
            var sdk = new AnalyticsStandIn(path, log, () => time);
            // The quote and the line break must be escaped in the JSON. A raw line break would
            // split this event in two and give three lines in the file, not two.
            sdk.ProgressionEvent(ProgressionStatus.Start, "Level \"1\"\n");
            sdk.ProgressionEvent(ProgressionStatus.Complete, "Tiravo");

            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            // Parsing the line back proves that the escaped name and the time from the injected
            // clock survive unchanged.
            using var first = JsonDocument.Parse(lines[0]);
            Assert.Equal("start", first.RootElement.GetProperty("status").GetString());
            Assert.Equal("Level \"1\"\n", first.RootElement.GetProperty("name").GetString());
            Assert.Equal(time, first.RootElement.GetProperty("time").GetDateTimeOffset());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a full record")]
    public async Task TheJournalIsAFileOfItsOwnThatNeverWaitsNorGrowsWithoutEnd(string what)
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-analytics-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, AnalyticsStandIn.JournalFileName);
        var elsewhere = Path.Combine(folder, "elsewhere.txt");
        Directory.CreateDirectory(folder);
        try
        {
            switch (what)
            {
                case "a named pipe":
                    // Nobody reads from this pipe, so a plain open for writing would block for
                    // good. The case needs the mkfifo tool on the machine.
                    System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                    break;
                case "a link to a file elsewhere":
                    File.WriteAllText(elsewhere, "keep me");
                    File.CreateSymbolicLink(path, elsewhere);
                    break;
                default:
                    // The x's and the line break come to MaxBytes - 9 bytes, which leaves 9 bytes
                    // of room, too few for the event's line.
                    File.WriteAllText(path, new string('x', (int)LineJournal.MaxBytes - 10) + "\n");
                    break;
            }

            using var log = new DebugLog(null, console: false);
            var sdk = new AnalyticsStandIn(path, log);
            // The event is sent on a pool thread under a limit of 10 s, so a write that blocks
            // fails the test with a timeout and does not hang the whole run.
            await Task.Run(() => sdk.ProgressionEvent(ProgressionStatus.Start, "MainMenu")).WaitAsync(TimeSpan.FromSeconds(10));

            Assert.Single(sdk.Received);
            if (what == "a link to a file elsewhere")
                Assert.Equal("keep me", File.ReadAllText(elsewhere));
            if (what == "a full record")
            {
                // The full record was moved aside whole, at its old length, and the event begins a
                // new file under the journal's own name.
                Assert.Equal(LineJournal.MaxBytes - 9, new FileInfo(path + ".1").Length);
                Assert.Contains("MainMenu", File.ReadAllText(path));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void AJournalThatCannotBeWrittenOnlyWarns()
    {
        using var log = new DebugLog(null, console: false);
        var sdk = new AnalyticsStandIn(Path.GetTempPath(), log); // a folder, not a file
        sdk.ProgressionEvent(ProgressionStatus.Start, "MainMenu");
        sdk.ProgressionEvent(ProgressionStatus.Complete, "MainMenu");
        Assert.Equal(2, sdk.Received.Count);
        // Both events fail to reach the journal, yet only one warning names the path, and both
        // still count as received.
        Assert.Single(log.Recent, l => l.Level == LogLevel.Warning && l.Message.Contains(Path.GetTempPath()));
    }
}
