namespace TowerDefense.Health;

/// <summary>Actions that a template binds to a hit.</summary>
public sealed class HitEvent : ActionList<HitInfo>;
