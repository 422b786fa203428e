namespace TowerDefense.Health;

/// <summary>Actions that a template binds to a change of health.</summary>
public sealed class HealthChangeEvent : ActionList<HealthChangeInfo>;
