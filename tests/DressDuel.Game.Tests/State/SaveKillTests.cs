using System.Diagnostics;
using System.Text.Json;
using DressDuel.Engine.Json;
using DressDuel.Game.State;
using DressDuel.SaveLoop;
using Xunit.Abstractions;

namespace DressDuel.Game.Tests.State;

/// <summary>
/// The save code in a process of its own, killed with SIGKILL at random moments while it saves
/// over and over: after every kill the file is whole and is the last save acknowledged or the one
/// under way, and the next start leaves no temporary file behind.
/// </summary>
public class SaveKillTests(ITestOutputHelper output)
{
    private const int Lanes = 4;
    private static readonly string SaveLoopDll = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "save-loop-path.txt")).Trim();

    /// <summary>DD_SAVE_KILLS sets the number of kills (bench/kill-saves.sh runs 1000).</summary>
    [Fact]
    public async Task ASaveKilledAtAnyMomentLeavesTheLastSaveOrTheNextWhole()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("DD_SAVE_KILLS"), out var k) && k > 0 ? k : 100;
        var lanes = await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => Kill(lane, (kills / Lanes) + (lane < kills % Lanes ? 1 : 0)))));

        var total = lanes.Aggregate((a, b) => new Tally(a.Kills + b.Kills, a.Saves + b.Saves, a.MidWrite + b.MidWrite, a.Unacknowledged + b.Unacknowledged));
        output.WriteLine($"{total.Kills} kills, {total.Saves} saves acknowledged; {total.MidWrite} kills during a write (a temporary file left), {total.Unacknowledged} after a rename before its acknowledgement");
        Assert.Equal(kills, total.Kills);
        Assert.True(total.Saves >= kills / 2, "the kills came before the saves did");
    }

    private Tally Kill(int lane, int kills)
    {
        var folder = Path.Combine(Path.GetTempPath(), "dd-kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var save = Path.Combine(folder, ZEP_SaveLoad.FileName);
        var random = new Random(lane);
        var tally = new Tally(0, 0, 0, 0);
        int? onDisk = null; // the save in the file since the last kill; none before the first start wrote one
        try
        {
            for (var i = 0; i < kills; i++)
            {
                using var child = Start(folder);
                var loaded = ReadUntilLoaded(child);
                Assert.True(loaded.Coins == (onDisk ?? 1000), $"loaded {loaded.Coins}, the file held {onDisk}");
                Assert.True(loaded.Leftovers == 0, $"{loaded.Leftovers} temporary files after the start");

                // Most kills come while saves follow each other; some while the first is still being made.
                var lines = new List<string>();
                if (random.Next(4) > 0 && child.StandardOutput.ReadLine() is { } first)
                    lines.Add(first);
                Thread.Sleep(random.Next(0, 20));
                child.Kill();
                child.WaitForExit();
                lines.AddRange(child.StandardOutput.ReadToEnd().Split('\n'));
                var acknowledged = lines.Where(l => l.StartsWith("saved ", StringComparison.Ordinal)).Select(l => int.Parse(l[6..])).Append(loaded.Acknowledged).Max();
                tally = tally with { Kills = tally.Kills + 1, Saves = tally.Saves + Math.Max(0, acknowledged - (onDisk ?? 1000)) };

                var temporaries = Directory.GetFiles(folder, "*.tmp").Length;
                Assert.True(temporaries <= 1, $"{temporaries} temporary files after one kill");
                if (!File.Exists(save))
                {
                    Assert.True(onDisk is null && acknowledged < 0, "the save file went missing");
                    continue;
                }

                var n = WholeSave(File.ReadAllText(save));
                var last = Math.Max(acknowledged, onDisk ?? 1000);
                Assert.True(n == last || n == last + 1, $"the file holds save {n}; the last acknowledged was {last}");
                tally = tally with { MidWrite = tally.MidWrite + temporaries, Unacknowledged = tally.Unacknowledged + (n == last + 1 ? 1 : 0) };
                onDisk = n;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return tally;
    }

    private static Process Start(string folder)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(SaveLoopDll);
        info.ArgumentList.Add(folder);
        return Process.Start(info) ?? throw new InvalidOperationException("the save loop did not start");
    }

    /// <summary>Reads to the "loaded" line; the first start acknowledges the defaults it writes as save 0.</summary>
    private static (int Coins, int Leftovers, int Acknowledged) ReadUntilLoaded(Process child)
    {
        var acknowledged = -1;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(' ');
            if (parts[0] == "saved")
                acknowledged = int.Parse(parts[1]);
            else if (parts[0] == "loaded")
                return (int.Parse(parts[1]), int.Parse(parts[2]), acknowledged == 0 ? 1000 : acknowledged);
        }

        throw new InvalidOperationException("the save loop ended before it loaded");
    }

    /// <summary>The save number of a whole save file: all 17 members, every value that of one save.</summary>
    private static int WholeSave(string text)
    {
        using var doc = JsonDocument.Parse(text);
        Assert.Equal(17, doc.RootElement.EnumerateObject().Count());
        var read = new SaveData();
        JsonFieldMapper.Overwrite(read, text);
        var expected = new SaveData();
        if (read.Coins != 1000)
            SaveLoopValues.Apply(expected, read.Coins);
        expected.hashOfSaveData = read.hashOfSaveData;
        Assert.Equal(JsonFieldMapper.ToJson(expected), JsonFieldMapper.ToJson(read));
        return read.Coins;
    }

    private sealed record Tally(int Kills, int Saves, int MidWrite, int Unacknowledged);
}
