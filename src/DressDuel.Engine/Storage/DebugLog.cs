using System.Text;

namespace DressDuel.Engine.Storage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The debug log: every line goes to the console and to a log file in the data folder, and is
/// kept in memory (the last lines) so tests and the automation driver can read it. The log never
/// stops the game: a file or console that fails (a full disk, a closed pipe) is dropped with one
/// line on what is left. Each run starts a new file and keeps the last run's beside it as
/// "NAME.1"; a run that writes more than <see cref="MaxFileBytes"/> keeps only its first lines.
/// </summary>
public sealed class DebugLog : IDisposable
{
    public const long MaxFileBytes = 8 * 1024 * 1024;
    private const int KeptLines = 2000;
    private readonly Queue<(LogLevel Level, string Message)> _recent = new();
    private readonly bool _console;
    private readonly string _fileName;
    private StreamWriter? _file;
    private long _fileBytes;
    private bool _consoleBroken;

    public DebugLog(string? filePath, bool console = true)
    {
        _console = console;
        _fileName = filePath ?? "";
        if (filePath is null)
            return;
        Open(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            if (File.Exists(filePath))
                File.Move(filePath, filePath + ".1", overwrite: true);
            return new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        });
    }

    private DebugLog(Stream file, bool console)
    {
        _console = console;
        _fileName = "the log stream";
        Open(() => file);
    }

    /// <summary>A log written to <paramref name="file"/> instead of a file of its own.</summary>
    public static DebugLog ToStream(Stream file, bool console = true) => new(file, console);

    public IReadOnlyCollection<(LogLevel Level, string Message)> Recent => _recent;

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The last <paramref name="count"/> lines, oldest first, as "[level] message".</summary>
    public IReadOnlyList<string> LastLines(int count)
    {
        lock (_recent)
            return [.. _recent.Skip(Math.Max(0, _recent.Count - count)).Select(l => $"[{Name(l.Level)}] {l.Message}")];
    }

    public bool Contains(string message) => _recent.Any(l => l.Message == message);

    public int Count(string message) => _recent.Count(l => l.Message == message);

    public void Write(LogLevel level, string message)
    {
        lock (_recent)
        {
            _recent.Enqueue((level, message));
            while (_recent.Count > KeptLines)
                _recent.Dequeue();
            ToConsole(level, message);
            ToFile($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{Name(level)}] {message}");
        }

        Written?.Invoke(level, message);
    }

    public void Dispose()
    {
        lock (_recent)
            CloseFile();
    }

    private void Open(Func<Stream> open)
    {
        try
        {
            _file = new StreamWriter(open()) { AutoFlush = true };
        }
        catch (Exception e)
        {
            ToConsole(LogLevel.Warning, $"Log file {_fileName} cannot be opened: {e.Message}");
        }
    }

    private static string Name(LogLevel level) => level.ToString().ToLowerInvariant();

    private void ToFile(string line)
    {
        if (_file is null)
            return;
        try
        {
            var bytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (_fileBytes + bytes > MaxFileBytes)
            {
                _file.WriteLine($"[warning] The log has reached {MaxFileBytes / (1024 * 1024)} MB; later lines go to the console only");
                CloseFile();
                return;
            }

            _file.WriteLine(line);
            _fileBytes += bytes;
        }
        catch (Exception e)
        {
            CloseFile();
            ToConsole(LogLevel.Warning, $"Writing to {_fileName} failed ({e.Message}); later lines go to the console only");
        }
    }

    private void ToConsole(LogLevel level, string message)
    {
        if (!_console || _consoleBroken)
            return;
        try
        {
            var line = $"[{Name(level)}] {message}";
            if (level == LogLevel.Info)
                Console.WriteLine(line);
            else
                Console.Error.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            _consoleBroken = true;
        }
    }

    private void CloseFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // What could not be flushed is lost; the game goes on.
        }
    }
}
