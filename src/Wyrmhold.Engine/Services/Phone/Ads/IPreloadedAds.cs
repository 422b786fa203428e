namespace Wyrmhold.Engine;

/// <summary>An ad network whose numbered placements must be loaded before each showing.</summary>
public interface IPreloadedAds
{
    void Configure(bool landscape, bool parentalGate, Action<int, PreloadedAdEvent> listener);

    bool HasAd(int placement);

    void Load(int placement);

    void Play(int placement);
}
