namespace Corvane.Wyrmhold.UI;

/// <summary>A reward for all players, at its place on the shared bar. The main screen pays it when the period is over.</summary>
public sealed class UIEndlessProgressItem : EndlessRewardItem
{
    /// <summary>The anchored height of the reward's count.</summary>
    public const float CountY = 1.5f;

    public UIText progressText;

    /// <param name="corners">The bar's, clockwise from the lower left.</param>
    public void Setup(int index, Vector3[] corners)
    {
        var ladder = EndlessFinalRewardSetting.Current.GetProgressRewards(Core.cache.currentEndlessID);
        SetActive(index < ladder.Count);
        if (index >= ladder.Count)
            return;

        var (percent, shared) = ladder.ElementAt(index);
        progressText.text = $"{percent}%";
        ShowReward(shared, CountY);
        localX = (corners[2].X - corners[1].X) * percent / ladder.Keys.Last();
    }
}
