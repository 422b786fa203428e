namespace Wyrmhold.Engine;

/// <summary>What an <see cref="IPreloadedAds"/> network reports about a placement.</summary>
public enum PreloadedAdEvent { Loaded, FailedToLoad, FailedToShow, Closed }
