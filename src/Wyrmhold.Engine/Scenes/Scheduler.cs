using System.Reflection;
using System.Runtime.InteropServices;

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

    /// <summary>The list being walked, and those on it whose running changed meanwhile.</summary>
    static Callback walking;

    static readonly List<Component> ChangedInWalk = [];

    /// <summary>For each place of the list being walked, whether its component stays on it.</summary>
    static bool[] keeps = [];

    static int passes;

    static Scheduler() => World.OnReset(() =>
    {
        Unstarted.Clear();
        FixedStep.Clear();
        Frame.Clear();
        AfterFrame.Clear();
        BeforeDraw.Clear();
        ChangedInWalk.Clear();
        (stoppedBeforeDraw, walking) = (0, Callback.None);
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted) Unstarted.Enqueue(component);
        Changed(component);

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
        var count = list.Count;
        if (keeps.Length < count) keeps = new bool[Math.Max(count, keeps.Length * 2)];
        var pass = (long)++passes << 32;
        walking = step;
        for (var i = 0; i < count; i++)
        {
            // The component a few places on, and the transform and partner of a nearer one: a unit's step reaches for
            // those first.
            if (i + Memory.Lead < count) Memory.Prefetch(list[i + Memory.Lead]);
            if (i + Memory.Lead / 2 < count)
            {
                var near = list[i + Memory.Lead / 2];
                Memory.Prefetch(near.Transform);
                Memory.Prefetch(near.StepPartner);
            }
            var component = list[i];
            if (component is { IsRunning: true, IsStarted: true } && (component.Forgone & step) == 0) component.Call(step);

            // Whether it stays is decided here, while it is still in the cache: a second walk to clear the list of the
            // stopped would fetch a whole crowd's components again. What changes later in the walk is noted as it
            // happens and set right at the end.
            keeps[i] = component.IsRunning && (component.Forgone & step) == 0;
            component.Walked = pass | (uint)i;
        }

        walking = Callback.None;
        for (var i = count; i < list.Count; i++) list[i].Walked = pass | (uint)i;
        Settle(list, step, count, pass);
        if (step == Callback.AfterFrame && stoppedBeforeDraw >= StoppedBeforeDrawLimit) DropStoppedBeforeDraw();
    }

    /// <summary>Counts one that has stopped while on the drawing list, and notes it if its list is being walked.</summary>
    public static void Stopped(Component component)
    {
        if ((component.Listed & Callback.BeforeDraw) != 0) stoppedBeforeDraw++;
        Changed(component);
    }

    /// <summary>Notes one that has started or stopped running, or given up a callback, while its list is walked.</summary>
    public static void Changed(Component component)
    {
        if ((component.Listed & walking) != 0) ChangedInWalk.Add(component);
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

    /// <summary>
    /// Takes the stopped off a list that has just been walked, as the walk found them or as they have become since.
    /// </summary>
    static void Settle(List<Component> list, Callback step, int walked, long pass)
    {
        foreach (var component in ChangedInWalk)
        {
            var place = (int)component.Walked;
            if (component.Walked >> 32 != pass >> 32 || place >= list.Count || list[place] != component)
            {
                // Not where the walk left it, which no change should do: fall back on looking at every one.
                ChangedInWalk.Clear();
                DropStopped(list, step);
                return;
            }

            if (place < walked) keeps[place] = component.IsRunning && (component.Forgone & step) == 0;
        }

        ChangedInWalk.Clear();
        var all = CollectionsMarshal.AsSpan(list);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var component = all[i];
            if (i < walked ? keeps[i] : component.IsRunning && (component.Forgone & step) == 0) all[kept++] = component;
            else component.Listed &= ~step;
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
