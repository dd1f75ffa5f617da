using System.Collections.Concurrent;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>Renders jobs in parallel, writes each sprite as a PNG under the art folder, then the manifest.</summary>
public static class ArtWriter
{
    public static Manifest Write(IReadOnlyList<ArtJob> jobs, string artDir)
    {
        if (Directory.Exists(artDir))
        {
            Directory.Delete(artDir, recursive: true);
        }

        Directory.CreateDirectory(artDir);
        var entries = new ConcurrentBag<SpriteEntry>();
        RunAll(jobs, job =>
        {
            foreach (var sprite in job.Render())
            {
                using (sprite)
                {
                    var entry = SpriteEntry.For(sprite);
                    PngFile.Write(sprite.Bitmap, Path.Combine(artDir, entry.File));
                    entries.Add(entry);
                }
            }
        });

        var manifest = Manifest.Of(entries);
        var duplicate = manifest.Sprites.Zip(manifest.Sprites.Skip(1)).FirstOrDefault(p => p.First.Name == p.Second.Name);
        if (duplicate != default)
        {
            throw new InvalidOperationException($"Two sprites are named {duplicate.First.Name}.");
        }

        File.WriteAllText(Path.Combine(artDir, Manifest.FileName), manifest.ToJson());
        return manifest;
    }

    /// <summary>Runs every job, largest first, handing jobs out one at a time so no core idles at the end.</summary>
    public static void RunAll(IReadOnlyList<ArtJob> jobs, Action<ArtJob> run)
    {
        var ordered = jobs.OrderByDescending(j => j.Cost).ThenBy(j => j.Name, StringComparer.Ordinal).ToList();
        Parallel.ForEach(Partitioner.Create(ordered, EnumerablePartitionerOptions.NoBuffering), run);
    }
}
