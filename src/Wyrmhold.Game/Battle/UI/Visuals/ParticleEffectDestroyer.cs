namespace TowerDefense.UI;

/// <summary>Lets an effect emit for as long as another object exists, and destroys it after its last particle.</summary>
public class ParticleEffectDestroyer : Component
{
    /// <summary>What to destroy; its own object when unset.</summary>
    public SceneObject? targetObject;

    /// <summary>Without one, the effect emits for its first frame only.</summary>
    public SceneObject? referenceObject;

    protected override void OnStart() => StartRoutine(PlayingEffects(Get<ParticleSystem>()));

    IEnumerator PlayingEffects(ParticleSystem? targetParticle)
    {
        while (targetParticle.Exists() && targetParticle.IsAlive)
        {
            yield return null;
            if (!referenceObject.Exists())
                targetParticle.Stop();
        }

        (targetObject ?? Object).Destroy();
    }
}
