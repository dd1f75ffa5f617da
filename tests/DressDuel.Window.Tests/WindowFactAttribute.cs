namespace DressDuel.Window.Tests;

/// <summary>
/// A test that needs a display: the one this process has, or a virtual one through xvfb-run.
/// Where neither can be had it is skipped with the reason, unless DD_REQUIRE_WINDOW_TESTS is
/// set (as CI does), in which case it runs and fails.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly bool Required = Environment.GetEnvironmentVariable("DD_REQUIRE_WINDOW_TESTS") is { Length: > 0 };

    public WindowFactAttribute()
    {
        if (GameProcess.Display() is null && !Required)
            Skip = "No display: DISPLAY is not set and xvfb-run is not installed (apt-get install xvfb xauth)";
    }

    /// <summary>The test works the real mouse through xdotool.</summary>
    public bool RealMouse
    {
        get;
        set
        {
            field = value;
            if (value && Skip is null && !GameProcess.HasXdotool() && !Required)
                Skip = "xdotool is not installed (apt-get install xdotool)";
        }
    }

    /// <summary>The test minimises and restores the window through a window manager (openbox, worked by xdotool).</summary>
    public bool WindowManager
    {
        get;
        set
        {
            field = value;
            RealMouse = value;
            if (value && Skip is null && !GameProcess.HasWindowManager() && !Required)
                Skip = "openbox is not installed (apt-get install openbox)";
        }
    }
}
