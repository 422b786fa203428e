// SHELL

namespace TowerDefense.UI;

public class ParticleEffectDestroyer : Component
{
    public SceneObject? referenceObject;
}
