namespace TowerDefense.Health;

/// <summary>A health bar of two flat pieces that faces the camera.</summary>
public class HealthVisualizer : Component
{
    public DamageableBehaviour? damageableBehaviour;

    /// <summary>Scaled along x by the share of health that is left.</summary>
    public Transform? healthBar;

    /// <summary>Scaled along x by the share of health that is missing.</summary>
    public Transform? backgroundBar;

    public bool showWhenFull;

    Transform? m_CameraToFace;
    Damageable? m_Damageable;

    public void AssignDamageable(Damageable damageable)
    {
        m_Damageable?.healthChanged -= OnHealthChanged;
        m_Damageable = damageable;
        m_Damageable.healthChanged += OnHealthChanged;
    }

    public void UpdateHealth(float normalizedHealth)
    {
        healthBar?.LocalScale = new Vector3(normalizedHealth, 1, 1);
        backgroundBar?.LocalScale = new Vector3(1 - normalizedHealth, 1, 1);
        SetVisible(showWhenFull || normalizedHealth < 1);
    }

    public void SetVisible(bool visible) => Object.SetActive(visible);

    protected override void OnWake()
    {
        if (damageableBehaviour.Exists())
            AssignDamageable(damageableBehaviour.configuration);
    }

    protected override void OnStart() => m_CameraToFace = Camera.Main?.Transform;

    protected override void OnFrame()
    {
        if (m_CameraToFace.Exists())
            Transform.Rotation = Quaternion.Look(-m_CameraToFace.Forward);
    }

    void OnHealthChanged(HealthChangeInfo info) => UpdateHealth(info.damageable.normalisedHealth);
}
