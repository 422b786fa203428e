// SHELL

namespace TowerDefense.UI;

public abstract class TMP_Trigger : Component
{
    public Action<TMP_Trigger>? actionsFinished;
    public AnimationController? animationController;
    public SceneObject? targetObj;

    public virtual void Trigger() => actionsFinished?.Invoke(this);

    public virtual void Stop() { }

    public virtual void SetSpeed(float speed) { }
}
