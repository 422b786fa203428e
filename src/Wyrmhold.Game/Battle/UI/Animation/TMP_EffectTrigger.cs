// SHELL

namespace TowerDefense.UI;

public class TMP_EffectTrigger : TMP_Trigger
{
    public ParticleSystem? targetParticle;
    public bool isEffectPlayedAtStart;
}
