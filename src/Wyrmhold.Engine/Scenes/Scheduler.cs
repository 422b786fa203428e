using System.Reflection;

namespace Wyrmhold.Engine;

/// <summary>Keeps, for each repeating callback, the list of running components that override it.</summary>
static class Scheduler
{
    static readonly Dictionary<Type, Callback> Overridden = [];
    static readonly Queue<Component> Unstarted = [];
    static readonly List<Component> FixedStep = [], Frame = [], AfterFrame = [], BeforeDraw = [];

    /// <summary>
    /// A run that never draws never walks the drawing list, so that list is cleared of the stopped once this many have
    /// stopped: otherwise it would hold every dead unit of a long headless run.
    /// </summary>
    const int StoppedBeforeDrawLimit = 16;

    static int stoppedBeforeDraw;

    static Scheduler() => World.OnReset(() =>
    {
        Unstarted.Clear();
        FixedStep.Clear();
        Frame.Clear();
        AfterFrame.Clear();
        BeforeDraw.Clear();
        stoppedBeforeDraw = 0;
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted) Unstarted.Enqueue(component);

        // One that was switched off and on again since the last pass keeps its place, so it is never called twice.
        var missing = StepsOf(component.GetType()) & ~component.Listed & ~component.Forgone;
        component.Listed |= missing;
        if ((missing & Callback.FixedStep) != 0) FixedStep.Add(component);
        if ((missing & Callback.Frame) != 0) Frame.Add(component);
        if ((missing & Callback.AfterFrame) != 0) AfterFrame.Add(component);
        if ((missing & Callback.BeforeDraw) != 0) BeforeDraw.Add(component);
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component)) component.Start();
    }

    public static void Run(Callback step)
    {
        StartNewcomers();
        var list = step switch { Callback.FixedStep => FixedStep, Callback.Frame => Frame, _ => AfterFrame };
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // The component a few places on, and the transform of a nearer one: a unit's step reaches for both first.
            if (i + Memory.Lead < count) Memory.Prefetch(list[i + Memory.Lead]);
            if (i + Memory.Lead / 2 < count) Memory.Prefetch(list[i + Memory.Lead / 2].Transform);
            if (list[i] is { IsRunning: true, IsStarted: true } component && (component.Forgone & step) == 0) component.Call(step);
        }
        DropStopped(list, step);
        if (step == Callback.AfterFrame && stoppedBeforeDraw >= StoppedBeforeDrawLimit) DropStoppedBeforeDraw();
    }

    /// <summary>Counts one that has stopped while on the drawing list.</summary>
    public static void Stopped(Component component)
    {
        if ((component.Listed & Callback.BeforeDraw) != 0) stoppedBeforeDraw++;
    }

    /// <summary>
    /// Readies what is about to be drawn. It starts nobody, so that a host that draws runs the same game as one that does not.
    /// </summary>
    public static void RunBeforeDrawing()
    {
        for (int i = 0, count = BeforeDraw.Count; i < count; i++)
            if (BeforeDraw[i] is { IsRunning: true, IsStarted: true } component) component.Call(Callback.BeforeDraw);
        DropStoppedBeforeDraw();
    }

    /// <summary>Also when a scene closes, or a few stopped components of it would keep the whole scene alive.</summary>
    public static void DropStoppedBeforeDraw()
    {
        DropStopped(BeforeDraw, Callback.BeforeDraw);
        stoppedBeforeDraw = 0;
    }

    /// <summary>Whether <paramref name="type"/> overrides the callback of that name.</summary>
    public static bool Overrides(Type type, string callback) =>
        type.GetMember(callback, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic).OfType<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component));

    static void DropStopped(List<Component> list, Callback step)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            // The run has just gone through thousands of components' memory, so the first of them are no longer cached.
            if (i + Memory.Lead < list.Count) Memory.Prefetch(list[i + Memory.Lead]);
            var component = list[i];
            if (!component.IsRunning || (component.Forgone & step) != 0) component.Listed &= ~step;
            else if (kept++ != i) list[kept - 1] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static Callback StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var steps)) return steps;
        if (Overrides(type, "OnFixedStep")) steps |= Callback.FixedStep;
        if (Overrides(type, "OnFrame")) steps |= Callback.Frame;
        if (Overrides(type, "OnAfterFrame")) steps |= Callback.AfterFrame;
        if (Overrides(type, "OnBeforeDraw")) steps |= Callback.BeforeDraw;
        return Overridden[type] = steps;
    }
}
