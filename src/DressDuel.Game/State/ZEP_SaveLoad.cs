using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// The save file's class-level names, views over the <see cref="SavedGameFile"/> of the current
/// runtime's <see cref="GameContext"/>; game code holds the context's file itself.
/// </summary>
public static class ZEP_SaveLoad
{
    public const string FileName = SavedGameFile.FileName;

    /// <summary>"SavedGame.json" in the running game's data folder.</summary>
    public static string filePath => Current.Path;

    /// <summary>The save file's guard: what may be read and written, and whether saving is off for this run.</summary>
    public static GuardedFile SaveFile => Current.Guard;

    private static SavedGameFile Current => GameContext.Current.SaveFile;

    public static void SaveProgress() => Current.Save();

    public static void LoadProgress() => Current.Load();

    public static void DeleteProgress() => Current.Delete();

    public static string HashGenerator(string saveContent) => SavedGameFile.Hash(saveContent);
}
