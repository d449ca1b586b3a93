using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Tarnix.Desktop;

/// <summary>
/// On Windows the game is a window program, so that it opens no console of its own. Started from a terminal, it joins that
/// terminal's console and writes its log there, in UTF-8 as everywhere else.
/// </summary>
static partial class WindowsConsole
{
    const uint ParentProcess = uint.MaxValue, Utf8CodePage = 65001;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Must come before anything writes to the console, which takes its handles once.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachToParent();
    }

    [SupportedOSPlatform("windows")]
    static void AttachToParent()
    {
        // This fails when there is no terminal, as from Explorer, and when the program was given a console already.
        // Output that the terminal sends to a file or a pipe keeps going there.
        AttachConsole(ParentProcess);

        // In the system's code page every Japanese, Chinese or Korean letter would come out as "?".
        uint before = GetConsoleOutputCP();
        if (before == 0)
        {
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), Utf8) { AutoFlush = true });
            Console.SetError(new StreamWriter(Console.OpenStandardError(), Utf8) { AutoFlush = true });
        }
        else if (before != Utf8CodePage)
        {
            // The console's code page is the terminal's too, which gets its own back.
            Console.OutputEncoding = Utf8;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => SetConsoleOutputCP(before);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleOutputCP();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleOutputCP(uint codePage);
}
