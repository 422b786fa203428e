namespace Wyrmhold.Content.Models;

/// <summary>How a kind of body waits and gets about, each built around the stance of its attack.</summary>
/// <remarks>Walks are timed for 2 units a second.</remarks>
public sealed record Gait(Func<Pose, Motion> Idle, Func<Pose, Motion> Walk)
{
    static readonly Vector3 OntoItsSide = new(0, 20, 92);

    public static Gait Upright { get; } = new(Breathing, stance => March(stance, 0.56f, bounce: 0.09f, roll: 3));

    public static Gait Lumbering { get; } = new(Breathing, stance => March(stance, 0.72f, bounce: 0.05f, roll: 7));

    public static Gait FourLegged { get; } = new(Breathing, stance => Trot(stance, 0.5f, swing: 38)) { Fall = OntoItsSide };

    public static Gait Scuttling { get; } = new(Breathing, stance => Trot(stance, 0.28f, swing: 24)) { Fall = OntoItsSide };

    public static Gait Flapping { get; } =
        new(stance => Flight(stance, 0.7f, lean: 0), stance => Flight(stance, 0.55f, lean: 14)) { Fall = OntoItsSide };

    public static Gait Floating { get; } = new(stance => Drift(stance, 2, lean: 0), stance => Drift(stance, 1.1f, lean: 14));

    public static Gait Mounted { get; } = new(Scanning, Scanning) { Fall = new(-15, 20, 20) };

    /// <summary>How it lies once it is beaten, in Euler degrees; most land on their backs.</summary>
    Vector3 Fall { get; init; } = new(-88, 25, 0);

    /// <summary>Knocked off its feet, it bounces, swells and pops.</summary>
    public Motion Death(Pose stance)
    {
        var flung = new Pose { Right = new(130, 50), Left = new(130, 50), RightLeg = 45, LeftLeg = 15, Wings = 50 };

        // It turns about its feet, so they slide the other way to keep its middle over the spot.
        var slide = (Quaternion.Euler(Fall) * new Vector3(0, -0.5f, 0)) with { Y = 0.25f };
        var fallen = flung with { Shift = slide, Tumble = Fall, RightLeg = 20, Wings = -10 };
        return new(
            Wrap.Once,
            (0, stance),
            (0.18f, flung with { Shift = new(0, 0.5f, 0), Tumble = Fall / 2 }, Ease.Out),
            (0.36f, fallen, Ease.In),
            (0.46f, fallen.Raised(0.1f), Ease.Out),
            (0.62f, fallen with { Scale = new(1.12f) }),
            (0.8f, fallen with { Scale = new(0.01f) }, Ease.In));
    }

    /// <summary>At ease on a seat about 0.4 high, swinging its feet.</summary>
    public static Motion Sitting(Pose stance)
    {
        var seated = stance with
        {
            Shift = new(0, 0.08f, -0.12f),
            Body = new(-6, 0, 0),
            Right = new(30, 25, 60, 20),
            Left = new(20, 30),
            RightLeg = 85,
            LeftLeg = 62,
        };
        return Motion.Cycle(2, seated, seated with { Head = new(-10, 16, 4), RightLeg = 62, LeftLeg = 85 });
    }

    /// <summary>A little hop from one pose to another.</summary>
    public static Motion Hop(Pose start, Pose end) => new(
        Wrap.Once,
        (0, start),
        (0.3f, start with { Shift = new(0, 0.22f, -0.05f), Body = new(14, 0, 0), RightLeg = 40, LeftLeg = 30 }, Ease.Out),
        (0.6f, end, Ease.In));

    // No squashing here: equipment is swapped during this movement, and a skewed joint would distort what it is handed.
    static Motion Breathing(Pose stance) => Motion.Cycle(1.6f, stance, stance with
    {
        Shift = new(0, -0.02f, 0),
        Body = stance.Body + new Vector3(4, 0, 0),
        Head = stance.Head + new Vector3(-6, 0, 3),
        Right = stance.Right.Swung(7),
        Left = stance.Left.Swung(7),
        Wings = 18,
        Tail = new(4, 12, 0),
    });

    static Motion March(Pose stance, float seconds, float bounce, float roll)
    {
        // The battle is seen from above, where a level head shows only its hat.
        const float ChinUp = -17;
        var passing =
            stance.Raised(bounce) with { Body = new(6, 0, 0), Head = new(ChinUp, 0, 0), Wings = 20, Tail = new(18, 0, 0) };
        return Motion.Stride(seconds, Step(1), passing.Stretched(0.03f), Step(-1), passing.Stretched(0.03f));

        Pose Step(int side) => stance.Stretched(-0.03f) with
        {
            Body = new(8, 9 * side, roll * side),
            Head = new(ChinUp, -7 * side, -roll * side),
            Right = stance.Right.Swung(-24 * side),
            Left = stance.Left.Swung(24 * side),
            RightLeg = 42 * side,
            LeftLeg = -42 * side,
            Tail = new(10, 10 * side, 0),
        };
    }

    static Motion Trot(Pose stance, float seconds, float swing)
    {
        var passing = stance with { Shift = new(0, swing / 450, 0), Head = new(-5, 0, 0) };
        return Motion.Stride(seconds, Step(1), passing, Step(-1), passing);

        Pose Step(int side) => stance with
        {
            Body = new(0, 3 * side, 0),
            Head = new(5, -3 * side, 0),
            Right = new(-swing * side),
            Left = new(swing * side),
            RightLeg = swing * side,
            LeftLeg = -swing * side,
            Tail = new(0, 20 * side, 0),
        };
    }

    static Motion Flight(Pose stance, float seconds, float lean) => Motion.Cycle(
        seconds,
        stance with { Tumble = new(lean, 0, 0), Head = new(-lean, 0, 0), Wings = 30, Tail = new(10, 0, 0) },
        stance with
        {
            Shift = stance.Shift + new Vector3(0, 0.16f, 0),
            Tumble = new(lean - 4, 0, 0),
            Head = new(6 - lean, 0, 0),
            Wings = -38,
            Tail = new(-10, 0, 0),
        });

    static Motion Drift(Pose stance, float seconds, float lean) => Motion.Cycle(
        seconds,
        stance with { Body = new(lean, 0, 3), Tail = new(0, -14, 0) },
        stance with { Shift = new(0, 0.14f, 0), Body = new(lean, 0, -3), Left = stance.Left.Swung(15), Tail = new(10, 14, 0) });

    static Motion Scanning(Pose stance) =>
        Motion.Cycle(3.2f, stance, stance with { Head = new(-3, 7, 0) }, stance, stance with { Head = new(-3, -7, 0) });
}
