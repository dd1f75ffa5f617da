using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The window's size and full-screen state between runs, kept in the preferences file. A stored
/// size is taken only within the window's smallest size and the monitor, so a damaged or foreign
/// file cannot open a window that does not fit.
/// </summary>
public sealed class WindowPlacement(Preferences preferences)
{
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string FullScreenKey = "FullScreen";

    public const int MinWidth = 180;
    public const int MinHeight = 320;

    /// <summary>The stored windowed size, fitted to the monitor; null when none was stored or it is unusable.</summary>
    public (int Width, int Height)? Size(int monitorWidth, int monitorHeight)
    {
        if (!preferences.HasKey(WidthKey) || !preferences.HasKey(HeightKey))
            return null;
        var width = preferences.GetInt(WidthKey);
        var height = preferences.GetInt(HeightKey);
        if (width < MinWidth || height < MinHeight)
            return null;
        return monitorWidth >= MinWidth && monitorHeight >= MinHeight
            ? (Math.Min(width, monitorWidth), Math.Min(height, monitorHeight))
            : (width, height);
    }

    public bool FullScreen => preferences.GetInt(FullScreenKey) == 1;

    /// <summary>
    /// Keeps the size the window has when not full screen (a full-screen window's size is the
    /// monitor's, not the player's choice) and whether it is full screen.
    /// </summary>
    public void Remember(int windowedWidth, int windowedHeight, bool fullScreen)
    {
        if (windowedWidth >= MinWidth && windowedHeight >= MinHeight)
        {
            preferences.SetInt(WidthKey, windowedWidth);
            preferences.SetInt(HeightKey, windowedHeight);
        }

        preferences.SetInt(FullScreenKey, fullScreen ? 1 : 0);
        preferences.Save();
    }
}
