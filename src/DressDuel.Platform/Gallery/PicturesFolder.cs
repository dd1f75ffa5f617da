namespace DressDuel.Platform.Gallery;

/// <summary>Where the user keeps pictures: the XDG pictures folder on Linux, the system's own elsewhere.</summary>
public static class PicturesFolder
{
    public static string Find()
    {
        // Not verified: a home folder that does not exist yet would otherwise come back as "",
        // and the pictures would land in a "Pictures" folder under whatever the working folder is.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            var system = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return system.Length > 0 ? system : Path.Combine(home, "Pictures");
        }

        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var dirsFile = Path.Combine(string.IsNullOrEmpty(config) ? Path.Combine(home, ".config") : config, "user-dirs.dirs");
        string? text = null;
        try
        {
            if (File.Exists(dirsFile))
                text = File.ReadAllText(dirsFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return (text is null ? null : FromUserDirs(text, home)) ?? Path.Combine(home, "Pictures");
    }

    /// <summary>
    /// The XDG_PICTURES_DIR line of a user-dirs.dirs file. Its value is "$HOME/..." or an absolute
    /// path; anything else is not a pictures folder and gives null.
    /// </summary>
    public static string? FromUserDirs(string text, string home)
    {
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal))
                continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim();
            if (value.Length < 2 || value[0] != '"' || value[^1] != '"')
                return null;
            value = value[1..^1].Replace("\\\"", "\"");
            if (value.StartsWith("$HOME", StringComparison.Ordinal))
                value = home + value["$HOME".Length..];
            // "$HOME/" alone means the feature is off: pictures would land in the home folder itself.
            if (!Path.IsPathFullyQualified(value) || Path.TrimEndingDirectorySeparator(value) == Path.TrimEndingDirectorySeparator(home))
                return null;
            return value;
        }

        return null;
    }
}
