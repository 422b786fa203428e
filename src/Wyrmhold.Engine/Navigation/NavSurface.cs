namespace Wyrmhold.Engine;

/// <summary>
/// Lays a navigation mesh down for one type of agent while it is switched on. The mesh ignores the object's pose.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>An id from <see cref="Navigation.AgentTypeNamed"/>.</summary>
    public int AgentType { get; init; }

    public NavMesh? Mesh { get; init; }

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);
}
