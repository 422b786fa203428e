namespace TowerDefense.UI;

/// <summary>Leaves a copy of an object where it stands, at the start of an attack or at the end of its clip.</summary>
public class TMP_InstantiateTrigger : TMP_Trigger
{
    public bool isEffectPlayedAtStart;

    public override void Trigger()
    {
        if (isEffectPlayedAtStart)
            CopyTargetAndFinish(Transform.Position, Transform.Rotation);
    }

    public override void Stop()
    {
        // Copies see to their own end.
    }

    protected override void OnAnimationClipAttackFinished(AnimationController controller)
    {
        if (!isEffectPlayedAtStart)
            CopyTargetAndFinish(Transform.Position, Transform.Rotation);
    }
}
