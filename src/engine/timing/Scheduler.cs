namespace Tarnix.Engine;

/// <summary>Advances the per-frame steps, routines and tweens, in that order. What starts in a frame first advances in the next.</summary>
sealed class Scheduler(App app)
{
    readonly List<(Node Owner, Action Step)> frameSteps = [];
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];

    public void AddFrameStep(Node owner, Action step) => frameSteps.Add((owner, step));

    public void Add(Tween tween) => tweens.Add(tween);

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);

        // Nothing of a destroyed node steps again, not even what its own cleanup starts.
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        owner.HasStartedRoutines = true;
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Node owner)
    {
        // A routine's cleanup may start routines or stop them, so the list is not walked while those run. One that a
        // cleanup has stopped already is not stopped again.
        foreach (var routine in routines.FindAll(routine => routine.Owner == owner))
        {
            if (routine.IsRunning)
                routine.Stop();
        }
    }

    public List<Tween> TweensOf(Node owner) => tweens.FindAll(tween => tween.Owner == owner && tween.IsPlaying);

    public void Advance()
    {
        var (stepCount, routineCount, tweenCount) = (frameSteps.Count, routines.Count, tweens.Count);
        for (int i = 0; i < stepCount; i++)
        {
            if (frameSteps[i].Owner.ActiveInHierarchy)
                app.Guard(frameSteps[i].Step);
        }

        for (int i = 0; i < routineCount; i++)
            routines[i].Resume();
        for (int i = 0; i < tweenCount; i++)
            tweens[i].Advance();

        frameSteps.RemoveAll(entry => entry.Owner.IsDestroyed);
        routines.RemoveAll(routine => !routine.IsRunning);
        tweens.RemoveAll(tween => !tween.IsPlaying);
    }
}
