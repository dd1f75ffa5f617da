using System.Globalization;

namespace DressDuel.Bench;

/// <summary>Processor time as Linux counts it in /proc.</summary>
public static class ProcStat
{
    // The kernel counts processor time in ticks of USER_HZ, 100 a second on Linux.
    private const double TicksPerSecond = 100;

    /// <summary>User and system time so far of the process or thread whose stat file this is (/proc/PID/stat, /proc/thread-self/stat).</summary>
    public static double CpuSeconds(string statPath)
    {
        // "pid (comm) state ..." with utime and stime the 14th and 15th fields; comm may hold spaces.
        var stat = File.ReadAllText(statPath);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
