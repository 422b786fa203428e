/*
 * Describes attacks as three poses and two times, which Motion turns into a movement that plays
 * once. The wind-up is reached at 70% of Release and the strike at Release; the strike is held for
 * 30% of the remaining time before the stance returns. The keys stay in order only while 0 <
 * Release < Seconds. Figure makes its attack clip from Motion, gives Stance to its gait for
 * idling, walking and dying, and finds where shots leave from Strike and From. Static members are
 * initialised from top to bottom, so a shared value must stand above the attacks that read it.
 */
namespace Wyrmhold.Content.Models;

/// <summary>A way of fighting: how the weapon is carried, drawn back and let go.</summary>
/// <param name="Seconds">The whole attack, from stance back to stance.</param>
/// <param name="Release">Seconds until the blow lands or the shot leaves.</param>
/// <param name="From">The bone that deals it.</param>
public sealed record Attack(float Seconds, float Release, Bone From, Pose Stance, Pose WindUp, Pose Strike)
{
    /// <summary>
    /// A relaxed arm for a hand with no part in the stance. Below the attacks that use it, it would
    /// still be all zeros when they read it, and the arm would hang straight down.
    /// </summary>
    static readonly ArmPose Easy = new(18, 8);
    /// <summary>
    /// Holds Slash's left arm up in front, turned neither outward nor across the chest.
    /// </summary>
    static readonly ArmPose Guard = new(38, 0);

    /// <summary>
    /// The body twists from 35 to -35 degrees and carries the right shoulder from back to front,
    /// while the head turns the opposite way. The weapon goes from leaning 55 back to 80 forward
    /// between 0.21 and 0.3 seconds; the strike then holds until 0.39.
    /// </summary>
    public static Attack Slash { get; } = new(
        0.6f, 0.3f, Bone.RightHand,
        new() { Right = new(35, 12, 14, 14), Left = Guard },
        new()
        {
            Body = new(-10, 35, 0),
            Head = new(0, -25, 0),
            Right = new(140, 25, -55, 20),
            Left = new(65, -10),
            RightLeg = -12,
        },
        new()
        {
            Shift = new(0, 0, 0.2f),
            Body = new(16, -35, 0),
            Head = new(-12, 28, 0),
            Right = new(70, -5, 80),
            Left = new(5, 25),
            RightLeg = 28,
            LeftLeg = -25,
        });

    /// <summary>
    /// Both arms go up as the body rises 0.28, and the strike drops it to the ground again. Pound
    /// copies this attack, so changes to its times, shifts, legs or stretch reach Pound too, and it
    /// must stay above Pound, which would otherwise read null. Stretched poses are written as new
    /// Pose because a bare new() has no type to call a method on.
    /// </summary>
    public static Attack Smash { get; } = new(
        0.9f, 0.5f, Bone.RightHand,
        new() { Right = new(40, 14, 4, 18), Left = Easy },
        new Pose
        {
            Shift = new(0, 0.28f, -0.05f),
            Body = new(-18, 12, 0),
            Right = new(160, 10, -65, 10),
            Left = new(140, 15, -40),
            RightLeg = -25,
            LeftLeg = 20,
            Wings = 30,
        }.Stretched(0.08f),
        new Pose
        {
            Shift = new(0, 0, 0.15f),
            Body = new(26, -14, 0),
            Head = new(-20, 10, 0),
            Right = new(72, -18, 78),
            Left = new(65, -25, 60),
        }.Stretched(-0.12f));

    /// <summary>
    /// Both hands share one stance, which suits a pair of blades as well as one. Tip counts from
    /// upright whatever the lift, so 88 and then 78 keep the weapon nearly level while the arm goes
    /// from -25 to 98. The body moves 0.4 forward between wind-up and strike.
    /// </summary>
    public static Attack Stab { get; } = new(
        0.45f, 0.22f, Bone.RightHand,
        new() { Body = new(5, 0, 0), Head = new(-5, 0, 0), Right = new(42, 16, 28, 18), Left = new(42, 16, 28, 18) },
        new()
        {
            Shift = new(0, 0, -0.1f),
            Body = new(0, 40, 0),
            Head = new(0, -32, 0),
            Right = new(-25, 15, 88),
            Left = new(75, 0, 40),
        },
        new()
        {
            Shift = new(0, 0, 0.3f),
            Body = new(14, -38, 0),
            Head = new(-12, 32, 0),
            Right = new(98, 18, 78),
            Left = new(-20, 20, 60),
            RightLeg = 32,
            LeftLeg = -32,
        });

    /// <summary>The bow is in the left hand.</summary>
    public static Attack Shoot { get; } = new(
        0.5f, 0.3f, Bone.LeftHand,
        new() { Right = Easy, Left = new(68, 42, 2, 6) },
        new() { Body = new(-5, 50, 0), Head = new(0, -46, 0), Right = new(85, -75), Left = new(92, 50) },
        new()
        {
            Shift = new(0, 0, -0.06f),
            Body = new(-9, 50, 0),
            Head = new(-4, -46, 0),
            Right = new(85, 40),
            Left = new(98, 50, -6),
        });

    /// <summary>
    /// The wind-up levels the weapon, with a Tip of 85, and brings the left arm across to it. The
    /// strike is the recoil: the body goes back 0.18 and leans away. Figure measures the muzzle in
    /// that pose, so a stronger recoil also moves the point where shots leave.
    /// </summary>
    public static Attack Fire { get; } = new(
        0.8f, 0.45f, Bone.RightHand,
        new() { Right = new(42, 12, 8, 14), Left = Easy },
        new() { Body = new(5, 0, 0), Head = new(4, 0, -10), Right = new(88, -8, 85), Left = new(85, -55), LeftLeg = 18 },
        new()
        {
            Shift = new(0, 0.04f, -0.18f),
            Body = new(-14, 8, 0),
            Head = new(-8, 0, 0),
            Right = new(100, -12, 82),
            Left = new(105, -40),
            LeftLeg = 35,
        });

