using System.Runtime.InteropServices;
using System.Text;

namespace DressDuel.Engine.Storage;

/// <summary>
/// What a player can send in after a crash. An unhandled exception writes crash-report.txt into
/// the data folder (the version, the system, the exception, the log's last lines), replacing the
/// report of an earlier crash, and marks it as not yet told; the next start takes the mark, once,
/// to tell the player where the report is. Nothing else in the folder is touched: the save is
/// as the last save left it.
/// </summary>
public sealed class CrashReports(string folder, string version)
{
    /// <summary>Written as the save is: whole or not at all, never through a link or into a pipe that stands in the report's place.</summary>
    private readonly FileStore _files = new(folder);

    public const string FileName = "crash-report.txt";
    private const string UntoldMark = "crash-report.untold";
    private const int LogLines = 60;

    public string ReportPath => Path.Combine(folder, FileName);

    /// <summary>Writes the report of <paramref name="e"/>; false when the folder takes no file (a full disk), with the reason on the console.</summary>
    public bool Write(Exception e, DebugLog log)
    {
        var text = new StringBuilder()
            .AppendLine("DressDuel crash report")
            .AppendLine($"Version: {version}")
            .AppendLine($"Time: {DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}")
            .AppendLine($"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}")
            .AppendLine()
            .AppendLine(e.ToString())
            .AppendLine()
            .AppendLine($"The log's last lines:")
            .AppendJoin(Environment.NewLine, log.LastLines(LogLines))
            .AppendLine()
            .ToString();
        try
        {
            _files.WriteAllTextAtomic(ReportPath, text);
            _files.WriteAllTextAtomic(Path.Combine(folder, UntoldMark), "");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"DressDuel: the crash report could not be written to {ReportPath}: {ex.Message}");
            return false;
        }
    }

    /// <summary>The report of a crash in an earlier run that the player has not been told of, now told; null when there is none.</summary>
    public string? TakeUntold()
    {
        var mark = Path.Combine(folder, UntoldMark);
        if (!File.Exists(mark))
            return null;
        try
        {
            File.Delete(mark);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Told again at the next start, then: better twice than never.
        }

        return File.Exists(ReportPath) ? ReportPath : null;
    }
}
