namespace Tarnix.Engine;

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Takes each line and whether it is an error; by default standard output and standard error.</summary>
    public static Action<string, bool> Sink { get; set; } = ToConsole;

    public static void Info(string line) => Sink(line, false);

    public static void Error(string line) => Sink(line, true);

    public static void ToConsole(string line, bool isError) => (isError ? Console.Error : Console.Out).WriteLine(line);
}
