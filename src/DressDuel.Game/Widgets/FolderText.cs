namespace DressDuel.Game.Widgets;

/// <summary>A file or folder as a player reads it on screen: under the home folder it starts with "~" (not on Windows, whose players would not know it).</summary>
public static class FolderText
{
    public static string ForPlayer(string path, string? home = null)
    {
        home ??= Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows() || home.Length == 0)
            return path;
        var trimmed = home.TrimEnd('/');
        return path == trimmed ? "~" : path.StartsWith(trimmed + "/", StringComparison.Ordinal) ? "~" + path[trimmed.Length..] : path;
    }
}
