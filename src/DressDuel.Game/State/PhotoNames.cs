using System.Globalization;
using System.Text.RegularExpressions;

namespace DressDuel.Game.State;

/// <summary>
/// How the game names its outfit photos in the gallery's album: "ScreenShot_" and the local date
/// and time, and, for a second photo of the same second, the gallery's "_2", "_3" and so on.
/// </summary>
public static partial class PhotoNames
{
    public const string Album = "My Pictures";

    private const string TimeFormat = "yyyy-MM-dd_HH-mm-ss";

    /// <summary>"ScreenShot_yyyy-MM-dd_HH-mm-ss.png" for the given local time.</summary>
    public static string For(DateTime local) => "ScreenShot_" + local.ToString(TimeFormat, CultureInfo.InvariantCulture) + ".png";

    /// <summary>When a photo of the game's was taken, and which of that second's photos it is (1 for the first); false for any other name.</summary>
    public static bool TryRead(string name, out DateTime taken, out int copy)
    {
        taken = default;
        copy = 0;
        var match = Name().Match(name);
        if (!match.Success || !DateTime.TryParseExact(match.Groups[1].Value, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out taken))
            return false;
        if (!match.Groups[2].Success)
            copy = 1;
        else if (!int.TryParse(match.Groups[2].Value, NumberStyles.None, CultureInfo.InvariantCulture, out copy) || copy < 2)
            return false;
        return true;
    }

    public static bool IsPhoto(string name) => TryRead(name, out _, out _);

    /// <summary>The names newest first: by the time they carry, then the later copy of a second first.</summary>
    public static IEnumerable<T> NewestFirst<T>(IEnumerable<T> photos, Func<T, string> name) =>
        photos.Select(p => (Photo: p, Ok: TryRead(name(p), out var taken, out var copy), Taken: taken, Copy: copy))
            .Where(p => p.Ok)
            .OrderByDescending(p => p.Taken).ThenByDescending(p => p.Copy)
            .Select(p => p.Photo);

    [GeneratedRegex(@"^ScreenShot_(\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d)(?:_(\d{1,9}))?\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex Name();
}
