namespace Tarnix.Engine;

/// <summary>The platform log. Any thread may write to it. It takes the words of rich text, without their markup.</summary>
public static class Log
{
    /// <summary>Takes each line and whether it is an error; by default standard output and standard error.</summary>
    public static Action<string, bool> Sink { get; set; } = ToConsole;

    public static void Info(string line) => Sink(RichText.Plain(line), false);

    public static void Error(string line) => Sink(RichText.Plain(line), true);

    public static void ToConsole(string line, bool isError)
    {
        try
        {
            (isError ? Console.Error : Console.Out).WriteLine(line);
        }
        catch (IOException)
        {
            // Desktops send this output to a file. When its disk is full the line is lost, but the game must go on.
        }
    }
}
