namespace DressDuel.Engine.Storage;

/// <summary>What became of a try to take the data folder's lock.</summary>
public enum LockOutcome
{
    Taken,

    /// <summary>Another running process holds it.</summary>
    HeldElsewhere,

    /// <summary>The lock file cannot be made (no folder, no access): nothing there can be saved either.</summary>
    Unavailable,
}

/// <summary>
/// One running game per data folder: an exclusive lock on a file in the folder, held while the
/// process runs. The operating system drops the lock when the process ends in any way (even
/// killed), so a stale lock never blocks a start; the file itself stays and is never deleted.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <param name="held">The lock when it was taken; dispose it to release it.</param>
    public static LockOutcome TryTake(string folder, string fileName, out InstanceLock? held)
    {
        held = null;
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);

            // FileShare.None is an exclusive lock: flock on Unix, a sharing lock on Windows.
            held = new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
            return LockOutcome.Taken;
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return LockOutcome.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return LockOutcome.Unavailable;
        }
    }

    public void Dispose() => _file.Dispose();

    // EWOULDBLOCK on Unix; ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
