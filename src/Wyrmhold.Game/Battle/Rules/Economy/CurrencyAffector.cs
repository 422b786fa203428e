/*
 * Drives a CurrencyGainer from a component's frames, paying into the level's account, and answers
 * each gain with a sound and particles.
 */
namespace TowerDefense.Economy;

/// <summary>Lets a tower produce MP of its own.</summary>
public class CurrencyAffector : Affector
{
    public CurrencyGainer currencyGainer = new();
    public string descriptionFormat = "<b>Produces</b> {1} at {2} units per second";
    public AudioSource? audioSource;
    public SoundLoader? soundLoader;
    public ParticleSystem? currencyParticleSystem;

    /// <summary>
    /// This gives the gainer its account and timer; without a timer its Tick does nothing.
    /// </summary>
    protected override void OnStart() => currencyGainer.Initialize(LevelManager.instance.currency);

    protected override void OnFrame() => currencyGainer.Tick(Time.Delta);

    /// <summary>
    /// Paired with OnDisable, so switching the component back on does not double the effects.
    /// </summary>
    protected override void OnEnable() => currencyGainer.currencyChanged += OnCurrencyChanged;

    protected override void OnDisable() => currencyGainer.currencyChanged -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyChangeInfo info)
    {
        CombatSound.Play(soundLoader, audioSource);
        currencyParticleSystem?.Play();
    }
}
