/*
 * Holds the current implementation of each outside service, which callers look up here and a host
 * may replace. Reset puts the local ones back, dropping whatever was set, so a host has to set its
 * own again afterwards.
 */
namespace Wyrmhold.Engine;

/// <summary>The outside services of a phone. Each starts as a local stand-in, so nothing leaves the machine.</summary>
public static class Phone
{
    /// <summary>
    /// Runs before the first access to any property, so the null initial values are not seen from
    /// outside.
    /// </summary>
    static Phone() => Reset();

    public static IAnalytics Analytics { get; set; } = null!;

    public static IUsageAnalytics UsageAnalytics { get; set; } = null!;

    public static ICrashReports CrashReports { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static ISupportDesk Support { get; set; } = null!;

    public static IPushService Push { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static IAdService Ads { get; set; } = null!;

    public static IPlacementAds SecondaryAds { get; set; } = null!;

    public static IPreloadedAds TertiaryAds { get; set; } = null!;

    /// <summary>What the stand-in ad networks show.</summary>
    public static IVideoPlayer VideoPlayer { get; set; } = null!;

    internal static void Reset()
    {
        var log = new LoggingServices();
        (Analytics, UsageAnalytics, CrashReports, Attribution, Support, Push, Notifications) =
            (log, log, log, log, log, log, log);
        // One object fills all four roles; a new one also forgets loaded placements and the
        // listener.
        var ads = new LocalAdNetworks();
        (Ads, SecondaryAds, TertiaryAds, VideoPlayer) = (ads, ads, ads, ads);
    }
}
