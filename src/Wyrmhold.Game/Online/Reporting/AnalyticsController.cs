/*
 * Passes the game's events to the analytics service and writes each to the log as well. Design
 * events go through NewDesignEvent, which checks them against a list of names in the player data;
 * progression, resource and error events go straight out. OnStart initializes the service before
 * it sends the first-launch events.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Reports what the player does. An event with "Funnel" in its name is sent once per save.</summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    public void NewDesignEvent(string eventName)
    {
        // Without a list in the player data nothing is filtered, and even "Funnel" events go out
        // each time.
        if (Core.userPrefs.playerData.debugFunnelEvents is { } sentOnce)
        {
            if (sentOnce.Contains(eventName))
                return;
            // Only these names are remembered, so other events pass the check above again and
            // again.
            if (eventName.Contains("Funnel", StringComparison.Ordinal))
                sentOnce.Add(eventName);
        }
        Log.Info(eventName);
        Phone.Analytics.Design(eventName);
    }

    /// <summary>Reports a step of a road every time, and counts the player as having reached it once.</summary>
    public void Funnel(string eventName, ErrorSeverity errorSeverity = ErrorSeverity.Undefined, string? errorMessage = null)
    {
        NewDesignEvent(eventName);
        // For "Road:1", the first call sends "Road:1" and "Road:1-Funnel"; a second sends only
        // "Road:1", because the suffixed name is now in the list.
        NewDesignEvent($"{eventName}-Funnel");
        if (!string.IsNullOrEmpty(errorMessage))
            NewErrorEvent(errorSeverity, errorMessage);
    }

    public void NewProgressionEvent(ProgressionStatus status, string eventName, string progressString)
    {
        Log.Info($"{eventName}: {progressString}:{status}");
        Phone.Analytics.Progression(status, eventName, progressString);
    }

    /// <param name="currency">The amount.</param>
    public void NewResourceEvent(ResourceFlowType type, string resourceName, float currency, string eventName, string itemName)
    {
        Log.Info($"{type}:{resourceName}: {currency.AsString()}:{eventName}:{itemName}");
        Phone.Analytics.Resource(type, resourceName, currency, eventName, itemName);
    }

    public void NewErrorEvent(ErrorSeverity errorSeverity, string errorMessage)
    {
        Log.Info($"{errorSeverity}: {errorMessage}");
        Phone.Analytics.Error(errorSeverity, errorMessage);
    }

    protected override void OnStart()
    {
        Phone.Analytics.Initialize();
        var player = Core.userPrefs.playerData;
        if (!player.isNewUser || player.isLaunched)
            return;
        NewDesignEvent("FTUE:FirstLaunch");
        if (player.isNewUser2)
            NewDesignEvent("FTUE2:FirstLaunch");
        // Set and saved once the events are sent, so that later starts return early.
        player.isLaunched = true;
        Core.userPrefs.Save();
    }
}
