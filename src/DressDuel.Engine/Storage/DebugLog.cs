namespace DressDuel.Engine.Storage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The debug log: every line goes to the console and to a log file in the data folder, and is
/// kept in memory (the last lines) so tests and the automation driver can read it.
/// </summary>
public sealed class DebugLog : IDisposable
{
    private const int KeptLines = 2000;
    private readonly Queue<(LogLevel Level, string Message)> _recent = new();
    private readonly StreamWriter? _file;
    private readonly bool _console;

    public DebugLog(string? filePath, bool console = true)
    {
        _console = console;
        if (filePath is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warning] Log file {filePath} cannot be opened: {e.Message}");
        }
    }

    public IReadOnlyCollection<(LogLevel Level, string Message)> Recent => _recent;

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public bool Contains(string message) => _recent.Any(l => l.Message == message);

    public int Count(string message) => _recent.Count(l => l.Message == message);

    /// <summary>Safe from any thread: lines from threads writing at once stay whole and in one order everywhere.</summary>
    public void Write(LogLevel level, string message)
    {
        var line = $"[{level.ToString().ToLowerInvariant()}] {message}";
        lock (_recent)
        {
            _recent.Enqueue((level, message));
            while (_recent.Count > KeptLines)
                _recent.Dequeue();

            if (_console)
            {
                if (level == LogLevel.Info)
                    Console.WriteLine(line);
                else
                    Console.Error.WriteLine(line);
            }

            try
            {
                _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the console still has the line.
            }
        }

        Written?.Invoke(level, message);
    }

    public void Dispose()
    {
        lock (_recent)
            _file?.Dispose();
    }
}
