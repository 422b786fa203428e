/*
 * Holds one ad object per placement, each used for a single video and then replaced. OnStart
 * creates and loads them, ShowAds plays one, and the ad's events lead to the handlers below. A
 * watched video raises Earned, which orders the next one and sets isRewardGot; Closed then reads
 * that flag to choose between completed and skipped. Outcomes go through Broadcast, which queues
 * them for the main thread, so listeners hear of them later than the handler runs.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Keeps one video loaded for each placement, shows it on request and tells the listeners how it ended.</summary>
public sealed class RewardedAdsController : Singleton<RewardedAdsController>
{
    readonly Dictionary<VIDEO_TYPE, IRewardedAd> rewardAds = [];
    /// <summary>
    /// A silenced key stays in place with a null value, which Broadcast filters out.
    /// </summary>
    readonly OrderedDictionary<string, IAdsInterface?> mListeners = [];
    bool nonPersonal;

    /// <summary>The video on screen has been watched to its reward.</summary>
    bool isRewardGot;

    /// <summary>Replaces whoever listened under the key; null silences it.</summary>
    public void SetListener(string uniqueStr, IAdsInterface? listener) => mListeners[uniqueStr] = listener;

    /// <summary>Silences the key, unless a successor has taken it over already.</summary>
    public void RemoveListener(string uniqueStr, IAdsInterface listener)
    {
        // If B has replaced A under the same key, a late call from A changes nothing and B goes on
        // listening.
        if (mListeners.GetValueOrDefault(uniqueStr) == listener)
            SetListener(uniqueStr, null);
    }

    public bool IsLoaded(VIDEO_TYPE videoType)
    {
        // Before OnStart has run there are no entries, so the answer is false.
        if (rewardAds.TryGetValue(videoType, out var ad))
            return ad.IsLoaded;
        Log.Info($"isload not found type: {videoType}");
        return false;
    }

    /// <summary>Without a loaded video nothing happens, and no listener hears of it.</summary>
    public void ShowAds(VIDEO_TYPE videoAdType)
    {
        if (!rewardAds.TryGetValue(videoAdType, out var ad))
            Log.Warning($"not found in rewardAds: {videoAdType}");
        else if (!ad.IsLoaded)
            Log.Warning($"{videoAdType} is not loaded");
        else
            ad.Show();
    }

    /// <summary>Applies to videos that are loaded from now on.</summary>
    public void SetNonPersonlizedAds(bool nonPersonal) => this.nonPersonal = nonPersonal;

    public void SetGdprConsent(bool consent) => Phone.Ads.SetConsent(consent);

    public void MediationTestSuiteShow() => Phone.Ads.ShowTestScreen();

    protected override void OnWake()
    {
        base.OnWake();
        Phone.Ads.Initialize(static adapters =>
        {
            foreach (var (name, description, state) in adapters)
                Log.Info($"{name}: {description} {state}");
        });
    }

    protected override void OnStart()
    {
        CreateAndLoadAd(VIDEO_TYPE.BUY_ENERGY);
        CreateAndLoadAd(VIDEO_TYPE.ROULETTE);
        CreateAndLoadAd(VIDEO_TYPE.VIDEO_CHEST);
    }

    void CreateAndLoadAd(VIDEO_TYPE type)
    {
        // Overwrites the placement's previous ad, so IsLoaded and ShowAds turn to the new one at
        // once, even while the old one is still on screen.
        var ad = rewardAds[type] = Phone.Ads.CreateRewardedAd(type switch
        {
            VIDEO_TYPE.VIDEO_CHEST => Core.SDKSetting.videoChestAdUnit,
            VIDEO_TYPE.BUY_ENERGY => Core.SDKSetting.buyEnergyAdUnit,
            VIDEO_TYPE.ROULETTE => Core.SDKSetting.rouletteAdUnit,
            _ => "",
        });
        // The handlers are attached before Load so that no event is missed. Those for Closed and
        // Earned capture the placement, because the events do not carry it.
        ad.Loaded += HandleRewardedAdLoaded;
        ad.Closed += () => HandleRewardedAdClosed(type);
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.Earned += () => HandleRewardedAdUserEarned(type);
        ad.Load(GetAdRequest());
    }

    /// <summary>
    /// Built anew for each load, which is why a changed setting reaches only later videos.
    /// </summary>
    AdRequest GetAdRequest() => new(
        IsChildDirected: Core.cache.contextualAds,
        TestDevices: Core.SDKSetting.testDeviceIds ?? [],
        Extras: nonPersonal ? new Dictionary<string, string> { ["npa"] = "1" } : []);

    static void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    void HandleRewardedAdUserEarned(VIDEO_TYPE type)
    {
        // Ordered while the watched video is still open, to give the next one a head start.
        CreateAndLoadAd(type);
        isRewardGot = true;
        Core.userPrefs.playerData.rewardedAdsCount++;
        Log.Info("HandleRewardedAdUserEarned event received");
    }

    void HandleRewardedAdClosed(VIDEO_TYPE type)
    {
        // With a reward the replacement is already under way from Earned; only a skipped video
        // needs one ordered here.
        if (isRewardGot)
        {
            Broadcast(listener => listener.OnCompleted(type));
        }
        else
        {
            CreateAndLoadAd(type);
            Broadcast(listener => listener.OnSkiped());
        }
        // Cleared for the next video, or skipping that one would count as completed.
        isRewardGot = false;
        Log.Info("HandleRewardedAdClosed event received");
    }

    void HandleRewardedAdFailedToLoad(string message)
    {
        // Goes to listeners of every placement, since the message does not say which one failed.
        Broadcast(listener => listener.OnFailed($"Ads fail to load: {message}"));
        Log.Info($"HandleRewardedAdFailedToLoad event received with message: {message}");
    }

    void HandleRewardedAdFailedToShow(string message)
    {
        Broadcast(listener => listener.OnFailed($"Ads fail to show: {message}"));
        Log.Info($"HandleRewardedAdFailedToShow event received with message: {message}");
    }

    // Over a copy, because a listener may sign off when it hears the outcome.
    void Broadcast(Action<IAdsInterface> tell) => MainThreadDispatcher.Enqueue(() =>
        mListeners.Values.Select(listener => listener.OrNull()).OfType<IAdsInterface>().ToList().ForEach(tell));
}
