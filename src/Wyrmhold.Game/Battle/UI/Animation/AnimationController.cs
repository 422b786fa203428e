// SHELL

namespace TowerDefense.UI;

public class AnimationController : Component
{
    public List<AttackWithAnimationAffector> attackWithAnimationAffectors = [];
    public ClipPlayer? animationComponent;
    public Clip? animationClipIdle, animationClipWalk, animationClipAttack;
    public Action<AnimationController>? animationClipAttackFinished;

    public virtual void SetSpeed(float speed) { }
}
