namespace Wyrmhold.Content.Models;

/// <summary>A movement as whole poses, before it is fitted to a unit's limbs as a clip. It lasts until its last key.</summary>
public sealed record Motion(Wrap Wrap, params Key<Pose>[] Keys)
{
    public float Length => Keys[^1].Time;

    /// <summary>Passes through the poses at even steps and back to the first.</summary>
    public static Motion Cycle(float seconds, params Pose[] poses) =>
        new(Wrap.Loop, [.. poses.Append(poses[0]).Select((pose, i) => new Key<Pose>(seconds * i / poses.Length, pose))]);

    /// <summary>A cycle that never pauses on a pose, as a stride must not.</summary>
    public static Motion Stride(float seconds, params Pose[] poses) =>
        new(Wrap.Loop, [.. Cycle(seconds, poses).Keys.Select((key, i) => key with { Ease = i % 2 == 0 ? Ease.Out : Ease.In })]);

    /// <summary>Every clip keys every limb, so that none is left behind where the clip before put it.</summary>
    public Clip ToClip(string name, Figure figure)
    {
        var clip = new Clip(name, Length, Wrap).Stretch(figure.PathOf(Bone.Root), KeysOf(pose => pose.Scale));
        foreach (var limb in figure.Limbs)
        {
            var path = figure.PathOf(limb.Bone);
            clip.Turn(path, KeysOf(pose => pose.AnglesOf(limb.Bone)));
            if (limb.Bone is Bone.Root or Bone.Head)
                clip.Move(path, KeysOf(pose => figure.RestOf(limb.Bone) + pose.OffsetOf(limb.Bone)));
        }

        return clip;
    }

    Key<Vector3>[] KeysOf(Func<Pose, Vector3> valueOf) =>
        [.. Keys.Select(key => new Key<Vector3>(key.Time, valueOf(key.Value), key.Ease))];
}
