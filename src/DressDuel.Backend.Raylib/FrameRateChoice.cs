using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The player's frame rate between runs, kept in the preferences file (not the save); a value
/// that is not one of the choices (a damaged or foreign file) reads as the default, 60.
/// </summary>
public sealed class FrameRateChoice(Preferences preferences)
{
    public const string Key = "FrameRate";

    /// <summary>Frames a second an unfocused window draws: it is in the background, and the game is paused.</summary>
    public const int UnfocusedRate = 10;

    public FrameRate Stored
    {
        get
        {
            var value = (FrameRate)preferences.GetInt(Key, (int)FrameRate.Sixty);
            return Enum.IsDefined(value) ? value : FrameRate.Sixty;
        }
    }

    public void Remember(FrameRate rate)
    {
        preferences.SetInt(Key, (int)rate);
        preferences.Save();
    }

    /// <summary>Seconds between frames at that rate, where the display refreshes <paramref name="displayHz"/> times a second (0 or less when it does not say).</summary>
    public static double Interval(FrameRate rate, bool focused, int displayHz)
    {
        if (!focused)
            return 1.0 / UnfocusedRate;
        var perSecond = rate == FrameRate.Display ? (displayHz > 0 ? displayHz : 60) : (int)rate;
        return 1.0 / perSecond;
    }
}
