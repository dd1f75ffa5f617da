using System.Security.Cryptography;
using System.Text;
using DressDuel.Engine.Core;
using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// Reads and writes <see cref="SaveData.Instance"/> as "SavedGame.json" in the data folder.
/// Every save replaces the whole file in one rename, so a crash never leaves half a file; a
/// damaged file is moved aside rather than overwritten, and one that cannot be read at all turns
/// saving off for the run, so nothing a player could recover is lost.
/// </summary>
public static class ZEP_SaveLoad
{
    public const string FileName = "SavedGame.json";

    /// <summary>"SavedGame.json" in the running game's data folder.</summary>
    public static string filePath => Files.PathOf(FileName);

    private static FileStore Files => Runtime.Current.Files;

    /// <summary>The save file's guard: what may be read and written, and whether saving is off for this run.</summary>
    public static GuardedFile SaveFile => Files.Guarded(FileName);

    /// <summary>Members of the file this version has no field for, written back after the known ones.</summary>
    private static UnknownMembers Unknown => Runtime.Current.Services.GetOrAdd(static () => new UnknownMembers());

    public static void SaveProgress() =>
        SaveFile.Write(() =>
        {
            var live = SaveData.Instance;
            var stamp = new SaveData(live.RemoveAds, live.PurchashedAllItems, live.LevelsUnlocked, live.Coins, live.Players, live.makeoverItems, live.stylishItems, live.dressupItems);
            live.hashOfSaveData = HashGenerator(JsonFieldMapper.ToJson(stamp));
            return Unknown.AddTo(JsonFieldMapper.ToJson(live));
        });

    public static void LoadProgress()
    {
        switch (SaveFile.Read(out var text))
        {
            case GuardedRead.Missing:
                SaveProgress();
                return;
            case GuardedRead.Damaged or GuardedRead.Unreadable:
                return;
        }

        if (string.IsNullOrWhiteSpace(text))
            return;
        List<string> damaged;
        try
        {
            damaged = [.. JsonFieldMapper.OverwriteReadable(SaveData.Instance, text, salvage: true)];
        }
        catch (InvalidDataException e)
        {
            SaveFile.KeepAside(e.Message);
            return;
        }

        Unknown.Keep(text);
        if (SaveData.Instance.Coins < 0)
        {
            damaged.Add($"Coins is {SaveData.Instance.Coins}, below nothing; read as 0");
            SaveData.Instance.Coins = 0;
        }

        // What could be read is written back at once, so a restart before the next save does not
        // fall back to the defaults; the damaged file itself stays beside it.
        if (damaged.Count > 0 && SaveFile.KeepAside(string.Join("; ", damaged)))
            SaveProgress();
    }

    public static void DeleteProgress() => SaveFile.Delete();

    public static string HashGenerator(string saveContent)
    {
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveContent)));
    }
}
