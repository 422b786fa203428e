// SHELL

namespace TowerDefense.UI;

public class HeroAnimationController : AnimationController
{
    public Hero? heroComponent;
}
