/*
 * Follows one Damageable at a time through its healthChanged event, and sets slider and visibility
 * from the normalised health.
 */
namespace TowerDefense.Health;

/// <summary>A health bar drawn with a slider. It keeps listening while hidden, so the first wound shows it.</summary>
public class CustomHealthVisualizer : Component
{
    public DamageableBehaviour? damageableBehaviour;
    public Slider healthBarSlider;
    public bool showWhenFull;

    Damageable? m_Damageable;

    public void AssignDamageable(Damageable damageable)
    {
        // Without this, the former unit would go on moving the bar.
        m_Damageable?.healthChanged -= OnHealthChanged;
        m_Damageable = damageable;
        // The slider is not updated here; it waits for the next change.
        m_Damageable.healthChanged += OnHealthChanged;
    }

    public void UpdateHealth(float normalizedHealth)
    {
        healthBarSlider.Value = normalizedHealth;
        // With 30 of 40 health the value is 0.75 and the bar shows; at 1 only showWhenFull keeps
        // it visible.
        Object.SetActive(showWhenFull || normalizedHealth < 1);
    }

    protected override void OnStart()
    {
        if (damageableBehaviour.Exists())
            AssignDamageable(damageableBehaviour.configuration);
        Object.SetActive(showWhenFull);
    }

    void OnHealthChanged(HealthChangeInfo info) => UpdateHealth(info.damageable.normalisedHealth);
}
