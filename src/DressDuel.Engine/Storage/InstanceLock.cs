using System.Globalization;
using System.Runtime.InteropServices;

namespace DressDuel.Engine.Storage;

/// <summary>What became of a try to take the data folder's lock.</summary>
public enum LockOutcome
{
    Taken,

    /// <summary>Another running process holds it.</summary>
    HeldElsewhere,

    /// <summary>No lock file can be made or locked there (no folder, no access, a read-only disk): nothing there can be saved either.</summary>
    Unavailable,
}

/// <summary>
/// One running game per data folder: an exclusive lock on a file in the folder, held while the
/// process runs. The operating system drops the lock when the process ends in any way (even
/// killed), so a stale lock never blocks a start; the file itself stays and is never deleted.
/// Whatever stands in the lock file's place and cannot be locked (a folder, a link, a pipe, a file
/// that cannot be opened) is moved aside under a new name and a lock file made anew; a read-only
/// lock file is locked as it is, as a lock needs no write access.
/// </summary>
public sealed partial class InstanceLock : IDisposable
{
    private const int LOCK_EX = 2;
    private const int LOCK_NB = 4;

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <param name="held">The lock when it was taken; dispose it to release it.</param>
    /// <param name="note">What was moved aside to take it, or why it is unavailable; empty otherwise.</param>
    public static LockOutcome TryTake(string folder, string fileName, out InstanceLock? held, out string note)
    {
        held = null;
        note = "";
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);

            // A second round meets the fresh file; a third only if something keeps coming back.
            for (var attempt = 0; attempt < 3; attempt++)
            {
                if (Open(path, out var unusable) is not { } file)
                {
                    note = $"{fileName} could not be locked ({unusable}); kept it as {Path.GetFileName(MoveAside(path))} and made a new one";
                    continue;
                }

                var outcome = Lock(file, out var problem);
                if (outcome == LockOutcome.Taken)
                {
                    held = new InstanceLock(file);
                    return outcome;
                }

                file.Dispose();
                note = problem;
                return outcome;
            }

            note = $"{fileName} keeps being replaced by something that cannot be locked";
            return LockOutcome.Unavailable;
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return LockOutcome.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            note = e.Message;
            return LockOutcome.Unavailable;
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>The lock file opened (made if missing), or null with what stands there instead.</summary>
    private static FileStream? Open(string path, out string unusable)
    {
        unusable = "it is not a regular file";
        try
        {
            return Open(path, FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException) when (Path.Exists(path))
        {
            // Read-only: opened for reading, it locks all the same.
            try
            {
                return Open(path, FileAccess.Read);
            }
            catch (UnauthorizedAccessException e)
            {
                unusable = $"it cannot be opened: {e.Message}";
                return null;
            }
        }
    }

    private static FileStream? Open(string path, FileAccess access)
    {
        if (!OperatingSystem.IsWindows())
            return RegularFile.OpenNoFollow(path, access, append: false, out _);
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return null;

        // FileShare.None is the lock itself on Windows: a sharing lock that another open runs into.
        return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None, bufferSize: 0);
    }

    private static LockOutcome Lock(FileStream file, out string problem)
    {
        problem = "";
        if (OperatingSystem.IsWindows() || Flock((int)file.SafeFileHandle.DangerousGetHandle(), LOCK_EX | LOCK_NB) == 0)
            return LockOutcome.Taken;
        var errno = Marshal.GetLastPInvokeError();
        if (errno == WouldBlock)
            return LockOutcome.HeldElsewhere;
        problem = $"the lock was refused: {Marshal.GetPInvokeErrorMessage(errno)}";
        return LockOutcome.Unavailable;
    }

    /// <summary>Renames whatever stands at the path (a link itself, not its target) to a name of its own beside it.</summary>
    private static string MoveAside(string path)
    {
        var stem = path + ".broken-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var n = 2; Path.Exists(target) || new FileInfo(target).LinkTarget is not null; n++)
            target = $"{stem}-{n}";
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, target);
        else
            File.Move(path, target);
        return target;
    }

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    // EWOULDBLOCK on Unix; ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult == WouldBlock;

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);
}
