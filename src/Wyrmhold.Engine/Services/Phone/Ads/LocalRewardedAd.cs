/*
 * Keeps one flag that a posted Load sets and Show uses up, and reports each step through events.
 */
namespace Wyrmhold.Engine;

/// <summary>A rewarded video of <see cref="LocalAdNetworks"/>.</summary>
sealed class LocalRewardedAd(string adUnit) : IRewardedAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action<string>? FailedToShow;

    public event Action? Earned;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request) => MainThread.Post(() =>
    {
        // A null or empty ad unit is the one way to make loading fail here.
        IsLoaded = !string.IsNullOrEmpty(adUnit);
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("no ad unit");
    });

    public void Show()
    {
        if (!IsLoaded)
        {
            FailedToShow?.Invoke("not loaded");
            return;
        }

        // Cleared before playing, so a second Show without another Load raises FailedToShow.
        IsLoaded = false;
        Phone.VideoPlayer.Play(watched =>
        {
            if (watched)
                Earned?.Invoke();
            Closed?.Invoke();
        });
    }
}
