using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace DressDuel.Engine.Storage;

/// <summary>
/// Opens a path only when a regular file stands there. On Unix the open does not wait (a named
/// pipe would otherwise block until some writer came), and the kind is decided on the handle that
/// was opened, so nothing can be swapped in between the check and the use. Reads follow a link to
/// a file; writes (<see cref="OpenNoFollow"/>) never go through a link.
/// </summary>
internal static partial class RegularFile
{
    private const int EPERM = 1;
    private const int ENOENT = 2;
    private const int ENXIO = 6;
    private const int EACCES = 13;
    private const int ENOTDIR = 20;
    private const int EISDIR = 21;
    private const int EMLINK = 31; // the BSDs' answer to a link opened without following it

    /// <summary>A stream over the file, or null with <paramref name="kind"/> saying what stands there instead.</summary>
    public static FileStream? OpenRead(string path, out FileKind kind)
    {
        kind = FileKind.Regular;
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, ref kind);

        var fd = Open(path, OpenFlags());
        if (fd < 0)
            return Unopened(path, Marshal.GetLastPInvokeError(), followed: true, ref kind);
        return RegularOrNull(fd, FileAccess.Read, ref kind);
    }

    /// <summary>
    /// A stream writing to the regular file at <paramref name="path"/>, made if missing, or null
    /// with <paramref name="kind"/> <see cref="FileKind.NotAFile"/> when a link, folder, pipe,
    /// socket or device stands there. <paramref name="access"/> Read opens an existing file only.
    /// </summary>
    public static FileStream? OpenNoFollow(string path, FileAccess access, bool append, out FileKind kind)
    {
        kind = FileKind.Regular;
        if (OperatingSystem.IsWindows())
            return OpenNoFollowOnWindows(path, access, append, ref kind);

        for (var attempt = 0; ; attempt++)
        {
            var fd = Open(path, WriteFlags(access, append));
            if (fd >= 0)
                return RegularOrNull(fd, access, ref kind);
            var errno = Marshal.GetLastPInvokeError();
            if (errno != ENOENT || access == FileAccess.Read || attempt > 0)
                return Unopened(path, errno, followed: false, ref kind);
            Create(path);
        }
    }

    /// <summary>What an open that failed with <paramref name="errno"/> means: null with the kind where no file stands, else the error thrown.</summary>
    private static FileStream? Unopened(string path, int errno, bool followed, ref FileKind kind)
    {
        if (errno is ENOENT or ENOTDIR)
        {
            kind = FileKind.Missing;
            return null;
        }

        // A socket or a device without its driver; opened without following, a link or a folder too.
        if (errno == ENXIO || (!followed && (errno is EISDIR or EMLINK || errno == ELOOP)))
        {
            kind = FileKind.NotAFile;
            return null;
        }

        if (errno is EACCES or EPERM)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied: {Marshal.GetPInvokeErrorMessage(errno)}");
        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
    }

    /// <summary>Makes an empty file; O_EXCL underneath, so a link put there meanwhile is never followed.</summary>
    private static void Create(string path)
    {
        try
        {
            using (new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
            {
            }
        }
        catch (IOException) when (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            // Something came first; the next open says what it is.
        }
    }

    private static FileStream? RegularOrNull(int fd, FileAccess access, ref FileKind kind)
    {
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            var stream = new FileStream(handle, access, bufferSize: 0);

            // Pipes, sockets and terminals cannot seek; a directory says so in its attributes.
            if (stream.CanSeek && (File.GetAttributes(handle) & FileAttributes.Directory) == 0)
                return stream;
            stream.Dispose();
            kind = FileKind.NotAFile;
            return null;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static FileStream? OpenNoFollowOnWindows(string path, FileAccess access, bool append, ref FileKind kind)
    {
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            kind = FileKind.NotAFile;
            return null;
        }

        var mode = access == FileAccess.Read ? FileMode.Open : append ? FileMode.Append : FileMode.OpenOrCreate;
        return new FileStream(path, mode, access, FileShare.Read, bufferSize: 0);
    }

    private static FileStream? OpenOnWindows(string path, ref FileKind kind)
    {
        if (Directory.Exists(path))
        {
            kind = FileKind.NotAFile;
            return null;
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            kind = FileKind.Missing;
            return null;
        }
    }

    private static int ELOOP => OperatingSystem.IsLinux() ? 40 : 62;

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC | O_NOCTTY: the values differ between Linux and the BSDs.
    private static int OpenFlags() => OperatingSystem.IsLinux() ? 0x800 | 0x80000 | 0x100 : 0x4 | 0x1000000 | 0x20000;

    // OpenFlags with O_NOFOLLOW, O_WRONLY or O_RDWR, and O_APPEND. Creating goes through
    // Create: open's mode argument is variadic, which a plain import does not pass on every ABI.
    private static int WriteFlags(FileAccess access, bool append)
    {
        var linux = OperatingSystem.IsLinux();
        var flags = OpenFlags() | (linux ? 0x20000 : 0x100);
        flags |= access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };
        if (append)
            flags |= linux ? 0x400 : 0x8;
        return flags;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
