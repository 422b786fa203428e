/*
 * Begin adds the bonuses to the unit and Undo reverses the same sums with the same fields, so
 * these must not change while the effect lasts. What belongs to the unit goes through
 * AddFlatBonuses with a sign, while what belongs to its main attack is changed on the affector
 * that Begin found and keeps in attack. Speed and current health cannot simply be subtracted
 * again, so Undo checks their state first.
 */
namespace TowerDefense.Towers.Projectiles;

/// <summary>Adds to or multiplies a unit's stats, and takes exactly that away again. Tower skills are made of these.</summary>
public class Buffer : Attache
{
    public float additionalHP;
    public float additionalSpeed;
    public Dictionary<Damager.DamageType, float> additionalResistances = [];
    public List<Damager.DamageInfo> additionalDamageInfos = [];
    public List<Damager.DamageMultiplierInfo> additionalDamageMultiplierInfos = [];

    /// <summary>A factor.</summary>
    public float additionalFireInterval = 1;

    /// <summary>A factor.</summary>
    public float additionalAttackRange = 1;

    public int additionalAttackTargetsAmount;

    /// <summary>A factor.</summary>
    public float additionalCriticalDamageRate = 1;

    public float additionalHPRegeneration;
    public float additionalDetectRange;

    /// <summary>Added to the battle's MP income, whoever carries the buff.</summary>
    public float additionalManaRegeneration;

    AttackWithAnimationAffector? attack;
    int speedRevision;

    protected override void Begin(DamageableBehaviour unit)
    {
        AddFlatBonuses(unit, 1);
        // The maximum has just been raised, which makes room: 80 of 100 with a bonus of 50 becomes
        // 130 of 150.
        unit.configuration.SetHealth(unit.configuration.currentHealth + additionalHP);
        if (unit is Agent agent)
        {
            agent.SetSpeed(agent.navMeshNavMeshAgent.Speed + additionalSpeed);
            // Read after the bonus is in, so that an equal number in Undo means that nobody has
            // reworked the speed since.
            speedRevision = agent.SpeedRevision;
        }

        // Null when the unit has no affector or its first is of another kind; both Begin and Undo
        // then leave out the attack bonuses.
        attack = (unit as IAffectorOwner)?.Affectors.FirstOrDefault() as AttackWithAnimationAffector;
        if (attack is null) return;

        attack.additionalDamageInfos.AddRange(additionalDamageInfos);
        attack.additionalDamageMultiplierInfos.AddRange(additionalDamageMultiplierInfos);
        attack.fireInterval *= additionalFireInterval;
        attack.criticalDamageRate *= additionalCriticalDamageRate;
        attack.targetter.attachedCollider.Range *= additionalAttackRange;
        attack.targetsAmount += additionalAttackTargetsAmount;
    }

    protected override void Undo(DamageableBehaviour unit)
    {
        AddFlatBonuses(unit, -1);
        var health = unit.configuration;
        // Only the excess goes: with the maximum back from 150 to 100, 130 health drops to 100,
        // but 60 stays 60.
        if (health.currentHealth > health.maxHealth) health.SetHealth(health.maxHealth);

        // A slow works the speed out afresh, which has already taken the bonus away.
        if (unit is Agent agent && agent.SpeedRevision == speedRevision)
            agent.SetSpeed(agent.navMeshNavMeshAgent.Speed - additionalSpeed);
        if (attack is null) return;

        // Takes out one equal entry for each that was added, so the same entry lent by another
        // buff stays.
        foreach (var entry in additionalDamageInfos) attack.additionalDamageInfos.Remove(entry);
        foreach (var entry in additionalDamageMultiplierInfos) attack.additionalDamageMultiplierInfos.Remove(entry);
        // Dividing lets buffs end in any order: an interval of 2 under factors 0.5 and 0.8 is 0.8,
        // and without the 0.5 it is 1.6.
        attack.fireInterval /= additionalFireInterval;
        attack.criticalDamageRate /= additionalCriticalDamageRate;
        attack.targetter.attachedCollider.Range /= additionalAttackRange;
        attack.targetsAmount -= additionalAttackTargetsAmount;
    }

    /// <summary>
    /// A sign of 1 gives the bonuses and -1 takes them back.
    /// </summary>
    void AddFlatBonuses(DamageableBehaviour unit, int sign)
    {
        var health = unit.configuration;
        health.maxHealth += sign * additionalHP;
        health.startingHealth += sign * additionalHP;
        foreach (var (type, amount) in additionalResistances) health.AddResistance(type, sign * amount);

        (unit as Hero)?.HPRegeneration += sign * additionalHPRegeneration;
        (unit as AttackingHero)?.DetectRange += sign * additionalDetectRange;
        if (LevelManager.instanceExists)
            LevelManager.instance.currencyGainer.constantCurrencyAddition += sign * additionalManaRegeneration;
    }
}
