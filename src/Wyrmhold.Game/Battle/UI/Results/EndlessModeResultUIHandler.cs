namespace TowerDefense.UI;

/// <summary>Counts the kills of an endless battle up into the day's and the period's totals, in real time.</summary>
public class EndlessModeResultUIHandler : Component
{
    const float PauseSeconds = 1;

    public UIText todayHitCountTxt, totalHitCountTxt, todayHitAddedCountTxt, totalHitAddedCountTxt;

    int hitCount, currentHitCount, oldTodayHitCount, oldTotalHitCount;

    /// <param name="tmpHitCount">The kills of this battle, which the saved totals include already.</param>
    public IEnumerator PlayUI(int tmpHitCount)
    {
        var record = Core.userPrefs.endlessData;
        (hitCount, currentHitCount) = (tmpHitCount, 0);
        (oldTodayHitCount, oldTotalHitCount) = (record.todayDefeat - hitCount, record.totalDefeat - hitCount);
        ShowTotals();
        return PlayingUI();
    }

    IEnumerator PlayingUI()
    {
        // About a second's worth of frames, however many there were.
        var step = Time.TargetFrameRate > 0 ? Math.Max(1, Maths.RoundToInt((float)hitCount / Time.TargetFrameRate)) : 1;
        yield return Wait.RealSeconds(PauseSeconds);
        if (hitCount <= 0)
            yield break;

        while (currentHitCount < hitCount)
        {
            currentHitCount = Math.Min(currentHitCount + step, hitCount);
            ShowTotals();
            foreach (var added in (UIText[])[todayHitAddedCountTxt, totalHitAddedCountTxt])
            {
                added.Value = $"+ {currentHitCount}";
                added.Object.SetActive(true);
            }

            yield return null;
        }

        yield return Wait.RealSeconds(PauseSeconds);
    }

    void ShowTotals()
    {
        todayHitCountTxt.Value = $"{oldTodayHitCount + currentHitCount}";
        totalHitCountTxt.Value = $"{oldTotalHitCount + currentHitCount}";
    }
}
