namespace Wyrmhold.Engine;

/// <summary>The running game as a host sees it: something to step, to take the focus from, and to quit.</summary>
public static class World
{
    static readonly List<Action> Resets = [];
    static int lastInstanceId;

    public static bool HasFocus { get; private set; } = true;
    public static bool HasQuit { get; private set; }

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> on the wall clock.</summary>
    public static void Step(double realSeconds)
    {
        Time.BeginFrame(realSeconds);
        ServiceLoop.BeginFrame();
        Scheduler.StartNewcomers();
        Controls.BeginFrame();

        while (Time.BeginFixedStep())
        {
            Controls.BeginFixedStep();
            Scheduler.Run(Callback.FixedStep);
            Physics.Step(Time.FixedDelta);
            RoutineRunner.Resume(WaitKind.FixedStep);
        }

        Scheduler.Run(Callback.Frame);
        Scheduler.StartNewcomers();
        RoutineRunner.Resume();
        Navigation.Step(Time.Delta);

        Scheduler.Run(Callback.AfterFrame);
        Graveyard.Bury();
        Layout.Settle();

        RoutineRunner.Resume(WaitKind.EndOfFrame);
        Graveyard.Bury();
        Scenes.CarryOutRequests();
        KeyValueStore.Flush();
    }

    /// <summary>Tells the components of a real change. The host runs no frames while the focus is lost.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        if (!hasFocus) Controls.Cancel();
        Broadcast(hasFocus ? Callback.FocusRegained : Callback.FocusLost);
        KeyValueStore.Flush();
    }

    /// <summary>Ends the run. The focus is lost first, because that is when the game saves.</summary>
    public static void Quit()
    {
        if (HasQuit) return;
        SetFocus(false);
        HasQuit = true;
        Broadcast(Callback.Quit);
        KeyValueStore.Flush();
    }

    /// <summary>Registers how a class forgets its static state. Call it once, from the static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Returns to the state of a new process, without any callback on what is thrown away.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        ServiceLoop.Reset();
        for (var i = 0; i < Resets.Count; i++) Resets[i]();
        (HasFocus, HasQuit, lastInstanceId) = (true, false, 0);
    }

    internal static int NextInstanceId() => ++lastInstanceId;

    static void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsAwake && !component.IsDestroyed) component.Call(callback);
    }
}
