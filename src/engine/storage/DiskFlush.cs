using System.Runtime.InteropServices;

namespace Tarnix.Engine;

/// <summary>Makes the disk hold what was written: a file's text, and the names that a folder has gained and lost.</summary>
static partial class DiskFlush
{
    // macOS's numbers, where they differ between systems.
    const int ReadOnly = 0, Interrupted = 4, InvalidArgument = 22, ReadOnlyFileSystem = 30, FullFlush = 51;
    static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>
    /// Makes the disk hold the names that a folder has gained and lost, so that a power cut cannot undo a rename that
    /// was taken as done. Windows keeps them in its own journal.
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
            Flush(handle, path);
        }
        finally
        {
            _ = close(handle);
        }
    }

    /// <summary>Makes the disk hold what was written to a file, as a folder's flush does.</summary>
    /// <exception cref="IOException">The file cannot be flushed.</exception>
    public static void File(FileStream stream)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        stream.Flush();
        var handle = stream.SafeFileHandle;
        bool held = false;
        try
        {
            handle.DangerousAddRef(ref held);
            Flush((int)handle.DangerousGetHandle(), stream.Name);
        }
        finally
        {
            if (held)
                handle.DangerousRelease();
        }
    }

    /// <summary>
    /// On macOS a plain fsync hands the data to the drive, whose cache may still lose it or write it out of order; a full
    /// one empties that cache too. Volumes without a full flush refuse it with errors that vary (ENOTSUP on SMB shares,
    /// ENOTTY on WebDAV and on some other makers' disks), so after any failure of it the plain one decides: a disk that
    /// really cannot write fails that as well. An interrupted call is made again.
    /// </summary>
    /// <returns>The result of the flush that decided, 0 or -1, and its error.</returns>
    internal static (int Result, int Error) Fully(Func<(int Result, int Error)> full, Func<(int Result, int Error)> plain)
    {
        var outcome = Retried(full);
        return outcome.Result == 0 ? outcome : Retried(plain);
    }

    static void Flush(int handle, string path)
    {
        var (result, error) = OperatingSystem.IsMacOS()
            ? Fully(() => Outcome(fcntl(handle, FullFlush)), () => Outcome(fsync(handle)))
            : Retried(() => Outcome(fsync(handle)));

        // A file system that has no flush for it, as some have none for folders, has nothing to flush: it is let be.
        if (result != 0 && error != InvalidArgument && error != NotSupported && error != ReadOnlyFileSystem)
            throw new IOException($"{path} cannot be flushed, error {error}.");
    }

    static (int Result, int Error) Retried(Func<(int Result, int Error)> call)
    {
        var outcome = call();
        while (outcome.Result != 0 && outcome.Error == Interrupted)
            outcome = call();
        return outcome;
    }

    // Both calls give -1 for a failure, whose error is then the last one.
    static (int Result, int Error) Outcome(int result) => result == -1 ? (-1, Marshal.GetLastPInvokeError()) : (0, 0);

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
