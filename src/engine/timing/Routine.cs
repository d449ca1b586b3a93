namespace Tarnix.Engine;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait waitingFor;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    /// <summary>Ends the routine at its next wait: a step that is running now still finishes.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        try
        {
            if (IsRunning && waitingFor.IsOver)
                Step();
        }
        catch (Exception error)
        {
            Stop();
            App.Current.Host.ReportError(error);
        }
    }

    void Step()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (call.Current.Nested is { } nested)
            {
                calls.Push(nested.GetEnumerator());
            }
            else
            {
                waitingFor = call.Current;
                return;
            }
        }

        Stop();
    }
}
