namespace TowerDefense.UI;

/// <summary>Sends a copy of an object off from a firing point when the attack clip ends.</summary>
public class TMP_ShootTrigger : TMP_Trigger
{
    static readonly Vector3 MuzzleTurn = new(0, -90, 0);

    public Transform? shootTransform;

    public override void Trigger()
    {
        // The shot leaves at the end of the clip.
    }

    public override void Stop()
    {
        // A shot that has left cannot be called back.
    }

    protected override void OnAnimationClipAttackFinished(AnimationController controller)
    {
        if (shootTransform.Exists())
            CopyTargetAndFinish(shootTransform.Position, Quaternion.Euler(shootTransform.EulerAngles + MuzzleTurn));
        else
            CopyTargetAndFinish(Transform.Position, Transform.Rotation);
    }
}
