using System.Text;

namespace DressDuel.Engine.Storage;

/// <summary>
/// Lines appended to one file of the data folder, as a record to read later. The file is opened
/// for each line as the save files are: only when a regular file stands there (or none, and one is
/// made), never through a link and never waiting on a pipe. It stays within a bound: once the next
/// line would take it past the bound, it becomes "NAME.1" (in place of the one before) and a new
/// file starts, as the log keeps the run before beside it. A file that cannot be used is one log
/// line, and later lines are dropped for the run; the game goes on.
/// </summary>
public sealed class LineJournal(string path, DebugLog log, long maxBytes = LineJournal.MaxBytes)
{
    /// <summary>About a month of an hour's play a day (some 36 KB an hour of contests).</summary>
    public const long MaxBytes = 1024 * 1024;

    private bool _givenUp;

    public string Path => path;

    public void Append(string line)
    {
        if (_givenUp)
            return;
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            for (var rotated = false; ; rotated = true)
            {
                using var file = RegularFile.OpenNoFollow(path, FileAccess.Write, append: true, out _);
                if (file is null)
                {
                    GiveUp("is not a regular file; it is left as it is");
                    return;
                }

                if (rotated || file.Length == 0 || file.Length + bytes.Length <= maxBytes)
                {
                    file.Write(bytes);
                    return;
                }

                file.Dispose();
                File.Move(path, path + ".1", overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp($"could not be written ({e.Message})");
        }
    }

    private void GiveUp(string why)
    {
        _givenUp = true;
        log.Warning($"{path} {why}; later lines of this run are not kept");
    }
}
