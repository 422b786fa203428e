namespace TowerDefense.Health;

/// <summary>The health of one unit: how much it has, what it resists, and events for every change.</summary>
public class Damageable
{
    /// <summary>Kinds of enemy against which a damage entry can carry a bonus.</summary>
    public enum EnemyType
    {
        NONE = 0,
    }

    const float EnemyTypeBonus = 1.5f;

    public float maxHealth;
    public float startingHealth;

    /// <summary>Points taken off every damage entry of a kind. Filled by the unit's set-up.</summary>
    [NotCopied]
    public Dictionary<Damager.DamageType, float> resistances = [];

    public SerializableIAlignmentProvider? alignment;
    public EnemyType enemyType;

    public event Action? reachedMaxHealth;
    public event Action<HealthChangeInfo>? healed;
    public event Action<HealthChangeInfo>? died;
    public event Action<HealthChangeInfo>? healthChanged;
    public event Action<HealthChangeInfo>? damaged;

    public float currentHealth { get; private set; }

    public bool isDead => currentHealth <= 0;

    public bool isAtMaxHealth => Maths.Approximately(currentHealth, maxHealth);

    public IAlignmentProvider? alignmentProvider => alignment?.GetInterface();

    public float normalisedHealth
    {
        get
        {
            if (MathF.Abs(maxHealth) <= float.Epsilon)
            {
                Log.Error("Max Health is 0");
                maxHealth = 1;
            }

            return currentHealth / maxHealth;
        }
    }

    public virtual void Init() => currentHealth = startingHealth;

    public void SetMaxHealth(float health) => SetMaxHealth(health, health);

    public void SetMaxHealth(float health, float startingHealth)
    {
        if (health <= 0)
            return;

        maxHealth = health;
        this.startingHealth = startingHealth;
    }

    /// <summary>Makes <paramref name="health"/> the maximum and fills the unit up to it.</summary>
    public void Refill(float health)
    {
        maxHealth = startingHealth = health;
        SetHealth(health);
    }

    /// <summary>Sets the health as it is given: no clamping, and no death even at zero.</summary>
    public void SetHealth(float health)
    {
        var info = Unchanged(null) with { newHealth = health, rawHealthDifference = health - currentHealth };
        currentHealth = health;
        healthChanged?.Invoke(info);
    }

    public void AddResistance(Damager.DamageType type, float amount) =>
        resistances[type] = resistances.GetValueOrDefault(type) + amount;

    /// <summary>Evaluates the entries in place and takes their sum. False when the damage was refused.</summary>
    public bool TakeDamage(
        List<Damager.DamageInfo> damageInfos, IAlignmentProvider? damageAlignment, bool isCriticalDamage,
        out HealthChangeInfo output)
    {
        var total = 0f;
        if (CanBeHarmedBy(damageAlignment))
        {
            for (var i = 0; i < damageInfos.Count; i++)
            {
                var entry = damageInfos[i];
                total += Evaluate(ref entry, isCriticalDamage);
                damageInfos[i] = entry;
            }
        }

        return TakeDamage(total, damageAlignment, out output);
    }

    /// <summary>Takes a flat amount that no resistance lessens. False when the damage was refused.</summary>
    public bool TakeDamage(float damage, IAlignmentProvider? damageAlignment, out HealthChangeInfo output)
    {
        output = Unchanged(damageAlignment);
        if (!CanBeHarmedBy(damageAlignment))
            return false;

        ChangeHealth(-damage, ref output);
        damaged?.Invoke(output);
        if (isDead)
            died?.Invoke(output);
        return true;
    }

    public HealthChangeInfo IncreaseHealth(float health)
    {
        var info = Unchanged(null);
        ChangeHealth(health, ref info);
        healed?.Invoke(info);
        if (isAtMaxHealth)
            reachedMaxHealth?.Invoke();
        return info;
    }

    public void ChangeHealth(float healthIncrement, ref HealthChangeInfo info)
    {
        info.oldHealth = currentHealth;
        currentHealth = MathF.Max(0, MathF.Min(currentHealth + healthIncrement, maxHealth));
        info.newHealth = currentHealth;
        info.rawHealthDifference = healthIncrement;
        healthChanged?.Invoke(info);
    }

    bool CanBeHarmedBy(IAlignmentProvider? attacker) =>
        !isDead && (attacker is null || alignmentProvider is null || attacker.CanHarm(alignmentProvider));

    float Evaluate(ref Damager.DamageInfo entry, bool isCritical)
    {
        var damage = entry.CalculatedDamage(isCritical);
        if (entry.bonusEnemyType != EnemyType.NONE && entry.bonusEnemyType == enemyType)
            damage *= EnemyTypeBonus;

        // A critical hit goes straight through armour.
        if (!isCritical && entry.damageType != Damager.DamageType.NONE
            && resistances.TryGetValue(entry.damageType, out var resistance))
            damage = MathF.Max(damage - resistance, 0);
        return damage;
    }

    HealthChangeInfo Unchanged(IAlignmentProvider? attacker) =>
        new() { damageable = this, oldHealth = currentHealth, newHealth = currentHealth, damageAlignment = attacker };
}
