namespace TowerDefense.Affectors;

/// <summary>What a shooter adds to the attack object that it launches.</summary>
public readonly record struct Shot(
    DamageableBehaviour? Owner,
    Targetter? Targetter,
    float CriticalDamageRate,
    List<Damager.DamageInfo> AdditionalDamageInfos,
    List<Damager.DamageMultiplierInfo> AdditionalDamageMultiplierInfos,
    float AdditionalDamage,
    float DamageMultiplier);
