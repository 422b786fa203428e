using Wyrmhold.Content.Battle.Levels;
using Wyrmhold.Content.Models;

namespace Wyrmhold.Content.Battle;

/// <summary>Builds a hero, with the marker that brings it back when it has fallen.</summary>
public sealed class HeroKit : Walker
{
    const string OrderMarkerPath = "Templates/Gameplay/OrderMarker";
    const float MainHeroRevivalSeconds = 10;
    const float RevivalSeconds = 20;

    /// <param name="id">The hero's card.</param>
    /// <param name="weapon">One that does not reach flyers is for close combat, and makes the enemy stand and fight.</param>
    public HeroKit(string id, Weapon weapon)
        : this(new AttackingHero { isAutoInitialized = true }, id, HeroSetting.Current.Heroes[id], weapon)
    {
    }

    HeroKit(AttackingHero hero, string id, HeroAttr row, Weapon weapon)
        : base(hero, id, UnitModels.FigureOf(id), Side.Player, row.basicAttr, row.atkAttr)
    {
        var isMain = id == Hero.MainHeroId;
        Holder.Layer = Layers.Named(BattleLayers.Heroes);
        Holder.Require<NavAgent>().AgentType = WalkableGround.HeroType;
        hero.detectionTemplate = TouchBody();
        hero.targetIndicatorTemplate = Resources.Require<SceneObject>(OrderMarkerPath);

        var detector = Holder.Child("TargetDetector");
        detector.Trigger(row.detectRange, weapon.Side.Foes);
        detector.Add<TargetDetector>();

        if (!isMain) AddModel(id, new HeroAnimationController { heroComponent = hero });
        Arm(weapon);
        MainAttack.targetter.stopTheTarget = weapon.Side.Foes == Side.PlayerOnFoot.Foes;
        if (isMain) AddEquipment(hero);

        AddHealthBar(Palette.Go, showWhenFull: true);
        Death.deathParticleSystemTemplate = Bursts.Pooled(BurstLook.Death, sound: "hero_death");
        Death.canRevive = true;
        Death.reviveTemplate = Grave(isMain ? MainHeroRevivalSeconds : RevivalSeconds);
    }

    /// <summary>Its blows also do this.</summary>
    public HeroKit Also(Weapon weapon)
    {
        AddRider(weapon);
        return this;
    }

    /// <summary>Each of its attacks sets this object down.</summary>
    public HeroKit Releasing(SceneObject template)
    {
        AddToEachAttack(template);
        return this;
    }

    /// <summary>It takes the field with this effect on it.</summary>
    public HeroKit ArrivingWith(SceneObject effect)
    {
        Side.Player.Gift(effect).Under(Holder.Transform);
        return this;
    }

    // Touches look for heroes on the enemies' layer. The hero's own body is not on it, so that splashes pass it by.
    static SceneObject TouchBody()
    {
        var body = new SceneObject("Touch") { Layer = Layers.Named(BattleLayers.GroundEnemies) };
        body.Add(new CapsuleCollider { Meets = LayerMask.None });
        return body;
    }

    void AddEquipment(Hero hero)
    {
        var swing = Bursts.Waiting(BurstLook.Slash, Muzzle);
        Visuals.Child("Equipment").Add(new PartsHandler
        {
            hero = hero,
            attackWithAnimationAffector = MainAttack,
            attackEffectObject = swing.Object,
            attackEffectParticle = swing,
        });
    }

    SceneObject Grave(float seconds)
    {
        var grave = new SceneObject("Grave");
        var fallen = BattleEffects.Aura(AuraLook.Fallen);
        fallen.Transform.LocalPosition = Vector3.Up * 0.8f;
        var rising = Bursts.Waiting(BurstLook.Revival, grave.Transform);
        grave.Add(new Revive
        {
            targetForRevivingTemplate = Holder,
            waitingTimeForReviving = seconds,
            particleDeadObject = fallen.Object.Under(grave.Transform),
            particleDead = fallen,
            particleReviveObject = rising.Object,
            particleRevive = rising,
            appearEffectTemplate = Bursts.Loose(BurstLook.Light, sound: "summon").Object,
        });

        var stone = Color.Hex("#A9B0B8");
        (Solids.Box(stone, 0.6f, 0.8f, 0.2f, bevel: 0.07f).At(0, 0.4f, 0).Turn(-8, 0, 4)
            + Solids.Star(Palette.Gold, 0.17f, 0.3f).At(0, 0.5f, 0).Turn(-8, 0, 4)
            + Solids.Dome(Color.Hex("#7A5A3A"), 0.55f, 0.16f)).ToObject("Stone", grave.Transform);
        return grave;
    }
}
