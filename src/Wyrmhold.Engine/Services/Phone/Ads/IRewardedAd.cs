namespace Wyrmhold.Engine;

/// <summary>One video, good for one showing. Its events arrive on the main thread; a reward comes before the close.</summary>
public interface IRewardedAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action<string>? FailedToShow;

    event Action? Earned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
