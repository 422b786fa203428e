// SHELL

namespace TowerDefense.Setup;

public class Revive : Component
{
    public SceneObject targetForRevivingTemplate;
    public string cardGrade = "C";
    public int cardLv = 1;
    public float waitingTimeForReviving;
    public SceneObject particleDeadObject, particleReviveObject;
    public ParticleSystem particleDead, particleRevive;
    public SceneObject? appearEffectTemplate;

    public void CallToDie() { }
}
