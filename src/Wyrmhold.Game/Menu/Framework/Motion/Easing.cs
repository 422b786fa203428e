namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Evaluates the tween curves. Each family is given by its ease-in form; the other two are made by mirroring it.
/// </summary>
public static class Easing
{
    const int FormsPerFamily = 3;
    const float Overshoot = 1.70158f;

    /// <summary>The length of one elastic swing, as a fraction of the run.</summary>
    const float Period = 0.3f;

    /// <summary>In the order of <see cref="EaseType"/>.</summary>
    static readonly Func<float, float>[] Smooth =
    [
        t => t * t,
        t => MathF.Pow(t, 3),
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
    ];

    static readonly Func<float, float>[] Lively =
    [
        t => 1 - Bounce(1 - t),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / Period),
    ];

    /// <summary>The value between two ends at a progress from 0 to 1.</summary>
    public static float Evaluate(this EaseType type, float start, float end, float t) => start + (end - start) * type switch
    {
        < EaseType.Linear => Form(Smooth, (int)type, t),
        EaseType.Linear => t,
        EaseType.Spring => 1 - MathF.Pow(1 - t, 2) * MathF.Cos(t * MathF.Tau * 1.5f),
        EaseType.Punch => t >= 1 ? 0 : MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / Period),
        _ => Form(Lively, type - EaseType.EaseInBounce, t),
    };

    static float Form(Func<float, float>[] families, int index, float t)
    {
        var easeIn = families[index / FormsPerFamily];
        return (index % FormsPerFamily) switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfLength) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (x - apex) * (x - apex) - halfLength * halfLength;
    }
}
