/*
 * Starts the attribution service, then lets a routine report the first launch unless a flag in the
 * save shows that it was already sent.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Sends events to the install-attribution service, among them one "FirstLaunch" per save.</summary>
public sealed class AttributionController : Singleton<AttributionController>
{
    public void SendEvent(string eventName, Dictionary<string, string>? param = null) =>
        Phone.Attribution.Track(eventName, param ?? []);

    protected override void OnStart()
    {
        // Must come before the routine, whose event needs a service that has been set up.
        Phone.Attribution.Initialize(
            Core.SDKSetting.attributionDevKey, Device.ApplicationId, nameof(AttributionCallbacks), debugLog: true);
        StartRoutine(ReportFirstLaunch());
    }

    IEnumerator ReportFirstLaunch()
    {
        yield return Wait.FixedStep;
        var player = Core.userPrefs.playerData;
        if (player.afLanuch)
            yield break;
        SendEvent("FirstLaunch");
        player.afLanuch = true;
    }
}
