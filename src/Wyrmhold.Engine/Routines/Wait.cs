namespace Wyrmhold.Engine;

/// <summary>What a routine yields to say when it goes on. Yielding null waits for the next frame.</summary>
public sealed class Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until this frame's steps and layout are done.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    /// <summary>Until the components have had a fixed step.</summary>
    public static Wait FixedStep { get; } = new(WaitKind.FixedStep);

    internal static Wait NextFrame { get; } = RealSeconds(0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time. A wait of 0 or less ends in the next frame, even while time stands still.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
