namespace Wyrmhold.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
static class RoutineRunner
{
    static readonly List<Routine> Waiting = [];

    // Whether a waiting routine may be waiting for the fixed step or for the frame's end. A fight's routines, its hit
    // flashes above all, wait for time, and the passes at those moments would otherwise go over hundreds of them for
    // nothing, several times a frame. A routine sets these as it starts to wait for one of them; the frame's own pass,
    // which goes over all the routines anyway, works them out anew.
    static bool mayAwaitFixedStep, mayAwaitEndOfFrame;

    static RoutineRunner() => World.OnReset(static () =>
    {
        Waiting.Clear();
        (mayAwaitFixedStep, mayAwaitEndOfFrame) = (false, false);
    });

    public static void Start(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone) Waiting.Add(routine);
    }

    /// <summary>Notes that a routine has started to wait for <paramref name="kind"/>.</summary>
    public static void Awaits(WaitKind kind)
    {
        if (kind == WaitKind.FixedStep) mayAwaitFixedStep = true;
        else if (kind == WaitKind.EndOfFrame) mayAwaitEndOfFrame = true;
    }

    public static void Resume(WaitKind? moment = null)
    {
        if (moment is null)
        {
            ResumeAndSweep();
            return;
        }

        if (!(moment == WaitKind.FixedStep ? mayAwaitFixedStep : mayAwaitEndOfFrame)) return;
        for (int i = 0, count = Waiting.Count; i < count; i++) Waiting[i].Resume(moment);
    }

    // Those that end on the way are taken off in the same walk, while they are at hand. The routines that start during
    // it go on the end and wait for the next frame; one that is stopped after its turn goes at the next walk.
    static void ResumeAndSweep()
    {
        var (fixedStep, endOfFrame) = (false, false);
        var (kept, walked) = (0, Waiting.Count);
        for (var i = 0; i < Waiting.Count; i++)
        {
            var routine = Waiting[i];
            if (i < walked) routine.Resume(null);
            if (routine.IsDone) continue;

            fixedStep |= routine.Awaited == WaitKind.FixedStep;
            endOfFrame |= routine.Awaited == WaitKind.EndOfFrame;
            Waiting[kept++] = routine;
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
        (mayAwaitFixedStep, mayAwaitEndOfFrame) = (fixedStep, endOfFrame);
    }
}
