using System.Collections.Concurrent;
using System.Reflection;

namespace TowerDefense.Towers.Projectiles;

/// <summary>A timed effect that sits on one unit and undoes itself when it ends.</summary>
public abstract class Attache : Component
{
    /// <summary>Last as long as the source does, instead of for <see cref="duration"/>.</summary>
    public bool followTargetedByExistence;

    /// <summary>In seconds; negative for no end.</summary>
    public float duration;

    /// <summary>The tint of the unit, for the effects that show one.</summary>
    public Color damageColor;

    /// <summary>Of each class of effect, whether it does anything when its unit gains or loses an affector.</summary>
    static readonly ConcurrentDictionary<Type, bool> HearingClasses = new();

    // Made once, because the objects of common effects are pooled and started again and again.
    readonly Action<DamageableBehaviour> onRemoved;
    readonly Action<Affector>? onAffectorAdded, onAffectorRemoved;
    readonly Timer timerOfDestroying;

    Stage stage;

    /// <summary>Whether <see cref="onRemoved"/> hears of the source's removal, as an effect that lasts as long as it does.</summary>
    bool listensToSource;

    /// <summary>The one that takes this object back when all its effects have ended.</summary>
    AttachesActionListener? listener;

    protected Attache()
    {
        onRemoved = _ => RemoveAttache();
        timerOfDestroying = new Timer(0, RemoveAttache);

        // Only the classes that hear of affectors listen for them: the commonest effects do not, and would otherwise join
        // and leave two more of the unit's lists each time for nothing.
        if (HearingClasses.GetOrAdd(GetType(), HearsAffectors))
            (onAffectorAdded, onAffectorRemoved) = (OnAffectorAdded, OnAffectorRemoved);
    }

    public event Action<Attache>? actionFinished;

    enum Stage
    {
        New,
        Live,
        Ended,
    }

    public DamageableBehaviour? target { get; private set; }

    /// <summary>The unit that delivered the effect.</summary>
    public DamageableBehaviour? targetedBy { get; private set; }

    public Targetter? targetedByTargetter { get; private set; }

    /// <summary>Puts a copy of an object of effects on a unit's anchor and starts each of them.</summary>
    public static SceneObject Put(SceneObject template, Targetable unit, DamageableBehaviour? source, Targetter? targetter)
    {
        var copy = Poolable.TryGetPoolable(template);
        copy.Transform.SetParent(unit.targetableTransform, keepWorldPose: false);
        foreach (var attache in copy.Require<AttachesActionListener>().attaches) attache.Init(unit, source, targetter);
        return copy;
    }

    public DamageableBehaviour? GetTarget() => target;

    public Targetter? GetTargetedByTargetter() => targetedByTargetter;

    /// <summary>Starts the effect. One that the unit cannot carry ends at once, with nothing done and nothing to undo.</summary>
    public void Init(
        DamageableBehaviour? tmpDamageableBehaviour, DamageableBehaviour? tmpTargetBy, Targetter? tmpTargetByTargetter)
    {
        stage = Stage.New;
        (target, targetedBy, targetedByTargetter) = (tmpDamageableBehaviour.OrNull(), tmpTargetBy.OrNull(), tmpTargetByTargetter);

        // The source turns to another unit, since it will not pick this one again while the effect lasts.
        targetedByTargetter.OrNull()?.ResetTarget();

        var handler = target?.attachesHandler;
        if (!Enabled || (followTargetedByExistence && targetedBy is null) || (target is not null && handler is null))
        {
            RemoveAttache();
            return;
        }

        stage = Stage.Live;
        timerOfDestroying.SetTime(duration);
        timerOfDestroying.Reset();
        if (followTargetedByExistence || duration < 0) timerOfDestroying.PauseTime();
        if (followTargetedByExistence && targetedBy is not null)
        {
            targetedBy.removed += onRemoved;
            listensToSource = true;
        }
        if (target is null) return;

        if (onAffectorAdded is not null)
        {
            target.affectorAdded += onAffectorAdded;
            target.affectorRemoved += onAffectorRemoved;
        }

        target.removed += onRemoved;
        handler!.AddAttache(this);
        Begin(target);
    }

    /// <summary>Ends the effect. Several things can end it in one frame; only the first counts.</summary>
    public void RemoveAttache()
    {
        if (stage == Stage.Ended) return;

        var wasLive = stage == Stage.Live;
        stage = Stage.Ended;
        if (wasLive && target is not null)
        {
            Undo(target);
            if (onAffectorAdded is not null)
            {
                target.affectorAdded -= onAffectorAdded;
                target.affectorRemoved -= onAffectorRemoved;
            }

            target.removed -= onRemoved;
            target.attachesHandler?.RemoveAttache(this);
        }

        // Only where it was heard: a source in a crowd has many listeners, and a search for one that is not there reads them all.
        if (listensToSource)
        {
            targetedBy?.removed -= onRemoved;
            listensToSource = false;
        }

        (listener ??= Object.Require<AttachesActionListener>()).AttacheActionFinished(this);
        actionFinished?.Invoke(this);
    }

    /// <summary>This effect has left the unit's register; the argument is the newest of its class that is still there.</summary>
    public virtual void AfterRemoveAttache(Attache? tmpLastSameTypeAttache) { }

    /// <summary>The last effect of this class has left the unit's register.</summary>
    public virtual void ResumeNormal() { }

    /// <summary>Applies the effect, or starts its ticking.</summary>
    protected abstract void Begin(DamageableBehaviour unit);

    protected virtual void Undo(DamageableBehaviour unit) { }

    /// <summary>The unit gained an affector while this effect is on it.</summary>
    protected virtual void OnAffectorAdded(Affector affector) { }

    /// <summary>The unit lost an affector while this effect is on it.</summary>
    protected virtual void OnAffectorRemoved(Affector affector) { }

    protected sealed override void OnFrame()
    {
        if (stage == Stage.Live) Tick(Time.Delta);
    }

    protected virtual void Tick(float seconds) => timerOfDestroying.Tick(seconds);

    static bool HearsAffectors(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        return type.GetMethod(nameof(OnAffectorAdded), Own, [typeof(Affector)])?.DeclaringType != typeof(Attache)
            || type.GetMethod(nameof(OnAffectorRemoved), Own, [typeof(Affector)])?.DeclaringType != typeof(Attache);
    }
}
