/*
 * Times a save of a filled record against an atomic write of equivalent text to the same path, so
 * the gap between them is the cost of preparing the save. Setup fills the record and saves it
 * once; both benchmarks then overwrite that file until Cleanup deletes the folder.
 */
using BenchmarkDotNet.Attributes;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Game.State;

namespace DressDuel.Bench;

/// <summary>What one save costs (two serialisations, a hash, a flushed atomic write) against the bare write.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    /// <summary>
    /// The GUID gives each instance its own folder, so runs cannot collide.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-bench-save-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;
    private FileStore _files = null!;
    private SavedGameFile _save = null!;
    private string _text = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder });
        _files = _host.Runtime.Files;
        _save = new SavedGameFile(_files, new SaveData());
        var data = _save.Record;
        for (var i = 0; i < 6; i++)
            data.Players.Add(new PlayerProps { isLocked = i > 0 });
        foreach (var locks in new ItemLocks[] { data.dressupItems, data.makeoverItems, data.stylishItems })
        {
            // Twelve lists gain 12 flags each, true at indexes 0, 3, 6 and 9: 432 flags over the
            // three groups.
            List<bool>[] lists = [locks.HairLock, locks.GlassesLock, locks.CatLock, locks.DressLock, locks.EyesLock, locks.LipsLock, locks.NecklaceLock, locks.TopLock, locks.ShortsLock, locks.FlowersLock, locks.PurseLock, locks.EarringsLock];
            foreach (var list in lists)
                list.AddRange(Enumerable.Range(0, 12).Select(i => i % 3 == 0));
        }

        // Must precede the read below, which takes the baseline's text from the file this writes.
        _save.Save();
        _text = File.ReadAllText(_save.Path);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void AtomicWriteOnly() => _files.WriteAllTextAtomic(_save.Path, _text);

    [Benchmark]
    public void SaveProgress() => _save.Save();
}
