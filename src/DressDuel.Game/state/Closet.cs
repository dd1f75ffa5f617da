using System.Globalization;
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// Saved looks, up to <see cref="LooksPerMode"/> per contest mode, kept in "Looks.json" beside the
/// save file and never inside it. The file is read once per run and rewritten whole, atomically,
/// after every change; a file that cannot be read whole is kept aside and the game goes on with
/// the looks that could be read.
/// </summary>
public sealed class Closet
{
    public const string FileName = "Looks.json";
    public const int LooksPerMode = 12;

    private readonly FileStore _files;
    private readonly DebugLog _log;
    private readonly Dictionary<string, List<SavedLook>> _modes;

    /// <summary>Off while a file stands there that could be neither read nor moved aside: it is not overwritten.</summary>
    private bool _writable = true;

    private Closet(FileStore files, DebugLog log, Dictionary<string, List<SavedLook>> modes)
    {
        _files = files;
        _log = log;
        _modes = modes;
    }

    /// <summary>The running game's closet, read from its file on first use.</summary>
    public static Closet Instance => Runtime.Current.Services.GetOrAdd(static () => Load(Runtime.Current.Files, Runtime.Current.Log));

    private string FilePath => _files.PathOf(FileName);

    public IReadOnlyList<SavedLook> Looks(string mode) => _modes.TryGetValue(mode, out var looks) ? looks : [];

    public ClosetAdd Add(string mode, SavedLook look)
    {
        var looks = Looks(mode);
        if (looks.Any(l => l.SameAs(look)))
            return ClosetAdd.AlreadyThere;
        if (looks.Count >= LooksPerMode)
            return ClosetAdd.Full;
        if (!_modes.TryGetValue(mode, out var list))
            _modes[mode] = list = [];
        list.Add(look);
        Save();
        return ClosetAdd.Added;
    }

    public void Remove(string mode, int index)
    {
        if (!_modes.TryGetValue(mode, out var looks) || index < 0 || index >= looks.Count)
            return;
        looks.RemoveAt(index);
        Save();
    }

    private static Closet Load(FileStore files, DebugLog log)
    {
        var closet = new Closet(files, log, new Dictionary<string, List<SavedLook>>(StringComparer.Ordinal));
        var path = closet.FilePath;
        if (!files.Exists(path))
            return closet;
        string text;
        try
        {
            text = files.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The closet {path} could not be read ({e.Message}); playing on with an empty closet, and the file is left as it is");
            closet._writable = false;
            return closet;
        }

        if (string.IsNullOrWhiteSpace(text))
            return closet;
        try
        {
            var modes = ClosetFile.Read(text, LooksPerMode, out var damaged);
            closet = new Closet(files, log, modes);
            if (damaged.Count > 0 && closet.KeepAside(string.Join("; ", damaged)))
                closet.Save();
        }
        catch (InvalidDataException e)
        {
            closet.KeepAside(e.Message);
        }

        return closet;
    }

    private bool KeepAside(string reason)
    {
        try
        {
            var aside = _files.MoveAside(FilePath, ".broken-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
            _log.Error($"The closet {FilePath} is damaged ({reason}); kept it as {Path.GetFileName(aside)} and playing on with the looks that could be read");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The closet {FilePath} is damaged ({reason}) and could not be moved aside ({e.Message}); nothing is saved over it this run");
            _writable = false;
            return false;
        }
    }

    private void Save()
    {
        if (!_writable)
            return;
        try
        {
            _files.WriteAllTextAtomic(FilePath, ClosetFile.Write(_modes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The closet could not be saved to {FilePath}: {e.Message}");
        }
    }
}
