namespace Wyrmhold.Engine;

/// <summary>
/// A volume that follows its object. A solid collider can be hit; a trigger reports the solid colliders inside it. Two
/// triggers never meet. Sizes are in the object's own units.
/// </summary>
public abstract class Collider : Component
{
    List<Collider>? ignored;

    [field: Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    [field: Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>
    /// The layers whose colliders this one meets. A pair meets only when each accepts the other's layer. A layer that a
    /// trigger leaves out costs it nothing, however crowded.
    /// </summary>
    [field: Authored]
    public LayerMask Meets
    {
        get;
        set
        {
            field = value;
            ColliderIndex.Touched(this);
            Grid?.NoteInterest(this);
        }
    } = LayerMask.All;

    /// <summary>The body on this object or above it.</summary>
    public Body? AttachedBody => GetInParent<Body>();

    public Bounds Bounds
    {
        get
        {
            var volume = Measure();
            return new Bounds(volume.Centre, volume.Reach * 2);
        }
    }

    /// <summary>The volume as last filed. It and its bounds are current after <see cref="ColliderIndex.Refresh"/>.</summary>
    internal Volume Volume;
    internal Vector3 Min, Max;

    /// <summary>How far a body carried the collider in the present step.</summary>
    internal Vector3 Travel;

    /// <summary>The next collider on the same object to hear of its moves.</summary>
    internal Collider? NextFollower;

    internal ColliderGrid? Grid;
    internal Collider? PreviousInCell, NextInCell;
    internal int GridIndex, Cell;
    internal bool IsStale;

    /// <summary>The place among the triggers whose filing is put off, or -1.</summary>
    internal int DeferredIndex = -1;

    /// <summary>Counts the times it was switched off; what is remembered about an earlier life no longer applies.</summary>
    internal int Life;

    /// <summary>Scratch for <see cref="Triggers"/>.</summary>
    internal long Mark;

    /// <summary>The <see cref="ColliderIndex.Clock"/> of the last change to what a survey reads of this collider.</summary>
    internal long Version;

    /// <summary>For a trigger, the <see cref="ColliderIndex.Clock"/> of its last full survey.</summary>
    internal long SurveyedAt = -1;

    /// <summary>For a trigger, what was inside it at the last step.</summary>
    internal List<Sighting>? Inside;

    /// <summary>Whether <see cref="Hears"/> holds what the object's components listen to at present.</summary>
    internal bool KnowsListeners;

    /// <summary>
    /// The physics callbacks that the object hears, kept here because a trigger that a crowd stands in asks about each of
    /// them at every step, and the collider is at hand while its object would have to be fetched from memory.
    /// </summary>
    internal PhysicsCallback Hears
    {
        get
        {
            if (KnowsListeners) return field;
            KnowsListeners = true;
            return field = Object.PhysicsCallbacks;
        }
    }

    /// <summary>The closest point of the volume; a point inside it is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    /// <summary>Casts a ray against this collider alone. One that is switched off is not hit.</summary>
    public bool RayCast(Ray ray, out Hit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        ColliderIndex.Refresh();
        return IsRunning && Cast(ray, 0, maxDistance, out hit) && hit.Distance > 0;
    }

    /// <summary>Stops or resumes contacts and trigger reports between two colliders. It outlasts switching them off.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        ignored?.Remove(other);
        other.ignored?.Remove(this);
        if (ignore) (ignored ??= []).Add(other);
        ColliderIndex.Touched(this);
        ColliderIndex.Touched(other);
    }

    protected override void OnEnable()
    {
        Transform.Follow(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Unfollow(this);
        Life++;
        Inside?.Clear();
        ColliderIndex.Forget(this);
        Grid?.Remove(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    internal void Invalidate()
    {
        if (IsRunning && !IsStale) ColliderIndex.MarkStale(this);
    }

    /// <summary>The volume where the object is now.</summary>
    internal abstract Volume Measure();

    /// <summary>The rest of the filter, for a collider on a layer that this one meets.</summary>
    internal bool IsAcceptedBy(Collider other) =>
        other.Meets.Contains(Object.Layer) && ignored?.Contains(other) != true && other.ignored?.Contains(this) != true;

    internal bool Cast(Ray ray, float radius, float maxDistance, out Hit hit)
    {
        var found = Volume.Cast(ray.Origin, ray.Direction, radius, maxDistance, out var distance, out var normal);
        hit = found ? new Hit(this, Volume.ClosestPoint(ray.PointAt(distance)), normal, distance) : default;
        return found;
    }
}
