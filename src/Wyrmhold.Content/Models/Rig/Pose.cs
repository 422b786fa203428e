namespace Wyrmhold.Content.Models;

/// <summary>The whole skeleton at one moment. Angles are in degrees: x nods forward, y turns right, z tilts left.</summary>
public sealed record Pose
{
    /// <summary>Moves the whole unit off its spot.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Tumble { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>How far the head is drawn back along its own length, like a gun's barrel.</summary>
    public float Recoil { get; init; }

    public ArmPose Right { get; init; }

    public ArmPose Left { get; init; }

    /// <summary>Forward swing of the right leg.</summary>
    public float RightLeg { get; init; }

    public float LeftLeg { get; init; }

    /// <summary>How far both wings are raised.</summary>
    public float Wings { get; init; }

    public Vector3 Tail { get; init; }

    /// <summary>A bone's rotation within its parent.</summary>
    public Vector3 AnglesOf(Bone bone) => bone switch
    {
        Bone.Root => Tumble,
        Bone.Body => Body,
        Bone.Head => Head,
        Bone.RightArm => new(-Right.Lift, Right.Out, 0),
        Bone.RightHand => new(Right.Lift + Right.Tip, 0, -Right.Splay),
        Bone.LeftArm => new(-Left.Lift, -Left.Out, 0),
        Bone.LeftHand => new(Left.Lift + Left.Tip, 0, Left.Splay),
        Bone.RightLeg => new(-RightLeg, 0, 0),
        Bone.LeftLeg => new(-LeftLeg, 0, 0),
        Bone.RightWing => new(0, 0, Wings),
        Bone.LeftWing => new(0, 0, -Wings),
        _ => Tail,
    };

    /// <summary>How far a bone is from its resting place within its parent.</summary>
    public Vector3 OffsetOf(Bone bone) => bone switch
    {
        Bone.Root => Shift,
        Bone.Head => new(0, 0, -Recoil),
        _ => Vector3.Zero,
    };

    /// <summary>Taller and thinner above 0, flatter and wider below.</summary>
    public Pose Stretched(float amount) => this with { Scale = new(1 - amount / 2, 1 + amount, 1 - amount / 2) };

    public Pose Raised(float height) => this with { Shift = Shift + new Vector3(0, height, 0) };
}
