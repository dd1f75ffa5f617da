using System.Runtime.InteropServices;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Whether a window can open here. Raylib ends the process when it finds no display, so this is
/// asked first: on Linux and the BSDs a display must be named, and a named X display must answer
/// (a DISPLAY left over from a closed session or an X server gone away would otherwise crash).
/// </summary>
public static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    private static nint _kept;
    private static string? _keptName;

    /// <summary>What stands in the way of a window, or null when one can open.</summary>
    public static string? Problem(string? display, string? wayland)
    {
        if (!LinuxDesktop.NativeCalls && !OperatingSystem.IsFreeBSD())
            return null;
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland))
            return "No display: neither DISPLAY nor WAYLAND_DISPLAY is set (run under xvfb-run for a virtual screen)";
        if (!string.IsNullOrEmpty(wayland) || XAnswers(display!) is not false)
            return null;
        return $"The X display '{display}' does not answer (is its X server running?)";
    }

    /// <summary>Whether the X server of the display takes a connection; null when X's library is not there to ask.</summary>
    private static bool? XAnswers(string display)
    {
        if (Volatile.Read(ref _kept) != 0 && display == _keptName)
            return true; // asked again (the window asks before it opens): the kept connection answers
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == 0)
                return false;

            // The first connection stays open for the whole run: an X server that resets when its
            // last client leaves (Xvfb, unless started with -noreset) would otherwise be resetting,
            // and refusing connections, just as the window opens its own.
            if (Interlocked.CompareExchange(ref _kept, connection, 0) != 0)
                XCloseDisplay(connection);
            else
                _keptName = display;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
