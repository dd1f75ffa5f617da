namespace DressDuel.Engine.Storage;

/// <summary>The app's persistent data folder.</summary>
public static class DataFolder
{
    public const string AppFolderName = "DressDuel";

    /// <summary>
    /// LocalApplicationData/DressDuel: on Linux $XDG_DATA_HOME/DressDuel or ~/.local/share/DressDuel.
    /// </summary>
    public static string Default() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppFolderName);
}
