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

    private readonly GuardedFile _file;
    private readonly Dictionary<string, List<SavedLook>> _modes;

    private Closet(GuardedFile file, Dictionary<string, List<SavedLook>> modes)
    {
        _file = file;
        _modes = modes;
    }

    /// <summary>The running game's closet (a view over the current runtime's <see cref="GameContext"/>).</summary>
    public static Closet Instance => GameContext.Current.Closet;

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
        return Save() ? ClosetAdd.Added : ClosetAdd.NotSaved;
    }

    public void Remove(string mode, int index)
    {
        if (!_modes.TryGetValue(mode, out var looks) || index < 0 || index >= looks.Count)
            return;
        looks.RemoveAt(index);
        Save();
    }

    /// <summary>Empties every mode's closet.</summary>
    public void Clear()
    {
        if (_modes.Count == 0)
            return;
        _modes.Clear();
        Save();
    }

    /// <summary>The closet kept in <paramref name="file"/>, read now.</summary>
    public static Closet Open(GuardedFile file) =>
        new(file, SalvagingRead.Open(
            file,
            () => new Dictionary<string, List<SavedLook>>(StringComparer.Ordinal),
            (string text, out List<string> damaged) => ClosetFile.Read(text, LooksPerMode, out damaged),
            ClosetFile.Write));

    private bool Save() => _file.Write(() => ClosetFile.Write(_modes));
}
