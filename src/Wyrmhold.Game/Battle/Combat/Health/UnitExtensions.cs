using System.Diagnostics.CodeAnalysis;

namespace TowerDefense.Health;

/// <summary>Tests on unit references that may have gone stale.</summary>
public static class UnitExtensions
{
    /// <summary>Whether the unit is alive on the field. A pooled unit still exists, so existing is not enough.</summary>
    public static bool IsInPlay([NotNullWhen(true)] this DamageableBehaviour? unit) =>
        unit.Exists() && !unit.isDead && unit.Object.ActiveInHierarchy;
}
