using System.Text;

namespace DressDuel.Engine.Storage;

/// <summary>
/// Whole-file text access inside one folder. Writes go to a temporary file in the same folder,
/// are flushed to disk and then replace the old file in one rename, so a crash never leaves a
/// truncated file behind.
/// </summary>
public sealed class FileStore(string folder)
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public string Folder { get; } = folder;

    /// <summary>Raised with the path after each completed atomic write.</summary>
    public event Action<string>? Written;

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public bool Exists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path, Utf8NoBom);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Writes UTF-8 text (no byte-order mark) atomically; throws on failure, leaving the old file as it was.</summary>
    public void WriteAllTextAtomic(string path, string text)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temp = Path.Combine(directory, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                var bytes = Utf8NoBom.GetBytes(text);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
            Written?.Invoke(path);
        }
        finally
        {
            if (File.Exists(temp))
                File.Delete(temp);
        }
    }

    /// <summary>Moves a file aside under a new name in the same folder and returns that name.</summary>
    public string MoveAside(string path, string suffix)
    {
        var target = path + suffix;
        for (var n = 2; File.Exists(target); n++)
            target = $"{path}{suffix}-{n}";
        File.Move(path, target);
        return target;
    }
}
