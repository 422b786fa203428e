namespace TowerDefense.Level;

/// <summary>Factors that the roulette puts on the player's attacks; 1 where nothing was won.</summary>
public readonly record struct RouletteBonus(float Physical, float Magic, float FireInterval, float CriticalRate, float Range)
{
    public static RouletteBonus None { get; } = new(1, 1, 1, 1, 1);

    public float OnDamage(Damager.DamageType type) => type switch
    {
        Damager.DamageType.PHYSIC => Physical,
        Damager.DamageType.MAGIC => Magic,
        _ => 1,
    };
}
