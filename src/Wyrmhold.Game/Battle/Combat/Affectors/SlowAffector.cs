namespace TowerDefense.Affectors;

/// <summary>An aura that slows every walking unit inside it, friend or foe.</summary>
public class SlowAffector : PassiveAffector
{
    /// <summary>The share of their speed that units keep.</summary>
    public float slowFactor;

    public string slowFactorFormat = "<b>Slow Factor:</b> {0}";
    public ParticleSystem? enterParticleSystem;
    public SceneObject? slowFxTemplate;
    public AudioSource? audioSource;
    public SoundLoader? soundLoader;

    protected override void OnWake()
    {
        towerTargetter.targetEntersRange += AttachSlowComponent;
        towerTargetter.targetExitsRange += RemoveSlowComponent;
    }

    protected override void OnDestroy()
    {
        towerTargetter.targetEntersRange -= AttachSlowComponent;
        towerTargetter.targetExitsRange -= RemoveSlowComponent;
    }

    void AttachSlowComponent(Targetable target)
    {
        if (target is not Agent agent) return;

        var slower = agent.Object.GetOrAdd<AgentSlower>();
        slower.Initialize(slowFactor, slowFxTemplate, agent.appliedEffectOffset, agent.appliedEffectScale);
        enterParticleSystem?.Play();
        CombatSound.Play(soundLoader, audioSource);
    }

    void RemoveSlowComponent(Targetable target) => target.Get<AgentSlower>()?.RemoveSlow(slowFactor);
}
