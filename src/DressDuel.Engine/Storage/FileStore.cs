using System.Text;
using System.Text.RegularExpressions;

namespace DressDuel.Engine.Storage;

/// <summary>The steps of the store's file operations, in the order a write takes them.</summary>
public enum FileStep
{
    Read,
    CreateTemp,
    Write,
    Flush,
    Replace,
    MoveAside,
    Delete,
}

/// <summary>
/// Whole-file access inside one folder. Writes go to a temporary file in the same folder,
/// are flushed to disk and then replace the old file in one rename, so a crash never leaves a
/// truncated file behind. Reads take only regular files up to a size limit, so a pipe, a device
/// or a huge file in a file's place can neither hang nor exhaust the game.
/// </summary>
public sealed partial class FileStore(string folder, DebugLog? log = null)
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];
    private readonly Dictionary<string, GuardedFile> _guarded = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    /// <summary>Raised with the path after each completed atomic write.</summary>
    public event Action<string>? Written;

    /// <summary>
    /// Called with each step and its path before the step touches the disk; whatever it throws
    /// fails that step as the disk would (tests play a failing or full disk with it).
    /// </summary>
    public Action<FileStep, string>? BeforeStep { get; set; }

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Why nothing may be written in the folder this run, or null while writes go ahead.</summary>
    public string? WritesStopped { get; private set; }

    /// <summary>
    /// Keeps every guarded file, and the tidying of leftovers, from touching the folder for the
    /// rest of the run (a folder that another copy of the game may be using); reads go on.
    /// </summary>
    public void StopWrites(string reason)
    {
        WritesStopped = reason;
        log?.Warning($"Nothing is saved in {Folder} this run: {reason}");
    }

    /// <summary>The one guard of <paramref name="fileName"/> in this folder.</summary>
    public GuardedFile Guarded(string fileName)
    {
        if (!_guarded.TryGetValue(fileName, out var file))
            _guarded[fileName] = file = new GuardedFile(this, fileName, log);
        return file;
    }

    /// <summary>
    /// Reads a whole file as UTF-8 text (a leading byte-order mark is dropped) without ever
    /// reading more than <paramref name="maxBytes"/> of it. Throws what the disk throws.
    /// </summary>
    public FileText ReadText(string path, long maxBytes)
    {
        var read = ReadBytes(path, maxBytes);
        if (read.Kind != FileKind.Regular)
            return new FileText(read.Kind, "");
        var bytes = read.Bytes.AsSpan();
        if (bytes.StartsWith(Utf8Bom))
            bytes = bytes[Utf8Bom.Length..];
        return new FileText(FileKind.Regular, Utf8NoBom.GetString(bytes));
    }

    /// <summary>
    /// Reads a whole file without ever reading more than <paramref name="maxBytes"/> of it, and
    /// only where a regular file stands. Throws what the disk throws.
    /// </summary>
    public FileBytes ReadBytes(string path, long maxBytes)
    {
        BeforeStep?.Invoke(FileStep.Read, path);
        using var stream = RegularFile.OpenRead(path, out var kind);
        if (stream is null)
            return new FileBytes(kind, []);
        if (stream.Length > maxBytes)
            return new FileBytes(FileKind.TooLarge, []);

        // The length was looked up once; a file growing meanwhile still stops at the limit.
        var buffer = new byte[Math.Min(stream.Length, maxBytes) + 1];
        var read = 0;
        int n;
        while (read < buffer.Length && (n = stream.Read(buffer, read, buffer.Length - read)) > 0)
            read += n;
        if (read > maxBytes)
            return new FileBytes(FileKind.TooLarge, []);
        return new FileBytes(FileKind.Regular, buffer[..read]);
    }

    public void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        BeforeStep?.Invoke(FileStep.Delete, path);
        File.Delete(path);
    }

    /// <summary>Writes UTF-8 text (no byte-order mark) atomically; throws on failure, leaving the old file as it was.</summary>
    public void WriteAllTextAtomic(string path, string text) => WriteAllBytesAtomic(path, Utf8NoBom.GetBytes(text));

    /// <summary>Writes a whole file atomically; throws on failure, leaving the old file as it was.</summary>
    public void WriteAllBytesAtomic(string path, byte[] bytes)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temp = Path.Combine(directory, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            BeforeStep?.Invoke(FileStep.CreateTemp, temp);
            // The flush to disk below makes the text durable before the rename; opening the file
            // write-through as well made the write itself wait for the disk too (2 ms a save here).
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096))
            {
                BeforeStep?.Invoke(FileStep.Write, temp);
                stream.Write(bytes);
                BeforeStep?.Invoke(FileStep.Flush, temp);
                stream.Flush(flushToDisk: true);
            }

            BeforeStep?.Invoke(FileStep.Replace, path);
            File.Move(temp, path, overwrite: true);
            Written?.Invoke(path);
        }
        finally
        {
            RemoveQuietly(temp);
        }
    }

    /// <summary>Moves a file (or whatever stands in its place) aside under a new name in the same folder and returns that name.</summary>
    public string MoveAside(string path, string suffix)
    {
        BeforeStep?.Invoke(FileStep.MoveAside, path);
        var target = path + suffix;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
            target = $"{path}{suffix}-{n}";
        if (Directory.Exists(path))
            Directory.Move(path, target);
        else
            File.Move(path, target);
        return target;
    }

    /// <summary>
    /// Removes the temporary files of writes that never finished (the process died between
    /// creating one and the rename); only files named as this store names its temporaries.
    /// Returns how many went.
    /// </summary>
    public int RemoveLeftovers()
    {
        if (WritesStopped is not null)
            return 0;
        string[] names;
        try
        {
            names = Directory.GetFiles(Folder, ".*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        var removed = 0;
        foreach (var path in names.Where(p => TempName().IsMatch(Path.GetFileName(p))))
        {
            if (RemoveQuietly(path))
                removed++;
        }

        if (removed > 0)
            log?.Info($"Removed {removed} temporary file(s) left by unfinished writes in {Folder}");
        return removed;
    }

    private static bool RemoveQuietly(string path)
    {
        try
        {
            if (!File.Exists(path))
                return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^\..+\.[0-9]+\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex TempName();
}

/// <summary>What stood at a path that was read.</summary>
public enum FileKind
{
    Missing,
    Regular,

    /// <summary>A directory, pipe, socket or device: never read.</summary>
    NotAFile,

    /// <summary>A regular file over the size limit: never read whole.</summary>
    TooLarge,
}

/// <summary>A read's outcome: the text when <see cref="Kind"/> is <see cref="FileKind.Regular"/>, else empty.</summary>
public readonly record struct FileText(FileKind Kind, string Text);

/// <summary>A read's outcome: the bytes when <see cref="Kind"/> is <see cref="FileKind.Regular"/>, else none.</summary>
public readonly record struct FileBytes(FileKind Kind, byte[] Bytes);