    /// <summary>
    /// Both arms open wide and lift, then the right drives forward as the left swings back. The
    /// hand's pose at 0.4 seconds fixes where the shot leaves. The wing angles matter only to a
    /// figure that has wings.
    /// </summary>
    public static Attack Cast { get; } = new(
        0.7f, 0.4f, Bone.RightHand,
        new() { Right = new(45, 22, 2, 8), Left = new(30, 20) },
        new Pose
        {
            Shift = new(0, 0.1f, 0),
            Body = new(-12, 18, 0),
            Head = new(-10, -12, 0),
            Right = new(125, 35, -20, 12),
            Left = new(100, 45),
            Wings = 30,
        }.Stretched(0.05f),
        new()
        {
            Shift = new(0, 0, 0.1f),
            Body = new(14, -22, 0),
            Head = new(-10, 18, 0),
            Right = new(92, 8, 42),
            Left = new(-10, 30),
        });

    /// <summary>
    /// A Lift of 180 would point straight up, so 185 takes the hand just behind the head. It comes
    /// down to 100 at release, while the Tip goes from -70 to 65, as if flinging what it holds.
    /// </summary>
    public static Attack Throw { get; } = new(
        0.6f, 0.33f, Bone.RightHand,
        new() { Right = new(62, 28, 0, 10), Left = Easy },
        new()
        {
            Body = new(-14, 45, 0),
            Head = new(6, -38, 0),
            Right = new(185, 10, -70, 15),
            Left = new(80, 20),
            LeftLeg = 35,
            Wings = 30,
        },
        new()
        {
            Shift = new(0, 0.04f, 0.14f),
            Body = new(18, -35, 0),
            Head = new(-14, 30, 0),
            Right = new(100, 15, 65),
            Left = new(-25, 20),
            RightLeg = -35,
            Wings = -15,
        });

    /// <summary>Both fists come down together.</summary>
    public static Attack Pound { get; } = Smash with
    {
        Stance = new() { Right = new(14, 6, -14), Left = new(14, 6, -14) },
        WindUp = Smash.WindUp with { Right = new(160, 10, -160), Left = new(160, 10, -160) },
        Strike = Smash.Strike with { Body = new(26, 0, 0), Right = new(75, -22, -75), Left = new(75, -22, -75) },
    };

    /// <summary>
    /// The blow comes from the head, so the figure's Tip is measured from the head's pivot. The
    /// body draws back 0.16 and then lunges to 0.38, a travel of 0.54 between 0.19 and 0.27
    /// seconds. For a beast the arms are front legs; their unequal lifts, 55 and 45, keep the leap
    /// from looking stiff.
    /// </summary>
    public static Attack Bite { get; } = new(
        0.5f, 0.27f, Bone.Head,
        new(),
        new Pose
        {
            Shift = new(0, 0, -0.16f),
            Head = new(-25, 0, 0),
            Right = new(20),
            Left = new(20),
            Wings = 45,
        }.Stretched(-0.1f),
        new()
        {
            Shift = new(0, 0.14f, 0.38f),
            Body = new(-8, 0, 0),
            Head = new(22, 0, 0),
            Right = new(55),
            Left = new(45),
            RightLeg = -40,
            LeftLeg = -35,
            Wings = -30,
            Tail = new(25, 0, 0),
        });

    /// <summary>
    /// The body rears back and then pitches 22 forward, while the head tilts 16 back against it.
    /// That strike pose places the muzzle; if it brings the mouth below 0.3, Figure raises the
    /// muzzle to that height.
    /// </summary>
    public static Attack Breathe { get; } = new(
        0.8f, 0.42f, Bone.Head,
        new() { Right = new(35), Left = new(35) },
        new Pose
        {
            Body = new(-16, 0, 0),
            Head = new(-24, 0, 0),
            Right = new(85, 30),
            Left = new(85, 30),
            Wings = 40,
            Tail = new(-10, 0, 0),
        }.Stretched(0.08f),
        new() { Shift = new(0, 0, 0.12f), Body = new(22, 0, 0), Head = new(-16, 0, 0), Wings = -20, Tail = new(20, 0, 0) });

    /// <summary>A machine that aims, shoots and is thrown back.</summary>
    public static Attack Launch { get; } = new(
        0.5f, 0.2f, Bone.Head,
        new(),
        new Pose { Head = new(2, 0, 0), Recoil = -0.06f }.Stretched(-0.05f),
        new Pose { Body = new(-5, 0, 0), Head = new(-8, 0, 0), Recoil = 0.24f }.Stretched(0.05f));

    /// <summary>A machine that winds itself up and lets go all round.</summary>
    public static Attack Discharge { get; } = new(
        0.6f, 0.35f, Bone.Head,
        new(),
        new Pose { Head = new(0, -150, 0) }.Stretched(-0.12f),
        new Pose { Head = new(0, 60, 0) }.Stretched(0.14f));

    /// <summary>Holds the strike for a moment, so that the eye catches it.</summary>
    public Motion Motion => new(
        Wrap.Once,
        (0, Stance),
        (Release * 0.7f, WindUp, Ease.Out),
        (Release, Strike, Ease.In),
        (float.Lerp(Release, Seconds, 0.3f), Strike),
        (Seconds, Stance));

    /// <summary>The same attack made in the air.</summary>
    public Attack Aloft(float height) =>
        this with { Stance = Stance.Raised(height), WindUp = WindUp.Raised(height), Strike = Strike.Raised(height) };
}
