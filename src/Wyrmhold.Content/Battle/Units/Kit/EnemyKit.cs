using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>Builds an enemy.</summary>
public sealed class EnemyKit : Walker
{
    EnemyKit(Agent unit, string id, EnemyAttr row)
        : base(unit, id, UnitModels.FigureOf(id), Side.Enemy, row.basicAttr, row.atkAttr)
    {
        var isBoss = id.EndsWith("Boss", StringComparison.Ordinal);
        Holder.Layer = Layers.Named(BattleLayers.GroundEnemies);
        Holder.Add(new Poolable { initialPoolCapacity = isBoss ? 1 : 6 });
        Holder.Add<LootDrop>();
        // Long enough for the meteor that the lessons ask for to land before the blow does.
        Holder.Add(isBoss ? new BossHomeBaseAttacker() : new HomeBaseAttacker()).homeBaseAttackChargeTime = 1.1f;
        AddModel(id, new AgentAnimationController { agentComponent = unit });
        AddHealthBar(Palette.Danger, showWhenFull: isBoss);
        Death.deathParticleSystemTemplate = Bursts.Pooled(BurstLook.Death, isBoss ? 2 : 1, "enemy_death");
        Death.deathObjectTemplate = Corpse(id);
    }

    /// <summary>One that fights whoever stops it.</summary>
    public static EnemyKit Fighting(string id, Weapon weapon)
    {
        var enemy = new EnemyKit(new AttackingAgent(), id, EnemySetting.Current.Enemies[id]);
        enemy.Arm(weapon);
        return enemy;
    }

    /// <summary>One that only wants to get past.</summary>
    public static EnemyKit Harmless(string id) => new(new FlyingAgent(), id, EnemySetting.Current.Enemies[id]);

    /// <summary>Stops to attack any hero in range, unprovoked.</summary>
    public EnemyKit PickingFights()
    {
        MainAttack.targetter.canAgentAcquireTargetDirectly = true;
        return this;
    }

    /// <summary>Out of the reach of swords, and in no one's way.</summary>
    public EnemyKit Flying()
    {
        Holder.Layer = Layers.Named(BattleLayers.FlyingEnemies);
        Holder.Require<NavAgent>().Radius = 0;
        return this;
    }

    /// <summary>Its blows also do this.</summary>
    public EnemyKit Also(Weapon weapon)
    {
        AddRider(weapon);
        return this;
    }

    /// <summary>Every so many seconds it pauses to use this on itself. It walks on when the effect has reached it.</summary>
    public EnemyKit Casting(Weapon weapon, float everySeconds, bool isActedOut = true)
    {
        var cast = new AttackWithAnimationAffector { durationOfWaitingForFiring = isActedOut ? Figure.Attack.Release : 0 };
        var sensor = AddAttack(cast, weapon with { Helps = true }).targetter;
        (sensor.canAgentAcquireTargetDirectly, sensor.onlyApplyToOwner, sensor.searchRate) = (true, true, everySeconds);
        sensor.canFindHider = true;
        sensor.attachedCollider!.Meets = LayerMask.None;
        if (!isActedOut) return this;

        cast.animationControllers = MainAttack.animationControllers;
        Animation!.attackWithAnimationAffectors.Add(cast);
        return this;
    }

    /// <summary>Chips fly where it is hit.</summary>
    public EnemyKit Chipping(BurstLook look)
    {
        var chips = Bursts.Loose(look);
        chips.Object.Add(new SelfDestroyTimer { time = Bursts.LengthOf(chips) });
        var spawner = Holder.Add(new SingleHitObjectSpawner { objectToSpawn = chips.Object });
        Holder.Add(new DamageableListener { damageableBehaviour = Unit })
            .hit.Bind(spawner, static (spawner, hit) => spawner.InstantiateHitObject(hit));
        return this;
    }

    static SceneObject Corpse(string id)
    {
        var corpse = UnitModels.Build(id);
        corpse.Player.Clip = corpse.Clips.Death;

        // Its own timer takes it back to its pool well before the holder that it lies in is destroyed.
        corpse.Object.Add(new Poolable { initialPoolCapacity = 1 });
        return corpse.Object.Add(new SelfDestroyTimer { time = corpse.Clips.Death.Length }).Object;
    }
}
