namespace Corvane.Wyrmhold;

/// <summary>Seconds until a video is offered again.</summary>
public sealed class OnCountAds : GameEvent<int>;
