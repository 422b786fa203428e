namespace TowerDefense.Effects;

/// <summary>A pooled effect whose particles and trails are switched as one. Those that its template has off stay off.</summary>
public class PoolableEffect : Poolable
{
    ParticleSystem[] m_Systems = [];
    TrailRenderer[] m_Trails = [];
    bool m_EffectsEnabled = true;

    public void TurnOnAllSystems() => Switch(true);

    public void TurnOffAllSystems() => Switch(false);

    /// <summary>Sends out no more particles; those in the air live out their time.</summary>
    public void StopAll()
    {
        foreach (var system in m_Systems) system.Stop();
    }

    public override void Repool()
    {
        base.Repool();
        TurnOffAllSystems();
    }

    protected override void OnWake()
    {
        m_Systems = [.. GetAllInChildren<ParticleSystem>().Where(system => system.EmissionEnabled)];
        m_Trails = [.. GetAllInChildren<TrailRenderer>().Where(trail => trail.Enabled)];
        TurnOffAllSystems();
    }

    void Switch(bool on)
    {
        if (m_EffectsEnabled == on) return;

        m_EffectsEnabled = on;
        foreach (var system in m_Systems)
        {
            system.Clear();
            system.EmissionEnabled = on;
        }

        foreach (var trail in m_Trails)
        {
            trail.Clear();
            trail.Enabled = on;
        }
    }
}
