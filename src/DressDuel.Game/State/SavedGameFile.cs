using System.Security.Cryptography;
using System.Text;
using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// Reads and writes a save record as "SavedGame.json" in the data folder. Every save replaces the
/// whole file in one rename, so a crash never leaves half a file; a damaged file is moved aside
/// rather than overwritten, and one that cannot be read at all turns saving off for the run, so
/// nothing a player could recover is lost.
/// </summary>
public sealed class SavedGameFile(FileStore files, SaveData record)
{
    public const string FileName = "SavedGame.json";

    /// <summary>Members of the file this version has no field for, written back after the known ones.</summary>
    private readonly UnknownMembers _unknown = new();

    public SaveData Record { get; } = record;

    public string Path => files.PathOf(FileName);

    /// <summary>The file's guard: what may be read and written, and whether saving is off for this run.</summary>
    public GuardedFile Guard => files.Guarded(FileName);

    public void Save() =>
        Guard.Write(() =>
        {
            var live = Record;
            var stamp = new SaveData(live.RemoveAds, live.PurchashedAllItems, live.LevelsUnlocked, live.Coins, live.Players, live.makeoverItems, live.stylishItems, live.dressupItems);
            live.hashOfSaveData = Hash(JsonFieldMapper.ToJson(stamp));
            return _unknown.AddTo(JsonFieldMapper.ToJson(live));
        });

    public void Load()
    {
        switch (Guard.Read(out var text))
        {
            case GuardedRead.Missing:
                Save();
                return;
            case GuardedRead.Damaged or GuardedRead.Unreadable:
                return;
        }

        if (string.IsNullOrWhiteSpace(text))
            return;
        List<string> damaged;
        try
        {
            damaged = [.. JsonFieldMapper.OverwriteReadable(Record, text, salvage: true)];
        }
        catch (InvalidDataException e)
        {
            Guard.KeepAside(e.Message);
            return;
        }

        _unknown.Keep(text);
        if (Record.Coins < 0)
        {
            damaged.Add($"Coins is {Record.Coins}, below nothing; read as 0");
            Record.Coins = 0;
        }

        // What could be read is written back at once, so a restart before the next save does not
        // fall back to the defaults; the damaged file itself stays beside it.
        if (damaged.Count > 0 && Guard.KeepAside(string.Join("; ", damaged)))
            Save();
    }

    public void Delete() => Guard.Delete();

    /// <summary>The save stamp: SHA-256 of the text, as lower-case hex.</summary>
    public static string Hash(string saveContent) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveContent)));
}
