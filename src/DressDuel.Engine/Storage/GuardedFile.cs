using System.Globalization;

namespace DressDuel.Engine.Storage;

/// <summary>What a guarded read found.</summary>
public enum GuardedRead
{
    /// <summary>No file: nothing to keep, the first write creates it.</summary>
    Missing,

    /// <summary>The file's text was read.</summary>
    Read,

    /// <summary>Something unusable stood there (not a regular file, or too large); it was kept aside.</summary>
    Damaged,

    /// <summary>The file is there but could not be read; nothing will be written over it this run.</summary>
    Unreadable,
}

/// <summary>
/// A file of the data folder holding what a player would miss (progress, settings). It is read
/// only when it is a regular file of a sane size; a damaged one is kept aside under a new name
/// before anything replaces it; one that exists but cannot be read is never overwritten: writes
/// to it stay off until a later read succeeds, so the next run can still read it. Every failure
/// is one log line, and the game goes on.
/// </summary>
public sealed class GuardedFile
{
    /// <summary>The largest file that is read; a real save is a few kilobytes.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    private readonly FileStore _store;
    private readonly DebugLog? _log;
    private bool _toldCannotSave;
    private bool _writesAllowed = true;

    internal GuardedFile(FileStore store, string fileName, DebugLog? log)
    {
        _store = store;
        _log = log;
        Name = fileName;
        Path = store.PathOf(fileName);
    }

    public string Name { get; }

    public string Path { get; }

    /// <summary>False while a file stands there that could not be read nor moved aside, or while the store takes no writes.</summary>
    public bool WritesAllowed
    {
        get => _writesAllowed && _store.WritesStopped is null;
        private set => _writesAllowed = value;
    }

    /// <summary>Raised once per run, the first time something meant for this file cannot be kept.</summary>
    public event Action? CannotSave;

    public GuardedRead Read(out string text)
    {
        text = "";
        FileText read;
        try
        {
            read = _store.ReadText(Path, MaxBytes);
        }
        catch (Exception e)
        {
            StopWrites($"{Path} could not be read ({e.Message}); it is left as it is, and nothing is saved over it this run");
            return GuardedRead.Unreadable;
        }

        switch (read.Kind)
        {
            case FileKind.Missing:
                return GuardedRead.Missing;
            case FileKind.NotAFile:
                KeepAside("it is not a regular file");
                return GuardedRead.Damaged;
            case FileKind.TooLarge:
                KeepAside($"it is larger than {MaxBytes / (1024 * 1024)} MB");
                return GuardedRead.Damaged;
            default:
                WritesAllowed = true;
                text = read.Text;
                return GuardedRead.Read;
        }
    }

    /// <summary>
    /// Moves the damaged file aside as "NAME.broken-yyyyMMdd-HHmmss"; when it cannot be moved,
    /// writes stay off, so that it is not overwritten either.
    /// </summary>
    public bool KeepAside(string reason)
    {
        if (_store.WritesStopped is { } stopped)
        {
            StopWrites($"{Path} is damaged ({reason}); it is left as it is, as nothing is saved this run ({stopped})");
            return false;
        }

        try
        {
            var aside = _store.MoveAside(Path, ".broken-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
            _log?.Error($"{Path} is damaged ({reason}); kept it as {System.IO.Path.GetFileName(aside)} and playing on with the values not read");
            return true;
        }
        catch (Exception e)
        {
            StopWrites($"{Path} is damaged ({reason}) and could not be moved aside ({e.Message}); nothing is saved over it this run");
            return false;
        }
    }

    /// <summary>
    /// Replaces the file atomically with what <paramref name="content"/> makes. Any failure, of
    /// the disk or of making the text, is logged and leaves the file as it was; then false.
    /// </summary>
    public bool Write(Func<string> content)
    {
        if (!WritesAllowed)
        {
            if (!_toldCannotSave && _store.WritesStopped is { } stopped)
                _log?.Error($"{Name} could not be saved ({stopped}); the file there is left as it was");
            TellCannotSave();
            return false;
        }

        try
        {
            _store.WriteAllTextAtomic(Path, content());
            return true;
        }
        catch (Exception e)
        {
            _log?.Error($"{Name} could not be saved ({e.GetType().Name}: {e.Message}); the file there is left as it was");
            TellCannotSave();
            return false;
        }
    }

    public bool Write(string text) => Write(() => text);

    public void Delete()
    {
        if (!WritesAllowed)
        {
            _log?.Warning($"{Path} is kept: nothing may be written over it this run");
            return;
        }

        try
        {
            _store.Delete(Path);
        }
        catch (Exception e)
        {
            _log?.Error($"{Path} could not be deleted ({e.Message}); keeping it");
        }
    }

    private void StopWrites(string message)
    {
        _log?.Error(message);
        WritesAllowed = false;
        TellCannotSave();
    }

    private void TellCannotSave()
    {
        if (_toldCannotSave)
            return;
        _toldCannotSave = true;
        CannotSave?.Invoke();
    }
}
