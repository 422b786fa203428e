namespace TowerDefense.UI;

/// <summary>The visible part of an animated attack. The attack is not over until each of its triggers has reported.</summary>
public abstract class TMP_Trigger : Component
{
    /// <summary>Needed by a trigger that acts at the end of the attack clip: without it, that attack never ends.</summary>
    public AnimationController? animationController;

    /// <summary>The effect to show, or the template to copy.</summary>
    public SceneObject? targetObj;

    public event Action<TMP_Trigger>? actionsFinished;

    public float currentSpeed { get; private set; } = 1;

    /// <summary>The attack starts.</summary>
    public abstract void Trigger();

    /// <summary>The attack is cut short.</summary>
    public abstract void Stop();

    public virtual void SetSpeed(float speed) => currentSpeed = speed;

    protected abstract void OnAnimationClipAttackFinished(AnimationController controller);

    protected override void OnEnable() => animationController?.animationClipAttackFinished += OnAnimationClipAttackFinished;

    protected override void OnDisable() => animationController?.animationClipAttackFinished -= OnAnimationClipAttackFinished;

    protected void ReportFinished() => actionsFinished?.Invoke(this);

    protected void CopyTargetAndFinish(Vector3 position, Quaternion rotation)
    {
        if (targetObj.Exists())
            Template.Copy(targetObj, position, rotation);

        ReportFinished();
    }
}
