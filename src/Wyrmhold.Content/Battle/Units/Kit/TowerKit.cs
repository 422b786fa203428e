/*
 * Builds a tower in two layers: the card's root carries the layer, collider and sale effect, while
 * the card's level is the holder on which the base class hangs the model and attacks. The
 * constructor finishes the main attack and both skills; the chained methods then add to that
 * attack, and Root hands out the result.
 */
using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>Builds a tower card: a figure on a pad with its attack and its two skills.</summary>
public sealed class TowerKit : Fighter
{
    const int SkillLevels = 2;

    readonly CardKit card;

    public TowerKit(string id, Weapon weapon)
        : this(new CardKit(id, BattleLayers.Pads), id, TowerSetting.Current.Towers[id], weapon)
    {
    }

    TowerKit(CardKit card, string id, TowerAttr row, Weapon weapon)
        : base(card.Level.Object, UnitModels.FigureOf(id), row.atkAttr)
    {
        this.card = card;
        Root.Layer = Layers.Named(BattleLayers.Towers);
        Root.Add(new CapsuleCollider { Radius = 0.9f, Height = 2.4f, Center = Vector3.Up, Meets = LayerMask.None });
        Root.Add(new SaleEffect { template = Bursts.Pooled(BurstLook.Sale, sound: Sounds.Sell) });

        card.Level.targetTransform = Anchor;
        card.Level.buildEffectTemplate = Bursts.Loose(BurstLook.Build, sound: "build").Object;
        // The model has to come before the main attack, which is tied to the animation only if one
        // already exists.
        AddModel(id, new AnimationController());
        Visuals.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        // The visuals serve as the turret, so the whole figure turns to its target, and the
        // muzzle, being their child, turns with it.
        AddMainAttack(weapon, Visuals.Transform);
        MainAttack.targetter.idleRotationSpeed = 12;

        var (a, b) = TowerSkills.Of(id)!.Value;
        var data = card.Level.levelData;
        (data.skillADescriptions, data.skillBDescriptions) = (Skill(a), Skill(b));
        // The cast comes before the division, so halves are dropped: a cost of 75 sells for 37.
        data.sell = (int)row.manaCost / 2;
    }

    public SceneObject Root => card.Tower.Object;

    /// <summary>It also does this, at most every so many seconds.</summary>
    public TowerKit Also(Weapon weapon, float everySeconds = 0)
    {
        AddRider(weapon).searchRate = everySeconds;
        return this;
    }

    /// <summary>Its blows shake the ground, and the rubble slows the enemies near its pad.</summary>
    public TowerKit Quaking(float slowFactor)
    {
        // Burst, rubble and slowing sensor all take the main attack's radius, so what is seen
        // matches what is slowed.
        var radius = MainAttack.effectRadius;
        AddImpact(BurstLook.Shockwave, radius);
        BattleEffects.Area(AreaLook.Rubble, radius).Under(Holder.Transform);

        var aura = Holder.Child("Rubble");
        // The sensor starts with a radius of 1 and is widened below; its layers leave out flyers.
        var sensor = Armoury.Sensor(aura, Side.PlayerOnFoot.Foes);
        (sensor.attachedCollider.Range, sensor.canFindHider) = (radius, true);
        aura.Add(new SlowAffector { slowFactor = slowFactor, towerTargetter = sensor });
        return this;
    }

    // The factors are written in from the card's row when a level is bought.
    static List<SkillHandler.Skill.SkillLevel> Skill(TowerSkills.Kind kind) => [.. Enumerable.Range(0, SkillLevels).Select(_ =>
    {
        // Each level gets a buffer of its own, because figures are written into it later. Kinds
        // other than physical and magic carry no multiplier entry.
        var buff = new Buffer();
        if (kind is TowerSkills.Kind.Physical or TowerSkills.Kind.Magic)
        {
            var type = kind == TowerSkills.Kind.Physical ? Damager.DamageType.PHYSIC : Damager.DamageType.MAGIC;
            buff.additionalDamageMultiplierInfos = [new() { damageMultiplier = 1, damageMultiplierType = type }];
        }

        var effect = TimedEffects.Of(buff, TimedEffects.ForGood, AuraLook.Skill);
        effect.Transform.LocalPosition = Vector3.Up * 0.8f;
        // Cancels the lift given to the effect, 0.8 - 0.8 = 0, so the burst plays at the unit's
        // feet while the aura stays raised.
        Bursts.Loose(BurstLook.Revival, sound: Sounds.Upgrade).Object.Under(effect.Transform).Transform.LocalPosition =
            -effect.Transform.LocalPosition;
        return new SkillHandler.Skill.SkillLevel { objectBeAttached = effect, name = "", description = "" };
    })];
}
