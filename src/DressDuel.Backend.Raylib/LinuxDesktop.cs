namespace DressDuel.Backend.Raylib;

/// <summary>
/// Whether the native calls that only Linux has are made: X Input's raw mouse buttons, glibc's
/// malloc setting and the X display check. Windows and macOS never make them; on Linux,
/// DRESSDUEL_LINUX_NATIVE=off leaves them out too, so that a test can start the game as the
/// Windows and macOS builds start it.
/// </summary>
public static class LinuxDesktop
{
    public const string Switch = "DRESSDUEL_LINUX_NATIVE";

    public static bool NativeCalls { get; } = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Switch) != "off";

    /// <summary>On Linux with the calls switched off, the log line that says so; else null.</summary>
    public static string? SwitchedOff =>
        OperatingSystem.IsLinux() && !NativeCalls ? $"{Switch}=off: no X Input raw buttons, no malloc setting, no display check, as on Windows and macOS" : null;
}
