/*
 * Reads its ids from the settings at start, initializes the network where it is supported, and
 * passes the outcome of each shown video to a single listener.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Drives the second ad network, for a scene that carries it. It never grants a reward.</summary>
public sealed class SecondaryAdsController : Singleton<SecondaryAdsController>
{
    string gameId = "";
    string placementId = "";
    IAdsInterface? mListener;

    public void SetListener(IAdsInterface? listener) => mListener = listener;

    /// <summary>
    /// Needs OnStart to have run, since the placement id is empty until then.
    /// </summary>
    public void ShowAds() => Phone.SecondaryAds.Show(placementId, HandleOutcome);

    protected override void OnStart()
    {
        gameId = Core.SDKSetting.androidSecondaryAdsGameId;
        placementId = Core.SDKSetting.secondaryAdsPlacementId;
        if (Phone.SecondaryAds.IsSupported)
            Phone.SecondaryAds.Initialize(gameId, testMode: false);
    }

    void HandleOutcome(AdOutcome outcome)
    {
        // Failed and skipped videos reach the listener, if there is one; a completed video is only
        // logged, so OnCompleted is not called from here.
        switch (outcome)
        {
            case AdOutcome.Failed:
                mListener?.OnFailed("");
                Log.Error("Video failed to show");
                break;
            case AdOutcome.Skipped:
                mListener?.OnSkiped();
                Log.Warning("Video was skipped - Do NOT reward the player");
                break;
            default:
                Log.Info("Video completed - Offer a reward to the player");
                break;
        }
    }
}
