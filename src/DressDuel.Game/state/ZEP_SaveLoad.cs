using System.Security.Cryptography;
using System.Text;
using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// Reads and writes <see cref="SaveData.Instance"/> as "SavedGame.json" in the data folder.
/// Every save replaces the whole file in one rename, so a crash never leaves half a file; a file
/// that cannot be read is moved aside rather than overwritten, so nothing a player could recover
/// is lost.
/// </summary>
public static class ZEP_SaveLoad
{
    public const string FileName = "SavedGame.json";

    private static FileStore? files;
    private static DebugLog? log;

    public static string filePath { get; private set; } = "";

    /// <summary>Files written since the folder was configured; tests read it to see what one change costs.</summary>
    internal static int WriteCount { get; private set; }

    /// <summary>Points the save file at the data folder; the game does this once at start.</summary>
    public static void Configure(FileStore store, DebugLog debugLog)
    {
        files = store;
        log = debugLog;
        filePath = store.PathOf(FileName);
        WriteCount = 0;
    }

    private static FileStore Files => files ?? throw new InvalidOperationException("The save file's folder is not configured");

    public static void SaveProgress()
    {
        var live = SaveData.Instance;
        var stamp = new SaveData(live.RemoveAds, live.PurchashedAllItems, live.LevelsUnlocked, live.Coins, live.Players, live.makeoverItems, live.stylishItems, live.dressupItems);
        live.hashOfSaveData = HashGenerator(JsonFieldMapper.ToJson(stamp));
        try
        {
            Files.WriteAllTextAtomic(filePath, JsonFieldMapper.ToJson(live));
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Progress could not be saved to {filePath}: {e.Message}");
        }
    }

    public static void LoadProgress()
    {
        if (!Files.Exists(filePath))
        {
            SaveProgress();
            return;
        }

        string text;
        try
        {
            text = Files.ReadAllText(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Save file {filePath} could not be read ({e.Message}); playing on with the progress in memory");
            return;
        }

        if (string.IsNullOrWhiteSpace(text))
            return;
        try
        {
            JsonFieldMapper.Overwrite(SaveData.Instance, text);
        }
        catch (InvalidDataException e)
        {
            MoveBrokenFileAside(e.Message);
        }
    }

    public static void DeleteProgress()
    {
        try
        {
            Files.Delete(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Save file {filePath} could not be deleted ({e.Message}); keeping it");
        }
    }

    public static string HashGenerator(string saveContent)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(saveContent));
        var text = new StringBuilder(64);
        foreach (var b in hash)
            text.Append(b.ToString("x2"));
        return text.ToString();
    }

    private static void MoveBrokenFileAside(string reason)
    {
        try
        {
            var aside = Files.MoveAside(filePath, ".broken-" + DateTime.Now.ToString("yyyyMMdd-HHmmss"));
            log?.Error($"Save file {filePath} is damaged ({reason}); kept it as {Path.GetFileName(aside)} and playing on with the values not read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Error($"Save file {filePath} is damaged ({reason}) and could not be moved aside: {e.Message}");
        }
    }
}
