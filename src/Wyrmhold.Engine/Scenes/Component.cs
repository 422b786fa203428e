namespace Wyrmhold.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Override only the callbacks that you need.</summary>
public abstract partial class Component : ISceneMember
{
    [Authored] bool enabled = true;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object
    {
        get;
        internal set
        {
            field = value;
            transform = value.Transform;
        }
    } = null!;

    // Kept here as well: a component reaches its transform at almost every step, and the way through the object would
    // fetch one more thing from memory for each of a crowd's thousands of components.
    Transform transform = null!;

    public Transform Transform => transform;

    /// <summary>
    /// An object of its own that this component's step reaches for first, such as the state of the clip that plays.
    /// The walks over the callback lists fetch it a few places ahead, as they do the component and its transform: a
    /// clip player of a crowd that no longer fits in the caches would otherwise wait for memory twice at each frame.
    /// </summary>
    internal object? StepPartner { get; set; }

    /// <summary>The name of the object that carries this component.</summary>
    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>A disabled component gets no steps, but still takes calls and keeps its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!value) Suspend();
            else if (IsAwake) Resume();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is left out of the steps for now: see <see cref="Rest"/>.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Tells this component from every other of the run.</summary>
    public int InstanceId { get; } = World.NextInstanceId();

    internal bool IsAwake { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The callback lists that hold this component at present.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Where this component is on the stepping lists that hold it, as <see cref="StepList"/> packs them.</summary>
    internal long Places;

    /// <summary>The repeating callbacks that this component has asked to hear no more of, for good.</summary>
    internal Callback Forgone { get; private set; }

    /// <summary>
    /// The callbacks that this component's class overrides. A switch makes only those calls: pools switch hundreds of
    /// objects a frame, most of whose components have nothing to do on waking, enabling or disabling.
    /// </summary>
    internal Callback Overridden { get; }

    protected Component() => Overridden = Scheduler.OverriddenBy(GetType());

    public T? Get<T>() where T : class => Object.Get<T>();
    public T[] GetAll<T>() where T : class => Object.GetAll<T>();
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Stops the calls of <see cref="OnAfterFrame"/> for good, from the next frame on, also after switching off and on.
    /// For work that only a component's first frames need: a crowd of such would otherwise be visited at every frame.
    /// </summary>
    protected void DeclineAfterFrames()
    {
        Forgone |= Callback.AfterFrame;
        Scheduler.Changed(this);
        if (IsResting) Scheduler.SetResting(this, resting: true);
    }

    /// <summary>
    /// Leaves this component out of the fixed steps, frames and after-frames until <see cref="StopResting"/>, for one that
    /// has nothing to do for a while: each of a crowd's idle components would otherwise be fetched from memory at every
    /// frame, only to return. It keeps its place among the others, and is called there again once it stops resting,
    /// still in the same walk if that has not come by it yet. Switching it off ends the rest; one that is not running
    /// cannot start one.
    /// </summary>
    protected void Rest()
    {
        if (IsResting || !IsRunning) return;
        IsResting = true;
        Scheduler.SetResting(this, resting: true);
    }

    protected void StopResting()
    {
        if (!IsResting) return;
        IsResting = false;
        Scheduler.SetResting(this, resting: false);
    }

    /// <summary>Takes this component off its object at the frame's end. To destroy the object, use <c>Object.Destroy()</c>.</summary>
    public void DestroyComponent() => Graveyard.Add(this);

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active, inside the call that made it so.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before this component's first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }

    /// <summary>
    /// Runs just before a picture is drawn, after the frame's steps, and never in a run that draws nothing: only what is
    /// seen may depend on it.
    /// </summary>
    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }
    protected virtual void OnPause(bool isPaused) { }
    protected virtual void OnQuit() { }

    internal void Activate()
    {
        if (IsDestroyed || !Object.ActiveInHierarchy) return;
        if (!IsAwake)
        {
            IsAwake = true;
            CallIfOverridden(Callback.Wake);
        }
        Resume();
    }

    internal void Deactivate()
    {
        // An earlier callback of the same switch may have turned the object on again.
        if (Object.ActiveInHierarchy) return;
        StopAllRoutines();
        Suspend();
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning || Object.IsDoomed) return;
        IsStarted = true;
        CallIfOverridden(Callback.Start);
    }

    internal void Die()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        Suspend();
        if (IsAwake) CallIfOverridden(Callback.Destroy);
        Forget();
    }

    /// <summary>Ends the component without telling it.</summary>
    internal void Forget()
    {
        StopAllRoutines();
        if (IsRunning) Stopped();
        IsRunning = false;
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.BeforeDraw: OnBeforeDraw(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusLost: OnFocus(false); OnPause(true); break;
                case Callback.FocusRegained: OnPause(false); OnFocus(true); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void Resume()
    {
        if (IsRunning || IsDestroyed || !enabled || !Object.ActiveInHierarchy) return;
        IsRunning = true;
        Scheduler.Enlist(this);
        CallIfOverridden(Callback.Enable);
    }

    void Suspend()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stopped();
        CallIfOverridden(Callback.Disable);
    }

    // The base methods are empty, so leaving them out changes nothing but the time.
    void CallIfOverridden(Callback callback)
    {
        if ((Overridden & callback) != 0) Call(callback);
    }

    // Its places on the lists are unmarked, so that the next walks find it stopped and take it off.
    void Stopped()
    {
        StopResting();
        Scheduler.Stopped(this);
    }
}
