namespace Wyrmhold.Engine;

/// <summary>The frame's clocks, in seconds. Scaled time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const int DefaultFrameRate = 30;

    // A long hitch slows the game down instead of making it leap.
    const double MaxDelta = 0.1;

    static double unsteppedTime;
    static float frameDelta;

    static Time() => World.OnReset(() =>
    {
        ExactNow = ExactRealTime = unsteppedTime = 0;
        Delta = UnscaledDelta = frameDelta = 0;
        (FrameCount, Scale, TargetFrameRate, InFixedStep) = (0, 1, DefaultFrameRate, false);
    });

    /// <summary>0 pauses the game and 2 doubles its speed, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Real time from the start to this frame.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The scaled duration of this frame, or of the fixed step while in one.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real duration of this frame. The first after a loss of focus covers the whole gap.</summary>
    public static float UnscaledDelta { get; private set; }

    public static int FrameCount { get; private set; }
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;
    public static bool InFixedStep { get; private set; }

    internal static double ExactNow { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, MaxDelta) * Scale;
        FrameCount++;
        ExactRealTime += realSeconds;
        ExactNow += scaled;
        unsteppedTime += scaled;
        UnscaledDelta = (float)realSeconds;
        Delta = frameDelta = (float)scaled;
    }

    /// <summary>True while another fixed step is due in this frame.</summary>
    internal static bool BeginFixedStep()
    {
        InFixedStep = unsteppedTime >= FixedDelta;
        if (InFixedStep) unsteppedTime -= FixedDelta;
        Delta = InFixedStep ? FixedDelta : frameDelta;
        return InFixedStep;
    }
}
