namespace Wyrmhold.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now and the rest over later frames. The routine ends with its
    /// object, whether that is switched off or destroyed; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    /// <summary>Runs <paramref name="action"/> after a wait of scaled time.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(WaitThen(Wait.Seconds(seconds), action));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine that was started with this iterator.</summary>
    public void StopRoutine(IEnumerator? steps)
    {
        if (routines is null) return;
        foreach (var routine in routines)
            if (routine.Steps == steps) routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    static IEnumerator WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
