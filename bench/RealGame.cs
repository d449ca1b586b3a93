using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnix.Bench;

/// <summary>The built game in its window, as ./play starts it, worked with the real pointer.</summary>
sealed class RealGame : IDisposable
{
    const int PixelsPerUnit = 2;

    readonly Process process;
    readonly ConcurrentQueue<string> logged = new();
    readonly Lazy<string> window = new(() => XdoTool("search --sync --onlyvisible --name ^Tarnix$"));

    public RealGame(string dataDir, string scene)
    {
        process = Process.Start(new ProcessStartInfo(Setting("TARNIX_GAME"), ["--data-dir", dataDir, "--scene", scene])
        {
            RedirectStandardOutput = true,
            Environment = { ["LANG"] = "en_US.UTF-8" },
        })!;
        process.OutputDataReceived += (_, line) => logged.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
    }

    /// <summary>Of all its threads, in user and kernel mode.</summary>
    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public double PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 / 1e6;
        }
    }

    /// <summary>One row of pixels across a scene, by which it can be told on the screen.</summary>
    public static byte[] Likeness(TestGame game, Node landmark)
    {
        using var buffer = game.NewFrameBuffer();
        buffer.Draw(game.Host.App.Scene);
        int rowBytes = (int)buffer.Size.X * 4;
        return buffer.ReadPixels().AsSpan((int)landmark.Position.Y * PixelsPerUnit * rowBytes, rowBytes).ToArray();
    }

    /// <summary>Waits until the X server's own memory holds these pixels, or holds them no more.</summary>
    public static void AwaitOnScreen(byte[] likeness, bool shown = true)
    {
        using var screen = File.OpenHandle(Setting("TARNIX_SCREEN"), share: FileShare.ReadWrite);
        byte[] pixels = new byte[RandomAccess.GetLength(screen)];
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(5))
        {
            RandomAccess.Read(screen, pixels, 0);
            if (pixels.AsSpan().IndexOf(likeness) >= 0 == shown)
                return;
            if (waited.Elapsed.TotalSeconds > 30)
                throw new TimeoutException("The game does not show what it should.");
        }
    }

    public bool HasLogged(string text) => logged.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void PointAt(Vector2 point) => XdoTool($"mousemove --window {window.Value} {(int)point.X * PixelsPerUnit} {(int)point.Y * PixelsPerUnit}");

    public static void Click() => XdoTool("mousedown 1 mouseup 1");

    public void Minimise() => XdoTool($"windowminimize --sync {window.Value}");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();

        // Left where it is, the pointer would light up a button of the next game, and spoil its likeness.
        XdoTool("mousemove 0 0");
    }

    static string Setting(string name) => Environment.GetEnvironmentVariable(name) ?? throw new InvalidOperationException("Start this with bench/run.");

    static string XdoTool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
