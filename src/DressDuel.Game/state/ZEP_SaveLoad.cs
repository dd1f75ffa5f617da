using System.Security.Cryptography;
using System.Text;
using DressDuel.Engine.Core;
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

    /// <summary>"SavedGame.json" in the running game's data folder.</summary>
    public static string filePath => Files.PathOf(FileName);

    private static FileStore Files => Runtime.Current.Files;

    private static DebugLog log => Runtime.Current.Log;

    public static void SaveProgress()
    {
        var live = SaveData.Instance;
        var stamp = new SaveData(live.RemoveAds, live.PurchashedAllItems, live.LevelsUnlocked, live.Coins, live.Players, live.makeoverItems, live.stylishItems, live.dressupItems);
        live.hashOfSaveData = HashGenerator(JsonFieldMapper.ToJson(stamp));
        try
        {
            Files.WriteAllTextAtomic(filePath, JsonFieldMapper.ToJson(live));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Progress could not be saved to {filePath}: {e.Message}");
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
            log.Error($"Save file {filePath} could not be read ({e.Message}); playing on with the progress in memory");
            return;
        }

        if (string.IsNullOrWhiteSpace(text))
            return;
        IReadOnlyList<string> damaged;
        try
        {
            damaged = JsonFieldMapper.OverwriteReadable(SaveData.Instance, text);
        }
        catch (InvalidDataException e)
        {
            MoveBrokenFileAside(e.Message);
            return;
        }

        // What could be read is written back at once, so a restart before the next save does not
        // fall back to the defaults; the damaged file itself stays beside it.
        if (damaged.Count > 0 && MoveBrokenFileAside(string.Join("; ", damaged)))
            SaveProgress();
    }

    public static void DeleteProgress()
    {
        try
        {
            Files.Delete(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Save file {filePath} could not be deleted ({e.Message}); keeping it");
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

    private static bool MoveBrokenFileAside(string reason)
    {
        try
        {
            var aside = Files.MoveAside(filePath, ".broken-" + DateTime.Now.ToString("yyyyMMdd-HHmmss"));
            log.Error($"Save file {filePath} is damaged ({reason}); kept it as {Path.GetFileName(aside)} and playing on with the values not read");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Save file {filePath} is damaged ({reason}) and could not be moved aside: {e.Message}");
            return false;
        }
    }
}
