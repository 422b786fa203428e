// SHELL

namespace TowerDefense.UI;

public class AgentAnimationController : AnimationController
{
    public Agent agentComponent;
}
