using System.Collections.Concurrent;
using System.Reflection;

namespace Wyrmhold.Engine;

/// <summary>Keeps, for each repeating callback, the list of running components that override it.</summary>
static class Scheduler
{
    /// <summary>Each class's overrides, asked for as its components are made, which may be off the main thread.</summary>
    static readonly ConcurrentDictionary<Type, Callback> Overridden = [];

    static readonly (Callback Callback, string Method)[] Overridable =
    [
        (Callback.Wake, "OnWake"), (Callback.Enable, "OnEnable"), (Callback.Start, "OnStart"),
        (Callback.FixedStep, "OnFixedStep"), (Callback.Frame, "OnFrame"), (Callback.AfterFrame, "OnAfterFrame"),
        (Callback.BeforeDraw, "OnBeforeDraw"), (Callback.Disable, "OnDisable"), (Callback.Destroy, "OnDestroy"),
    ];

    const Callback Steps = Callback.FixedStep | Callback.Frame | Callback.AfterFrame | Callback.BeforeDraw;

    static readonly Queue<Component> Unstarted = [];
    static readonly StepList FixedStep = new(Callback.FixedStep, 0), Frame = new(Callback.Frame, 1),
        AfterFrame = new(Callback.AfterFrame, 2);

    static readonly List<Component> BeforeDraw = [];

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
        var missing = component.Overridden & Steps & ~component.Listed & ~component.Forgone;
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
        walking = step;
        for (var i = 0; i < count; i++)
        {
            // The component a few places on, and the transform and partner of a nearer one: a unit's step reaches for
            // those first.
            if (i + Memory.Lead < count && list.IsCalled(i + Memory.Lead)) Memory.Prefetch(list[i + Memory.Lead]);
            if (i + Memory.Lead / 2 < count && list.IsCalled(i + Memory.Lead / 2))
            {
                var near = list[i + Memory.Lead / 2];
                Memory.Prefetch(near.Transform);
                Memory.Prefetch(near.StepPartner);
            }

            // Passed unseen, which is what resting saves. A resting one stays: stopping ends a rest.
            if (!list.IsCalled(i))
            {
                keeps[i] = list.IsResting(i);
                continue;
            }

            var component = list[i];
            if (component is { IsRunning: true, IsStarted: true } && (component.Forgone & step) == 0) component.Call(step);

            // Whether it stays is decided here, while it is still in the cache: a second walk to clear the list of the
            // stopped would fetch a whole crowd's components again. What changes later in the walk is noted as it
            // happens and set right at the end.
            keeps[i] = component.IsRunning && (component.Forgone & step) == 0;
        }

        walking = Callback.None;
        Settle(list, count);
        if (step == Callback.AfterFrame && stoppedBeforeDraw >= StoppedBeforeDrawLimit) DropStoppedBeforeDraw();
    }

    /// <summary>Counts one that has stopped while on the drawing list, and notes it if its list is being walked.</summary>
    public static void Stopped(Component component)
    {
        if ((component.Listed & Callback.BeforeDraw) != 0) stoppedBeforeDraw++;
        Changed(component);
    }

    /// <summary>
    /// Marks the places of a component on the stepping lists as resting, or no longer. The walks pass marked places by.
    /// A list whose callback it has forgone leaves it unmarked, so that the next walk takes it off.
    /// </summary>
    public static void SetResting(Component component, bool resting)
    {
        foreach (var list in (ReadOnlySpan<StepList>)[FixedStep, Frame, AfterFrame])
            if ((component.Listed & list.Step) != 0) list.SetResting(component, resting && (component.Forgone & list.Step) == 0);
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
    /// Takes the stopped off a list that has just been walked, as the walk found them or as they have become since, and
    /// closes it up now and then.
    /// </summary>
    static void Settle(StepList list, int walked)
    {
        var step = list.Step;
        foreach (var component in ChangedInWalk)
        {
            var place = list.PlaceOf(component);
            if (place >= 0 && place < walked) keeps[place] = component.IsRunning && (component.Forgone & step) == 0;
        }

        ChangedInWalk.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (list.IsEmpty(i)) continue;

            // Those put on the list during the walk are few, and looked at.
            var stays = i < walked
                ? keeps[i]
                : list.IsResting(i) || list[i].IsRunning && (list[i].Forgone & step) == 0;
            if (stays) continue;
            list[i].Listed &= ~step;
            list.Remove(i);
        }

        list.CloseUpIfSparse();
    }

    /// <summary>The callbacks of a component's own life and the repeating ones that <paramref name="type"/> overrides.</summary>
    public static Callback OverriddenBy(Type type) => Overridden.GetOrAdd(type, static type =>
    {
        var overridden = Callback.None;
        foreach (var (callback, method) in Overridable)
            if (Overrides(type, method)) overridden |= callback;
        return overridden;
    });
}
