using System.Diagnostics;

namespace DressDuel.Platform.Web;

/// <summary>
/// The system's own opener of addresses and folders, started directly (never through a shell)
/// with what it opens as its only argument, so that nothing in an address or a path can become
/// a command or an option.
/// </summary>
public static class SystemOpener
{
    /// <summary>The opener of a web address: the default browser.</summary>
    public static ProcessStartInfo ForAddress(string url)
    {
        var info = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            info.FileName = Unix;
        }

        info.ArgumentList.Add(url);
        return info;
    }

    /// <summary>The opener of a folder, given as a full path: the file manager.</summary>
    public static ProcessStartInfo ForFolder(string path)
    {
        if (!Path.IsPathFullyQualified(path))
            throw new ArgumentException($"'{path}' is not a full path", nameof(path));
        var info = new ProcessStartInfo { UseShellExecute = false, FileName = OperatingSystem.IsWindows() ? "explorer.exe" : Unix };
        info.ArgumentList.Add(path);
        return info;
    }

    private static string Unix => OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
