namespace Wyrmhold.Engine;

/// <summary>An object's place in the tree and in space. Y is up, forward is +Z and right is +X.</summary>
public partial class Transform : Component
{
    [Authored] Vector3 localPosition;
    [Authored] Quaternion localRotation = Quaternion.Identity;
    [Authored] Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool isStale = true;

    /// <summary>
    /// The places of the children that have worked out their world pose since this transform last passed a move down, a
    /// bit a place, the last bit standing for that place and all after it. A child can only be up to date below an
    /// up-to-date parent, so a move passes down to these alone: the others are stale already, and in a crowd each of
    /// them would be one more fetch from memory to learn so.
    /// </summary>
    ulong freshChildren;

    /// <summary>
    /// The first of the colliders on this object, which hear of each move so that they are filed again. A plain chain
    /// rather than an event: a crowd moves at every frame, and the event's own object would be one more fetch a unit.
    /// </summary>
    Collider? firstFollower;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>In degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>In degrees, each read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless an unevenly scaled ancestor is turned against it.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>
    /// The followers whose filing is put off. Their collider stays current while its pose is stale, so only a move made
    /// while the pose is worked out tells them; a read that leaves the pose stale would keep them from hearing of it.
    /// </summary>
    internal int WaitingFollowers;

    /// <summary>
    /// The world position, to the bit what <see cref="Position"/> reads, but a stale pose is left stale: a walker reads
    /// where it stands before and after its step, and working out its pose there would only be undone by its next move,
    /// which would then also have to tell its colliders again. Only the last row of the pose depends on the local position.
    /// </summary>
    internal Vector3 PositionLeavingPose()
    {
        if (!isStale || WaitingFollowers > 0) return Position;
        return Parent is null ? LocalPosition : (Matrix4x4.CreateTranslation(LocalPosition) * Parent.LocalToWorld).Translation;
    }

    /// <summary>
    /// Tells the collider of each change of the world pose, once until the pose is next read. Colliders are told in the
    /// order in which they began to follow, which is the order in which they are filed again.
    /// </summary>
    internal void Follow(Collider collider)
    {
        ref var link = ref firstFollower;
        for (; link is not null; link = ref link.NextFollower)
            if (link == collider) return;
        (link, collider.NextFollower) = (collider, null);
    }

    internal void Unfollow(Collider collider)
    {
        for (ref var link = ref firstFollower; link is not null; link = ref link.NextFollower)
        {
            if (link != collider) continue;
            link = collider.NextFollower;
            break;
        }

        collider.NextFollower = null;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return DivideOrZero(Quaternion.Conjugate(localRotation) * (inParent - LocalPosition), localScale);
    }

    /// <summary>Turns forward towards a point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction != Vector3.Zero) Rotation = Quaternion.Look(direction, up);
    }

    /// <summary>Drops the cached world pose of this transform and all below it.</summary>
    protected void MarkMoved()
    {
        if (isStale) return;
        isStale = true;
        for (var follower = firstFollower; follower is not null; follower = follower.NextFollower) follower.Invalidate();

        // A unit is moved and then turned in one frame; the second mark would otherwise visit every child again.
        if (freshChildren == 0) return;
        var fresh = freshChildren;
        freshChildren = 0;
        PassMoveDown(fresh);
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One) local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        isStale = false;
        Parent?.NoteFresh(this);
    }

    static Vector3 DivideOrZero(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
