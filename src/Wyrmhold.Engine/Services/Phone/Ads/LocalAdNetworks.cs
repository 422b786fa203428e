/*
 * Plays every ad role in one object, without a network. Outcomes are posted to MainThread and so
 * arrive in a later frame, except that playing a placement that is not loaded reports FailedToShow
 * within the call. Showings go through Phone.VideoPlayer, looked up at each call, so a replaced
 * player serves the next showing; by default it is this same object.
 */
namespace Wyrmhold.Engine;

/// <summary>
/// Stands in for all ad networks: a video loads in a frame and is shown by <see cref="Phone.VideoPlayer"/>.
/// It is also the player until the game brings its own, and counts every video as watched.
/// </summary>
sealed class LocalAdNetworks : IAdService, IPlacementAds, IPreloadedAds, IVideoPlayer
{
    readonly HashSet<int> loadingPlacements = [];
    readonly HashSet<int> loadedPlacements = [];
    Action<int, PreloadedAdEvent>? placementListener;

    bool IPlacementAds.IsSupported => true;

    void IAdService.Initialize(Action<IReadOnlyList<(string, string, string)>> ready) =>
        MainThread.Post(() => ready([("local", "stand-in videos", "ready")]));

    void IAdService.SetConsent(bool consent) => Log.Info($"[ads] consent {consent}");

    IRewardedAd IAdService.CreateRewardedAd(string adUnit) => new LocalRewardedAd(adUnit);

    void IAdService.ShowTestScreen() => Log.Info("[ads] test screen");

    void IPlacementAds.Initialize(string gameId, bool testMode) => Log.Info("[ads] placement network started");

    void IPlacementAds.Show(string placement, Action<AdOutcome> ended) =>
        Phone.VideoPlayer.Play(watched => ended(watched ? AdOutcome.Finished : AdOutcome.Skipped));

    void IPreloadedAds.Configure(bool landscape, bool parentalGate, Action<int, PreloadedAdEvent> listener) =>
        placementListener = listener;

    bool IPreloadedAds.HasAd(int placement) => loadedPlacements.Contains(placement);

    void IPreloadedAds.Load(int placement)
    {
        // Add is false while a load of this placement is pending, so two calls in one frame give
        // one Loaded event.
        if (!loadingPlacements.Add(placement))
            return;
        MainThread.Post(() =>
        {
            // Both sets change before the listener runs, so inside it HasAd is already true and
            // Load is accepted again.
            loadingPlacements.Remove(placement);
            loadedPlacements.Add(placement);
            placementListener?.Invoke(placement, PreloadedAdEvent.Loaded);
        });
    }

    void IPreloadedAds.Play(int placement)
    {
        // Remove tests for the load and uses it up: after Load(3) has completed, one Play(3) shows
        // a video and the next reports FailedToShow unless 3 was loaded again.
        if (loadedPlacements.Remove(placement))
            Phone.VideoPlayer.Play(_ => placementListener?.Invoke(placement, PreloadedAdEvent.Closed));
        else
            placementListener?.Invoke(placement, PreloadedAdEvent.FailedToShow);
    }

    void IVideoPlayer.Play(Action<bool> closed) => MainThread.Post(() => closed(true));
}
