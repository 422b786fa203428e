using System.Runtime.InteropServices;

namespace TowerDefense.Health;

/// <summary>The damage that an attack object carries, with whatever its shooter added at launch.</summary>
public partial class Damager : Component
{
    public List<DamageInfo> damageInfos = [];
    public List<DamageInfo> additionalDamageInfos = [];
    public List<DamageMultiplierInfo> additionalDamageMultiplierInfos = [];

    /// <summary>Chance of a critical hit, 0 to 1.</summary>
    public float criticalDamageRate;

    public Action<Vector3>? hasDamaged;

    /// <summary>Chance that a collision shows the particles, 0 to 1.</summary>
    public float chanceToSpawnCollisionTemplate = 1;

    public ParticleSystem? collisionParticles;
    public SerializableIAlignmentProvider? alignment;

    public DamageableBehaviour? owner { get; set; }

    public IAlignmentProvider? alignmentProvider => alignment?.GetInterface();

    /// <summary>A new roll on every read, in whole percent.</summary>
    public bool isCriticalDamage => criticalDamageRate >= (Rng.Range(0, 100) + 1) / 100f;

    /// <summary>Fresh copies of all entries with the per-kind multipliers applied; the health model spends them.</summary>
    public List<DamageInfo> allDamageInfos
    {
        get
        {
            var entries = new List<DamageInfo>(damageInfos.Count + additionalDamageInfos.Count);
            entries.AddRange(damageInfos);
            entries.AddRange(additionalDamageInfos);
            foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
                ApplyFirstMultiplierOfKind(ref entry);
            return entries;
        }
    }

    public float GetDefaultDamage() => allDamageInfos.Sum(entry => entry.defaultDamage);

    public void SetOwner(DamageableBehaviour? tmpOwner) => owner = tmpOwner;

    public void SetCriticalDamageRate(float newCriticalDamageRate) => criticalDamageRate = newCriticalDamageRate;

    public void SetAdditionalDamageInfos(List<DamageInfo> newAdditionalDamageInfos)
    {
        additionalDamageInfos.Clear();
        additionalDamageInfos.AddRange(newAdditionalDamageInfos);
    }

    public void SetAdditionalDamageMultiplierInfos(List<DamageMultiplierInfo> newAdditionalDamageMultiplierInfo)
    {
        additionalDamageMultiplierInfos.Clear();
        additionalDamageMultiplierInfos.AddRange(newAdditionalDamageMultiplierInfo);
    }

    /// <summary>Overwrites the damager's own entries, as far as both lists reach.</summary>
    public void OverwriteDamageInfos(List<DamageInfo> entries)
    {
        for (var i = 0; i < Math.Min(damageInfos.Count, entries.Count); i++)
            damageInfos[i] = entries[i];
    }

    /// <summary>Changes the base damage of the first entry and nothing else.</summary>
    public void SetFirstDefaultDamage(float damage) => damageInfos[0] = damageInfos[0] with { defaultDamage = damage };

    public void HasDamaged(Vector3 point, IAlignmentProvider? otherAlignment) => hasDamaged?.Invoke(point);

    /// <summary>Hits a unit where it stands, with a critical roll of its own.</summary>
    public void Strike(DamageableBehaviour unit) =>
        unit.TakeDamage(allDamageInfos, unit.position, alignmentProvider, isCriticalDamage, owner);

    public void PlayCollisionParticles(Vector3 point) => PooledParticles.Play(collisionParticles, point);

    protected override void OnContact(Contact contact) => ShowCollision();

    protected void ShowCollision()
    {
        if (Object.ActiveInHierarchy && collisionParticles.Exists() && Rng.Value <= chanceToSpawnCollisionTemplate)
            PlayCollisionParticles(Transform.Position);
    }

    void ApplyFirstMultiplierOfKind(ref DamageInfo entry)
    {
        foreach (var record in additionalDamageMultiplierInfos)
        {
            if (record.damageMultiplierType != entry.damageType)
                continue;

            entry.SetMultiplier(entry.multiplier * record.damageMultiplier);
            return;
        }
    }
}
