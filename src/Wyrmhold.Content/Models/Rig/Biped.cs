using static Wyrmhold.Content.Solids;

namespace Wyrmhold.Content.Models;

/// <summary>
/// A figure on two legs, 1.6 tall at size 1. The head is drawn about its own centre, things in the hands upright about
/// their grip, and all else in place on a body of ordinary build, which the proportions then stretch.
/// </summary>
sealed record Biped(Attack Attack, Color Sleeves, Color Hands, Color Legs, Color Feet)
{
    const float HipHeight = 0.42f;
    const float HeadRadius = 0.39f;

    public static readonly Vector3 NeckToHead = new(0, 0.33f, 0);

    static readonly Vector3 Neck = new(0, 0.9f, 0);
    static readonly Vector3 Shoulder = new(0.25f, 0.82f, 0);
    static readonly Vector3 ShoulderToHand = new(0.19f, -0.32f, 0);

    public required Shape Head { get; init; }

    public required Shape Torso { get; init; }

    public Shape Right { get; init; } = Shape.Empty;

    public Shape Left { get; init; } = Shape.Empty;

    /// <summary>Worn on the right arm and mirrored on the left, drawn about the shoulder.</summary>
    public Shape Shoulders { get; init; } = Shape.Empty;

    /// <summary>Replaces the plain right arm, drawn about the shoulder.</summary>
    public Shape? Arm { get; init; }

    /// <summary>Replaces the plain right leg, drawn about its sole. Empty for a figure without legs.</summary>
    public Shape? Leg { get; init; }

    public Shape? Cape { get; init; }

    public Shape? Tail { get; init; }

    public Shape? Wing { get; init; }

    public Gait Gait { get; init; } = Gait.Upright;

    public float Size { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>Widens the torso.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Lengthens the torso.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>Enlarges the arms.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>How far the head juts forward and sinks between the shoulders.</summary>
    public float Stoop { get; init; }

    /// <inheritdoc cref="Figure.Tip"/>
    public Vector3 Tip { get; init; } = new(0, 0.3f, 0);

    public string ClipPrefix { get; init; } = "";

    public Figure Assemble() => new(Gait, Attack, Limbs())
    {
        Size = Size,
        Tip = Tip,
        ClipPrefix = ClipPrefix,

        // A broad figure is seen from further off, to take in its shoulders.
        Likeness = new(NeckToHead * HeadSize, HeadRadius * MathF.Max(HeadSize, MathF.Pow(Girth, 0.25f))),
    };

    IEnumerable<Limb> Limbs()
    {
        var neck = Built(Neck) + new Vector3(0, -Stoop * 0.6f, Stoop);
        var shoulder = Built(Shoulder);
        var hand = shoulder + ShoulderToHand * Brawn;
        var otherHand = hand with { X = -hand.X };
        var hip = new Vector3(0.13f * Girth, HipHeight, 0);
        var arm = Arm ?? Tube(Sleeves, 6, (-0.03f, 0.03f, 0, 0.085f), (0.1f, -0.11f, 0, 0.09f), (0.16f, -0.25f, 0, 0.085f))
            + Ball(Hands, 0.11f, 7).At(ShoulderToHand);
        var leg = Leg ?? Lathe(Legs, 6, (0.085f, 0.12f), (0.11f, HipHeight + 0.04f))
            + Box(Feet, 0.21f, 0.17f, 0.31f, 0.055f).At(0, 0.085f, 0.045f);
        var stance = MathF.Sqrt(Girth);

        List<Limb> limbs =
        [
            new(Bone.Body, new(0, HipHeight, 0), Torso.Warp(Built)),
            new(Bone.Head, neck, Head.At(NeckToHead).Scale(HeadSize).At(neck)),
            .. Limb.Pair(Bone.RightArm, Bone.LeftArm, shoulder, (arm + Shoulders).Scale(Brawn).At(shoulder)),
            new(Bone.RightHand, hand, Right.At(hand)),
            new(Bone.LeftHand, otherHand, Left.At(otherHand)),
            .. Limb.Pair(Bone.RightLeg, Bone.LeftLeg, hip, leg.Scale(stance, 1, stance).At(hip.X, 0, 0)),
        ];
        if ((Cape ?? Tail) is { } trailing)
            limbs.Add(new(Bone.Tail, Built(new(0, Cape is null ? 0.48f : 0.88f, -0.16f)), trailing.Warp(Built)));
        if (Wing is not null)
        {
            var root = Built(new(0.1f, 0.8f, -0.2f));
            limbs.AddRange(Limb.Pair(Bone.RightWing, Bone.LeftWing, root, Wing.At(root)));
        }

        return limbs;
    }

    Vector3 Built(Vector3 point) =>
        new(point.X * Girth, point.Y > HipHeight ? HipHeight + (point.Y - HipHeight) * Stature : point.Y, point.Z * Girth);
}
