using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace DressDuel.Engine.Storage;

/// <summary>
/// Opens a path for reading only when a regular file stands there. On Unix the open does not
/// wait (a named pipe would otherwise block until some writer came), and the kind is decided on
/// the handle that was opened, so nothing can be swapped in between the check and the read.
/// </summary>
internal static partial class RegularFile
{
    private const int EPERM = 1;
    private const int ENOENT = 2;
    private const int ENXIO = 6;
    private const int EACCES = 13;
    private const int ENOTDIR = 20;

    /// <summary>A stream over the file, or null with <paramref name="kind"/> saying what stands there instead.</summary>
    public static FileStream? OpenRead(string path, out FileKind kind)
    {
        kind = FileKind.Regular;
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, ref kind);

        var fd = Open(path, OpenFlags());
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            switch (errno)
            {
                case ENOENT or ENOTDIR:
                    kind = FileKind.Missing;
                    return null;
                case ENXIO: // a socket, or a device without its driver
                    kind = FileKind.NotAFile;
                    return null;
                case EACCES or EPERM:
                    throw new UnauthorizedAccessException($"Access to the path '{path}' is denied: {Marshal.GetPInvokeErrorMessage(errno)}");
                default:
                    throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
            }
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);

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

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC | O_NOCTTY: the values differ between Linux and the BSDs.
    private static int OpenFlags() => OperatingSystem.IsLinux() ? 0x800 | 0x80000 | 0x100 : 0x4 | 0x1000000 | 0x20000;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
