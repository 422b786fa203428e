/*
 * Plays one effect per attack, either from Trigger or from the end of the attack clip, as
 * isEffectPlayedAtStart decides. Both ways lead to PlayEffects, whose routine shows the effect and
 * reports once emission ends. Hiding the object is left to OnAfterFrame, which waits for the last
 * particle.
 */
namespace TowerDefense.UI;

/// <summary>Plays a particle effect at the start of an attack or at the end of its clip.</summary>
public class TMP_EffectTrigger : TMP_Trigger
{
    const float YawTowardsCamera = -45;

    public ParticleSystem? targetParticle;
    public bool isEffectPlayedAtStart;
    public bool isEffectFacingCam;

    Routine? playingEffects;

    public override void Trigger()
    {
        if (isEffectPlayedAtStart)
            PlayEffects();
    }

    public override void Stop()
    {
        targetObj?.SetActive(false);
        targetParticle?.Stop();
        targetParticle?.Clear();
        // Ends the wait before it reaches ReportFinished, so a stopped effect reports nothing from
        // here.
        StopRoutine(playingEffects);
    }

    public override void SetSpeed(float speed)
    {
        base.SetSpeed(speed);
        targetParticle?.SimulationSpeed = speed;
    }

    /// <summary>Shows the effect from its start, without reporting to any attack.</summary>
    public void ShowEffect()
    {
        targetObj?.SetActive(true);
        targetParticle?.Stop();
        targetParticle?.Play();
    }

    protected override void OnAnimationClipAttackFinished(AnimationController controller)
    {
        if (!isEffectPlayedAtStart)
            PlayEffects();
    }

    protected override void OnAfterFrame()
    {
        if (targetObj is not { ActiveSelf: true })
            return;

        if (isEffectFacingCam)
            targetObj.Transform.EulerAngles = targetObj.Transform.EulerAngles.WithY(YawTowardsCamera);

        if (targetParticle is { IsAlive: false })
            targetObj.SetActive(false);
    }

    protected virtual IEnumerator PlayingEffects()
    {
        ShowEffect();
        // Waits for emission only, so the report can come while particles are still fading.
        // Without a particle system there is no wait.
        while (targetParticle.Exists() && targetParticle.IsEmitting)
            yield return null;

        ReportFinished();
    }

    void PlayEffects()
    {
        StopRoutine(playingEffects);
        playingEffects = StartRoutine(PlayingEffects());
    }
}
