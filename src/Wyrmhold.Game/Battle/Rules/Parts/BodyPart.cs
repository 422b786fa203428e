namespace TowerDefense.Parts;

/// <summary>The main hero's body: the skeleton and clips that the other pieces of equipment hang on.</summary>
public class BodyPart : Part
{
    public Transform headPlacementTransform;
    public Transform shieldPlacementTransform;
    public Transform weaponPlacementTransform;

    /// <summary>The rest pose of each bone; none before <see cref="Init"/>.</summary>
    Dictionary<Transform, (Vector3 Position, Quaternion Rotation, Vector3 Scale)>? bodyBones;

    public Skeleton? bodySkinnedMeshRenderer { get; private set; }

    public ClipPlayer? bodyAnimation { get; private set; }

    /// <summary>Remembers the rest pose, the first time that it is called.</summary>
    public void Init()
    {
        if (bodyBones is not null) return;

        bodyAnimation = GetInChildren<ClipPlayer>();
        bodySkinnedMeshRenderer = GetInChildren<Skeleton>();
        bodyBones = (bodySkinnedMeshRenderer?.Bones ?? [])
            .ToDictionary(bone => bone, bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
    }

    public ClipState? GetBodyAnimationState() => bodyAnimation?.Clip is { } clip ? bodyAnimation[clip.Name] : null;

    public float GetBodyAnimationTime() => GetBodyAnimationState()?.Time ?? 0;

    /// <summary>Jumps to the pose of that moment at once.</summary>
    public void SetBodyAnimationTime(float time)
    {
        GetBodyAnimationState()?.Time = time;
        bodyAnimation?.Sample();
    }

    public void ResetBodyBonesPosition()
    {
        foreach (var (bone, rest) in bodyBones ?? []) (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = rest;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Init();
    }
}
