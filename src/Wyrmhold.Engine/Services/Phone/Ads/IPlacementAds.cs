namespace Wyrmhold.Engine;

/// <summary>An ad network that loads by itself and shows a video for a named placement.</summary>
public interface IPlacementAds
{
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    void Show(string placement, Action<AdOutcome> ended);
}
