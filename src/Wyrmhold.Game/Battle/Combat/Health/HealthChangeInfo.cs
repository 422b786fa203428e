namespace TowerDefense.Health;

/// <summary>One change of a unit's health.</summary>
public struct HealthChangeInfo
{
    public Damageable damageable;
    public float oldHealth;
    public float newHealth;

    /// <summary>The change that was asked for, before clamping: negative for damage.</summary>
    public float rawHealthDifference;

    /// <summary>The attacker's side; none for healing.</summary>
    public IAlignmentProvider? damageAlignment;

    public readonly float healthDifference => newHealth - oldHealth;

    public readonly float absHealthDifference => MathF.Abs(healthDifference);
}
