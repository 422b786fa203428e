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

    public void AttachSlowComponent(Agent target)
    {
        var slower = target.Object.GetOrAdd<AgentSlower>();
        slower.Initialize(slowFactor, slowFxTemplate, target.appliedEffectOffset, target.appliedEffectScale);
        enterParticleSystem?.Play();
        CombatSound.Play(soundLoader, audioSource);
    }

    public void RemoveSlowComponent(Agent target) => target.OrNull()?.Get<AgentSlower>()?.RemoveSlow(slowFactor);

    protected override void OnWake()
    {
        towerTargetter.targetEntersRange += OnTargetEntersRange;
        towerTargetter.targetExitsRange += OnTargetExitsRange;
    }

    protected override void OnDestroy()
    {
        towerTargetter.targetEntersRange -= OnTargetEntersRange;
        towerTargetter.targetExitsRange -= OnTargetExitsRange;

        // Nobody leaves the range of a tower that has been sold, so they would stay slow for life.
        towerTargetter.GetAllTargets().ForEach(OnTargetExitsRange);
    }

    void OnTargetEntersRange(Targetable unit)
    {
        if (unit is Agent agent) AttachSlowComponent(agent);
    }

    void OnTargetExitsRange(Targetable unit)
    {
        if (unit is Agent agent) RemoveSlowComponent(agent);
    }
}
