namespace TowerDefense.Agents;

/// <summary>A component that acts on the walking unit that it sits on.</summary>
public abstract class AgentEffect : Component
{
    protected Agent m_Agent;

    protected override void OnWake() => LazyLoad();

    protected virtual void LazyLoad() => m_Agent ??= Object.Require<Agent>();
}
