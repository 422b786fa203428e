namespace TowerDefense.UI;

/// <summary>An attack effect that waits before it plays.</summary>
public class TMP_TimedEffectTrigger : TMP_EffectTrigger
{
    /// <summary>In seconds of game time.</summary>
    public float delay;

    protected override IEnumerator PlayingEffects()
    {
        yield return Wait.Seconds(delay);
        yield return base.PlayingEffects();
    }
}
