namespace Wyrmhold.Content.Models;

/// <summary>The design of one unit: its limbs and how they move. It faces +z with its feet at the origin.</summary>
public sealed class Figure
{
    /// <summary>The object between a model's root and its bones, which carries the figure's size.</summary>
    public const string RigName = "Rig";

    const float LowestMuzzle = 0.3f;

    readonly Dictionary<Bone, Limb> byBone;

    public Figure(Gait gait, Attack attack, params IEnumerable<Limb> limbs)
    {
        Gait = gait;
        Attack = attack;
        byBone = limbs.ToDictionary(limb => limb.Bone);
        byBone.TryAdd(Bone.Root, new Limb(Bone.Root, Vector3.Zero, Shape.Empty));
        Limbs = [.. byBone.Values.OrderBy(limb => limb.Bone)];
    }

    public Gait Gait { get; }

    public Attack Attack { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Limb> Limbs { get; }

    /// <summary>Enlarges the limbs and their movements alike.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Where shots leave, measured from the pivot of the attacking bone.</summary>
    public Vector3 Tip { get; init; }

    /// <summary>None for a machine.</summary>
    public Likeness? Likeness { get; init; }

    /// <summary>Put before the names of its clips.</summary>
    public string ClipPrefix { get; init; } = "";

    public UnitClips Clips => field ??= new(
        ClipOf("idle", Gait.Idle(Attack.Stance)),
        ClipOf("walk", Gait.Walk(Attack.Stance)),
        ClipOf("attack", Attack.Motion),
        ClipOf("death", Gait.Death(Attack.Stance)));

    /// <summary>The pose that its idling starts from.</summary>
    public Pose Waiting => Gait.Idle(Attack.Stance).Keys[0].Value;

    /// <summary>The figure as it waits, in one piece.</summary>
    public Shape Standing => field ??= Posed(Waiting);

    /// <summary>The top of whatever it wears or carries.</summary>
    public float Height => Standing.Extent.Max.Y;

    /// <summary>Where <see cref="Tip"/> is at the moment of release, kept clear of the ground that would stop a shot.</summary>
    public Vector3 Muzzle =>
        Vector3.Max(Locate(Attack.From, Tip, Attack.Strike), Vector3.NegativeInfinity with { Y = LowestMuzzle });

    public Limb this[Bone bone] => byBone[bone];

    public Clip ClipOf(string name, Motion motion) => motion.ToClip(ClipPrefix + name, this);

    /// <summary>The path of a bone's object from the root of a built model.</summary>
    public string PathOf(Bone bone) => $"{(this[bone].Parent is { } parent ? PathOf(parent) : RigName)}/{bone}";

    /// <summary>A bone's resting position within its parent.</summary>
    public Vector3 RestOf(Bone bone) => this[bone].Pivot - (this[bone].Parent is { } parent ? this[parent].Pivot : Vector3.Zero);

    /// <summary>Where a pose takes a point measured from a bone's pivot.</summary>
    public Vector3 Locate(Bone bone, Vector3 point, Pose pose) => Vector3.Transform(point, Placement(bone, pose));

    public Shape Posed(Pose pose) => Shape.Merge(Limbs.Select(limb => Posed(limb.Bone, pose)));

    public Shape Posed(Bone bone, Pose pose) =>
        this[bone].Shape.Transformed(Matrix4x4.CreateTranslation(-this[bone].Pivot) * Placement(bone, pose));

    Matrix4x4 Placement(Bone bone, Pose pose) =>
        Matrix4x4.CreateScale(bone == Bone.Root ? pose.Scale : Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pose.AnglesOf(bone)))
        * Matrix4x4.CreateTranslation(RestOf(bone) + pose.OffsetOf(bone))
        * (this[bone].Parent is { } parent ? Placement(parent, pose) : Matrix4x4.CreateScale(Size));
}
