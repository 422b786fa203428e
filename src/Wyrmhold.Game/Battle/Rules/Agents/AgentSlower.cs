namespace TowerDefense.Agents;

/// <summary>Slows a unit while it is inside any aura. The strongest slow wins; they do not multiply.</summary>
public class AgentSlower : AgentEffect
{
    readonly List<float> m_CurrentEffects = [];

    SceneObject? m_SlowFx;

    public void Initialize(float slowFactor, SceneObject? slowFxTemplate, Vector3 position, float scale)
    {
        LazyLoad();
        if (m_CurrentEffects.Count == 0) m_Agent.removed += OnRemoved;
        m_CurrentEffects.Add(slowFactor);
        m_Agent.SetAuraFactor(m_CurrentEffects.Min());
        if (m_SlowFx is not null || slowFxTemplate is null) return;

        m_SlowFx = Poolable.TryGetPoolable(slowFxTemplate);
        m_SlowFx.Transform.SetParent(Transform);
        m_SlowFx.Transform.LocalPosition = position;
        m_SlowFx.Transform.LocalScale *= scale;
    }

    /// <summary>The speed only comes back with the last slow.</summary>
    public void RemoveSlow(float slowFactor)
    {
        if (m_CurrentEffects.Remove(slowFactor) && m_CurrentEffects.Count == 0) ResetAgent();
    }

    // The component stays: a unit can leave one aura and enter the next before a removal at the frame's end.
    public void ResetAgent()
    {
        m_CurrentEffects.Clear();
        m_Agent.removed -= OnRemoved;
        m_Agent.SetAuraFactor(1);
        if (m_SlowFx is null) return;

        Poolable.TryPool(m_SlowFx);
        m_SlowFx.Transform.LocalScale = Vector3.One;
        m_SlowFx = null;
    }

    void OnRemoved(DamageableBehaviour unit) => ResetAgent();
}
