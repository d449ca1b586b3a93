using System.Diagnostics;
using System.Text.Json;

namespace Tarnix.Bench;

/// <summary>Runs a measure in a process of its own, where no code is compiled and no picture is read yet.</summary>
static class Apart
{
    public const string Switch = "--apart";

    /// <summary>Has this program started again with <see cref="Switch"/> and the arguments, and returns what it gave to <see cref="Answer"/>.</summary>
    public static T Ask<T>(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Switch, .. arguments]) { RedirectStandardOutput = true })!;
        string answer = process.StandardOutput.ReadToEnd();
        Assert.True(answer != "", $"{string.Join(' ', arguments)} failed.");
        return JsonSerializer.Deserialize<T>(answer)!;
    }

    public static int Answer<T>(T result)
    {
        Console.Write(JsonSerializer.Serialize(result));
        return 0;
    }
}
