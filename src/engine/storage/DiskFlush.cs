using System.Runtime.InteropServices;

namespace Tarnix.Engine;

/// <summary>Flushes what a file's own flush leaves out.</summary>
static partial class DiskFlush
{
    // macOS's numbers, where they differ between systems.
    const int ReadOnly = 0, InvalidArgument = 22, NotSupported = 45, FullFlush = 51;

    /// <summary>
    /// Makes the disk hold the names that a folder has gained and lost, so that a power cut cannot undo a rename that
    /// was taken as done. Windows keeps them in its own journal; a file system that cannot flush a folder is let be.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be opened or flushed.</exception>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = open(path, ReadOnly);
        if (handle < 0)
            throw new IOException($"{path} cannot be opened, error {Marshal.GetLastPInvokeError()}.");
        try
        {
            if (Flush(handle) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw new IOException($"{path} cannot be flushed, error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            _ = close(handle);
        }
    }

    // On macOS a plain fsync hands the data to the drive, whose cache may still lose it or write it out of order; a full
    // one empties that cache too. Only a file system that has no full flush gets the plain one, as .NET does for files:
    // any other failure, such as a disk that could not write, is the flush's.
    static int Flush(int handle)
    {
        if (!OperatingSystem.IsMacOS())
            return fsync(handle);
        int result = fcntl(handle, FullFlush);
        return result != 0 && Marshal.GetLastPInvokeError() is NotSupported or InvalidArgument ? fsync(handle) : result;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int handle);

    // The command takes no argument, so the variadic call needs none.
    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int handle, int command);
}
