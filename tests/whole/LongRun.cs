namespace Tarnix.Tests;

/// <summary>Lets the environment turn a test that is short in the suite into a long one.</summary>
static class LongRun
{
    public static int Setting(string name, int usual) => Environment.GetEnvironmentVariable("TARNIX_" + name) is { } value ? int.Parse(value) : usual;
}
