namespace Wyrmhold.Content.Battle;

/// <summary>The templates of the effects that sit on a unit for a while.</summary>
public static class TimedEffects
{
    /// <summary>The duration of an effect that lasts as long as its unit.</summary>
    public const float ForGood = -1;

    const float SecondsPerTick = 1;
    const float Moment = 0.1f;

    /// <param name="rate">The share of its speed that the unit keeps.</param>
    /// <param name="seconds">How long.</param>
    public static SceneObject Slow(float rate, float seconds) =>
        Hinder(new Slower { rate = rate, damageColor = Color.Hex("#8CC8FF") }, seconds, AuraLook.Frost);

    public static SceneObject Stun(float seconds) =>
        Hinder(new Stunner { damageColor = Color.Hex("#FFEFA0") }, seconds, AuraLook.Stun);

    public static SceneObject Net(float seconds) => Hinder(new Stopper(), seconds, AuraLook.Net);

    public static SceneObject Hide(float seconds) => Of(new Hider(), seconds);

    /// <summary>It stays on the unit as a mark, so that one sender cannot send the same unit back twice.</summary>
    public static SceneObject SendBack() => Of(new Teleporter(), ForGood);

    public static SceneObject Poison(Side side, float damagePerSecond, float seconds)
    {
        var poisoner = new Poisoner { intervalOfAttacks = SecondsPerTick, damageColor = Color.Hex("#A6F07A") };
        var effect = Of(poisoner, seconds, AuraLook.Poison);
        effect.Add(side.Damager()).damageInfos =
            [new() { defaultDamage = damagePerSecond, damageType = Damager.DamageType.POSION }];
        return effect;
    }

    public static SceneObject Heal(Side side, float healthPerSecond, float seconds) =>
        Of(NewHealer(side, healthPerSecond, SecondsPerTick), seconds, AuraLook.Heal);

    /// <summary>Heals once and shows nothing, so that it can be spread over friend and foe alike.</summary>
    public static SceneObject Mend(Side side, float health) => Of(NewHealer(side, health, Moment), Moment);

    /// <summary>Swaps the unit's shot for another, with damage of its own.</summary>
    public static SceneObject Ammunition(Weapon weapon, Damager.DamageType type, float damage, float seconds) => Of(
        new NewProjectile { newProjectile = weapon.Shot, newDamageInfos = [new() { defaultDamage = damage, damageType = type }] },
        seconds);

    /// <summary>Lends the unit a second attack, which works at the given range and pace.</summary>
    public static SceneObject SecondAttack(Weapon weapon, float range, float interval, float seconds)
    {
        var lender = new NewAffector();
        var effect = Of(lender, seconds);
        var attack = Armoury.Mount(new AttackAffector { fireInterval = interval }, weapon, effect, effect.Transform);
        attack.targetter.attachedCollider.Range = range;
        lender.newAffectorObjects = [attack.Object];
        return effect;
    }

    public static SceneObject Of(Attache attache, float seconds, AuraLook? aura = null)
    {
        var effect = new SceneObject(attache.GetType().Name);
        effect.Add(attache).duration = seconds;
        effect.Add<AttachesActionListener>();

        // Buffs and lent attacks are rare, and have figures written into them or objects of their own.
        if (attache is not (Buffer or NewAffector or NewProjectile)) effect.Add(new Poolable { initialPoolCapacity = 2 });
        if (aura is { } look) BattleEffects.Aura(look).Object.Under(effect.Transform);
        return effect;
    }

    // All of them slow the clips or none must: a slow that ended during a stun would leave the clips at its speed of nothing.
    static SceneObject Hinder(Slower slower, float seconds, AuraLook aura)
    {
        slower.willAffectEffectsSpeed = true;
        return Of(slower, seconds, aura);
    }

    static Healer NewHealer(Side side, float health, float interval) =>
        new() { HPRegeneration = health, intervalOfAttacks = interval, alignment = side.Alignment() };
}
