namespace Wyrmhold.Content.Models;

/// <summary>
/// The joints that every unit shares; each uses those that it needs. A beast's arms are its front legs, and a
/// machine's body and head are its carriage and barrel.
/// </summary>
public enum Bone
{
    Root,
    Body,
    Head,
    RightArm,
    RightHand,
    LeftArm,
    LeftHand,
    RightLeg,
    LeftLeg,
    RightWing,
    LeftWing,
    Tail,
}
