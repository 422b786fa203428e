namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>A rung of an endless ladder, and whether its reward was claimed.</summary>
public sealed class EndlessRewardData
{
    /// <summary>The rung's threshold.</summary>
    public int progress;

    public bool isGotReward;
}
