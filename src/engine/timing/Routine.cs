namespace Tarnix.Engine;

/// <summary>
/// A running timed routine. It ends with its last step, a step that throws, a stop, its node hidden while it runs, or its
/// node destroyed, shown or hidden. Then the <c>finally</c> blocks and <c>using</c> declarations of the steps that it was
/// in run once, the innermost first: at once, or for a stop from inside its own step, as soon as that step has finished.
/// A fault in one is reported and the others still run; one may start and stop routines. A routine started on a
/// destroyed node never steps. Only a process that is killed ends one without its cleanup.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait waitingFor;

    // A step that stops its own routine still finishes, so its steps are let go only once it has.
    bool isStepping;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    /// <summary>Ends the routine at its next wait: a step that is running now still finishes.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!isStepping)
            LetGo();
    }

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
        isStepping = true;
        try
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
                    break;
                }
            }
        }
        finally
        {
            isStepping = false;
        }

        if (!IsRunning || calls.Count == 0)
            Stop();
    }

    /// <summary>Ends the steps that are still waiting, the innermost first, so that their cleanup runs. A fault there is reported.</summary>
    void LetGo()
    {
        while (calls.TryPop(out var call))
            App.Current.Guard(call.Dispose);
    }
}
