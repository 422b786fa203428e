namespace TowerDefense.Health;

public partial class Damager
{
    /// <summary>The kinds of damage. Tables name them by their position in this list.</summary>
    public enum DamageType
    {
        NONE = 0,
        PHYSIC = 1,
        MAGIC = 2,
        POSION = 4,
        FIRE = 8,
    }

    /// <summary>One kind of damage that an attack deals. The addition and the multiplier are spent by one evaluation.</summary>
    public record struct DamageInfo
    {
        const float CriticalFactor = 1.5f;
        const float LowestSpread = 0.95f;
        const float HighestSpread = 1.05f;

        /// <summary>Result of the last evaluation, before spread and critical factor.</summary>
        public float damage;

        public float additionalDamage;
        public float multiplier;
        public bool isAdditionalDamageSet;
        public bool isMultiplierSet;
        public float defaultDamage;
        public DamageType damageType;
        public Damageable.EnemyType bonusEnemyType;

        public float CalculatedDamage(bool isCriticalDamage)
        {
            damage = defaultDamage;
            if (isAdditionalDamageSet)
            {
                damage += additionalDamage;
                (additionalDamage, isAdditionalDamageSet) = (0, false);
            }

            if (isMultiplierSet)
            {
                damage *= multiplier;
                (multiplier, isMultiplierSet) = (0, false);
            }

            return isCriticalDamage ? CriticalDamage() : RandomDamage();
        }

        public void SetAdditionalDamage(float newValue) => (additionalDamage, isAdditionalDamageSet) = (newValue, true);

        public void SetMultiplier(float newValue) => (multiplier, isMultiplierSet) = (newValue, true);

        public readonly float GetMultiplier() => multiplier;

        public readonly float RandomDamage() => damage * Rng.Range(LowestSpread, HighestSpread);

        public readonly float CriticalDamage() => damage * CriticalFactor;
    }

    /// <summary>A factor on all entries of one kind.</summary>
    public record struct DamageMultiplierInfo
    {
        public float damageMultiplier;
        public DamageType damageMultiplierType;
    }
}
