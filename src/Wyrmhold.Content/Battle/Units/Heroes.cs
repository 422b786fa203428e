using static Wyrmhold.Content.Battle.TimedEffects;

namespace Wyrmhold.Content.Battle;

/// <summary>How each hero fights. Its numbers are in the hero table.</summary>
public static class Heroes
{
    static readonly Dictionary<string, Func<string, HeroKit>> Designs = new()
    {
        [Hero.MainHeroId] = id => new(id, OnFoot.Blow(BurstLook.Hit, "hit_sword")),
        ["c009"] = id => new HeroKit(id, Sword).ArrivingWith(Of(
            new Buffer { additionalHP = 200, additionalResistances = { [Damager.DamageType.PHYSIC] = 8 } },
            seconds: 20, AuraLook.Skill)),
        ["c017"] = id => new HeroKit(id, Us.Homing(MissileLook.Arrow, speed: 20, BurstLook.Hit) with { Sound = "shot_bow" })
            .ArrivingWith(Ammunition(
                Us.Homing(MissileLook.FireArrow, speed: 20, BurstLook.Fire), Damager.DamageType.FIRE, 40, seconds: 15)),
        ["c061"] = id => new HeroKit(id, Sword with { AtAll = true })
            .ArrivingWith(Of(new Buffer { additionalFireInterval = 0.5f, additionalSpeed = 1 }, seconds: 15, AuraLook.Rage)),
        ["c062"] = id => new HeroKit(id, Sword).Releasing(Us.Gift(Hide(seconds: 0.85f))),
        ["c063"] = id => new HeroKit(id, Us.Homing(MissileLook.HolyOrb, speed: 10, BurstLook.Light) with { Sound = "shot_light" })
            .Releasing(Us.Cloud(Mend(Us, health: 20), radius: 4, BurstLook.HealPulse)),
        ["c064"] = id => new(id, Us.Blow(BurstLook.Fire, "shot_fire") with { AtAll = true, Flash = BurstLook.FireBreath }),
        // Each blow leaves its enemy dazed for most of the time until the next.
        ["c065"] = id => new HeroKit(id, OnFoot.Blow(BurstLook.Hit, "hit_heavy")).Also(OnFoot.Touch(Stun(seconds: 1.6f))),
        ["c066"] = id => new HeroKit(id, Sword).ArrivingWith(SecondAttack(
            OnFoot.Touch(Poison(Us, damagePerSecond: 10, seconds: 3.2f), BurstLook.Hex),
            HeroSetting.Current.Heroes[id].atkAttr.range, interval: 3, ForGood)),
    };

    public static IEnumerable<string> Ids => Designs.Keys;

    /// <summary>The heroes that are summoned by a card.</summary>
    public static IEnumerable<string> CardIds => Ids.Where(id => id != Hero.MainHeroId);

    static Side Us => Side.Player;

    static Side OnFoot => Side.PlayerOnFoot;

    static Weapon Sword => OnFoot.Blow(BurstLook.Slash, "hit_sword");

    /// <summary>The main hero for a battle scene's builder, switched off until the scene has a place for him.</summary>
    public static SceneObject MainHero(LevelManager? level = null)
    {
        var hero = Template.Copy(Resources.Require<SceneObject>($"Templates/Heroes/{Hero.MainHeroId}"));
        hero.SetActive(false);
        hero.GetInChildren<PartsHandler>()!.levelManager = level;
        return hero;
    }

    internal static SceneObject Build(string id) => Designs[id](id).Holder;
}
