namespace Wyrmhold.Engine;

/// <summary>An iterator that a component runs over several frames.</summary>
public sealed class Routine : Operation
{
    // Sums of frame durations fall a hair short of round numbers; without this a wait would last one frame too long.
    const double SlackSeconds = 1e-5;

    readonly Component owner;
    IEnumerator current;
    Stack<IEnumerator>? callers;
    Wait wait = Wait.NextFrame;
    Operation? awaited;
    double dueTime;
    int pausedFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        Steps = current = steps;
    }

    internal IEnumerator Steps { get; }

    /// <summary>What the routine waits for now.</summary>
    internal WaitKind Awaited => wait.Kind;

    /// <summary>Ends the routine. Called from inside it, the present step still runs to its next wait.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Goes on if the wait is over; <paramref name="moment"/> is null for the frame's ordinary pass.</summary>
    internal void Resume(WaitKind? moment)
    {
        try
        {
            if (!IsDone && IsDue(moment)) RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    bool IsDue(WaitKind? moment)
    {
        if (moment is not null) return wait.Kind == moment;
        if (Time.FrameCount == pausedFrame || awaited is { IsDone: false }) return false;
        return wait.Kind switch
        {
            WaitKind.Scaled => Time.ExactNow + SlackSeconds >= dueTime,
            WaitKind.Real => Time.ExactRealTime + SlackSeconds >= dueTime,
            WaitKind.Condition => wait.Condition!(),
            _ => false,
        };
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                if (callers is { Count: > 0 }) current = callers.Pop();
                else IsDone = true;
            }
            else if (current.Current is IEnumerator nested)
            {
                (callers ??= []).Push(current);
                current = nested;
            }
            else if (current.Current is not Wait { Condition: { } condition } || !condition())
            {
                Pause(current.Current);
                return;
            }
        }
    }

    void Pause(object? yielded)
    {
        wait = yielded as Wait ?? Wait.NextFrame;
        awaited = yielded as Operation;
        pausedFrame = Time.FrameCount;
        dueTime = wait.Duration + (wait.Kind == WaitKind.Scaled ? Time.ExactNow : Time.ExactRealTime);
        RoutineRunner.Awaits(wait.Kind);
    }

    void Fail(Exception exception)
    {
        IsDone = true;
        Log.Exception(exception, owner);
    }
}
