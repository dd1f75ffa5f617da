using System.Runtime.InteropServices;

namespace DressDuel;

/// <summary>
/// The Windows build is a windowed program, which gets no console of its own: what it prints on
/// the command line (its version, a wrong option) goes to the console of the prompt that started
/// it, when there is one. Elsewhere the console is there already.
/// </summary>
internal static class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void UseTheParents()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
    }

    [DllImport("kernel32.dll")]
    private static extern int AttachConsole(int processId);
}
