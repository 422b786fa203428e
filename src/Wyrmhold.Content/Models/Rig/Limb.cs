namespace Wyrmhold.Content.Models;

/// <summary>A rigid piece of a unit and the point that it turns about, both where they are in the rest pose.</summary>
public sealed record Limb(Bone Bone, Vector3 Pivot, Shape Shape)
{
    /// <summary>The bone that carries this one; none for the root.</summary>
    public Bone? Parent => Bone switch
    {
        Bone.Root => null,
        Bone.Body or Bone.RightLeg or Bone.LeftLeg => Bone.Root,
        Bone.RightHand => Bone.RightArm,
        Bone.LeftHand => Bone.LeftArm,
        _ => Bone.Body,
    };

    /// <summary>A right limb and its mirror image on the left.</summary>
    public static Limb[] Pair(Bone right, Bone left, Vector3 pivot, Shape shape) =>
        [new(right, pivot, shape), new(left, pivot with { X = -pivot.X }, shape.Mirrored())];
}
