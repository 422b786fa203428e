/*
 * Maps each enemy's id to a recipe for its attacks and habits, and builds the enemy from it. Build
 * looks the recipe up, runs it with the same id and returns the object that the finished EnemyKit
 * holds. The recipes combine a few shared weapons with side effects, spells and movement, all made
 * for the enemy side.
 */
using static Wyrmhold.Content.Battle.EnemyKit;
using static Wyrmhold.Content.Battle.TimedEffects;

namespace Wyrmhold.Content.Battle;

/// <summary>How each enemy fights. Its numbers, armour among them, are in the enemy table.</summary>
public static class Enemies
{
    /// <summary>
    /// The entries are functions, so nothing is made until Build asks for it, and each call makes a
    /// new kit. Changes by "with" apply to a copy, so e008Boss can strike at all without altering
    /// Club for e008 or e011.
    /// </summary>
    static readonly Dictionary<string, Func<string, EnemyKit>> Designs = new()
    {
        ["c066"] = id => Fighting(id, Blade).PickingFights(),
        ["c067"] = id => Fighting(id, Blade),
        ["e001"] = id => Fighting(id, Blade),
        ["e002"] = id => Fighting(id, Bite),
        ["e003"] = id => Fighting(id, Blade),
        ["e004"] = id => Fighting(id, Them.Homing(MissileLook.HexBolt, speed: 9, BurstLook.Hex) with { Sound = "shot_magic" })
            .Casting(Mending(health: 30, radius: 2.5f), everySeconds: 7),
        ["e005"] = id => Fighting(id, Them.Aimed(MissileLook.CrookedArrow, speed: 13) with { Sound = "shot_bow" })
            .PickingFights(),
        ["e006"] = id => Fighting(id, Bite),
        ["e007"] = id => Harmless(id).Flying(),
        ["e008"] = id => Fighting(id, Club),
        ["e009"] = id => Fighting(id, Blade),
        ["e010"] = id => Fighting(id, Them.Blow(BurstLook.Acid, "hit_bite")).Also(Them.Touch(Poison(Them, 5, seconds: 4.2f))),
        ["e011"] = id => Fighting(id, Club).Also(Them.Touch(Slow(rate: 0.6f, seconds: 3), BurstLook.Frost)),
        ["e012"] = id => Fighting(id, Them.Blow(BurstLook.Hex, "shot_magic"))
            .Casting(Them.Touch(Hide(seconds: 2.5f), BurstLook.Smoke), everySeconds: 6, isActedOut: false),
        ["e013"] = id => Fighting(id, Them.Homing(MissileLook.Spark, speed: 11, BurstLook.Fire) with { Sound = "shot_fire" })
            .PickingFights(),
        ["e014"] = id => Fighting(id, Them.Blow(BurstLook.Fire, "hit_heavy") with { AtAll = true }),
        ["e015"] = id => Fighting(id, Breath).Flying(),
        ["e016"] = id => Fighting(id, Bite),
        ["e008Boss"] = id => Fighting(id, Club with { AtAll = true }).Also(Them.Touch(Stun(seconds: 0.8f))),
        ["e010Boss"] = id => Fighting(id, Them.Blow(BurstLook.Acid, "hit_heavy"))
            .Also(Them.Touch(Poison(Them, 14, seconds: 5.2f)) with { AtAll = true })
            .Casting(Mending(health: 60, radius: 3.5f), everySeconds: 10),
        ["e011Boss"] = id => Fighting(id, Club)
            .Also(Them.Touch(Slow(rate: 0.4f, seconds: 4), BurstLook.Frost) with { AtAll = true })
            .Chipping(BurstLook.Frost),
        ["e015Boss"] = id => Fighting(id, Breath with { AtAll = true }).PickingFights(),
    };

    /// <summary>
    /// Taken from the same table that Build reads, so a new entry is listed and buildable at once.
    /// </summary>
    public static IEnumerable<string> Ids => Designs.Keys;

    static Side Them => Side.Enemy;

    static Weapon Blade => Them.Blow(BurstLook.Slash, "hit_sword");

    static Weapon Bite => Them.Blow(BurstLook.Hit, "hit_bite");

    static Weapon Club => Them.Blow(BurstLook.Hit, "hit_heavy");

    /// <summary>
    /// Differs from the other shared weapons in having a flash besides its burst. Both e015 and its
    /// boss use it.
    /// </summary>
    static Weapon Breath => Them.Blow(BurstLook.Fire, "shot_fire") with { Flash = BurstLook.FireBreath };

    /// <summary>
    /// An id without an entry throws a KeyNotFoundException.
    /// </summary>
    internal static SceneObject Build(string id) => Designs[id](id).Holder;

    /// <summary>
    /// The side is given twice, once for the ripple and once for the mending it carries. For e004
    /// that is 30 health within 2.5, cast every 7 seconds, and for e010Boss 60 within 3.5, every 10
    /// seconds.
    /// </summary>
    static Weapon Mending(float health, float radius) =>
        Them.Ripple(Mend(Them, health), radius, BurstLook.HealPulse) with { Sound = "heal" };
}
