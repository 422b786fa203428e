namespace Corvane.Wyrmhold.Online;

/// <summary>Drives the third ad network, for a scene that carries it. It reports only a failure to show.</summary>
public sealed class TertiaryAdsController : Singleton<TertiaryAdsController>
{
    IAdsInterface? mListener;
    int tertiaryAdsPlacementId;

    /// <summary>A video was asked for before it had loaded, and plays as soon as it has.</summary>
    bool reloadAds;

    public void SetListener(IAdsInterface? listener) => mListener = listener;

    public void ShowAds()
    {
        if (Phone.TertiaryAds.HasAd(tertiaryAdsPlacementId))
        {
            Phone.TertiaryAds.Play(tertiaryAdsPlacementId);
            return;
        }
        reloadAds = true;
        Load();
    }

    protected override void OnStart()
    {
        tertiaryAdsPlacementId = Core.SDKSetting.tertiaryAdsPlacementIdAndroid;
        Phone.TertiaryAds.Configure(landscape: true, parentalGate: false, HandleEvent);
        Load();
    }

    void Load()
    {
        if (!Phone.TertiaryAds.HasAd(tertiaryAdsPlacementId))
            Phone.TertiaryAds.Load(tertiaryAdsPlacementId);
    }

    void HandleEvent(int placement, PreloadedAdEvent news)
    {
        switch (news)
        {
            case PreloadedAdEvent.Loaded:
                Log.Info("adLoaded");
                if (reloadAds)
                    ShowAds();
                break;
            case PreloadedAdEvent.FailedToLoad:
                Log.Info($"adFailedToLoad: {placement}");
                break;
            case PreloadedAdEvent.FailedToShow:
                mListener?.OnFailed("");
                break;
            case PreloadedAdEvent.Closed:
                reloadAds = false;
                Load();
                break;
        }
    }
}
