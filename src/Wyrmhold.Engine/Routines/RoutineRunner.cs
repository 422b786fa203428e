namespace Wyrmhold.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
static class RoutineRunner
{
    static readonly List<Routine> Waiting = [];

    static RoutineRunner() => World.OnReset(Waiting.Clear);

    public static void Start(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone) Waiting.Add(routine);
    }

    public static void Resume(WaitKind? moment = null)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++) Waiting[i].Resume(moment);
        if (moment is null) Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
