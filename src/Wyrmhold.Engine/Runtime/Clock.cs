namespace Wyrmhold.Engine;

/// <summary>The calendar clock. The host chooses where it comes from.</summary>
public static class Clock
{
    static Clock() => World.OnReset(() => Provider = TimeProvider.System);

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
