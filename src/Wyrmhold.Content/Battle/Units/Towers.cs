/*
 * Maps each tower id to a function that makes a TowerKit from the id and a main weapon, put
 * together by the methods of Weapons. Some towers chain Also to gain further weapons, such as a
 * carrier for poison or a healing touch. Build looks the function up, runs it and returns the
 * kit's Root, and Roster registers one template for each of the Ids.
 */
using static Wyrmhold.Content.Battle.TimedEffects;

namespace Wyrmhold.Content.Battle;

/// <summary>How each tower fights. Its numbers are in the tower table.</summary>
public static class Towers
{
    /// <summary>
    /// "with" applies to the whole chain of calls before it, so the sound in c004 goes to the
    /// weapon that Leaving returns. A bare new(...) has no type to chain on, so entries that go on
    /// to Also or Quaking spell out TowerKit. For Aimed, Piercing and Lobbed the speed also limits
    /// the reach, to speed squared over gravity: at a gravity of 9.81, the 11 of c020 reaches about
    /// 12. In c026 the 2.5 is written twice, once for the area that is hit and once for the burst,
    /// and the two should change together.
    /// </summary>
    static readonly Dictionary<string, Func<string, TowerKit>> Designs = new()
    {
        ["c002"] = id => new(id, Us.Homing(MissileLook.Arrow, speed: 20, BurstLook.Hit) with { Sound = "shot_bow" }),
        ["c003"] = id => new TowerKit(id, Us.Homing(MissileLook.HexBolt, speed: 10, BurstLook.Hex) with { Sound = "shot_magic" })
            .Also(Us.Carrier(MissileLook.PoisonWisp, speed: 8, Poison(Us, damagePerSecond: 8, seconds: 4.2f))),
        ["c004"] = id => new(id, Us.Lobbed(MissileLook.Stone, speed: 12, radius: 1, Bursts.Pooled(BurstLook.Hit))
            .Leaving(Stun(0.7f)) with
        {
            Sound = "shot_sling",
        }),
        ["c005"] = id => new(id, Us.Aimed(MissileLook.Bolt, speed: 22) with { Sound = "shot_bolt" }),
        ["c006"] = id => new(id, Us.Ray(Color.Hex("#FFD98A"), width: 0.05f, jitter: 0, BurstLook.Hit) with
        {
            FindsHidden = true,
            Flash = BurstLook.Muzzle,
            Sound = "shot_musket",
        }),
        ["c007"] = id => new(id, Us.HomingBlast(MissileLook.Fireball, speed: 11, radius: 1.5f) with { Sound = "shot_fire" }),
        ["c008"] = id => new(id, Us.Ray(Color.Hex("#62B8FF"), width: 0.1f, jitter: 0.35f, BurstLook.Lightning) with
        {
            AtAll = true,
            Sound = "shot_lightning",
        }),
        ["c010"] = id => new(id, Us.Homing(MissileLook.Knife, speed: 14, BurstLook.Hit) with
        {
            AtAll = true,
            Sound = "shot_throw",
        }),
        ["c011"] = id => new TowerKit(id, Us.Homing(MissileLook.IceShard, speed: 14, BurstLook.Frost) with
        {
            Sound = "shot_frost",
        })
            .Also(Us.Carrier(MissileLook.Snowflake, speed: 12, Slow(rate: 0.55f, seconds: 3.5f))),
        ["c012"] = id => new(id, Us.Bomb(radius: 1.9f) with { Sound = "shot_throw" }),
        ["c013"] = id => new TowerKit(id, Us.Ray(Palette.Gold, width: 0.16f, jitter: 0, BurstLook.Light) with
        {
            Sound = "shot_light",
        })
            .Also(Us.Touch(Heal(Us, healthPerSecond: 12, seconds: 3.2f)) with { Helps = true, AtAll = true })
            .Also(Us.Revealing()),
        ["c014"] = id => new TowerKit(id, Side.PlayerOnFoot.Blow(BurstLook.Hit, "hit_heavy") with { AtAll = true })
            .Quaking(slowFactor: 0.85f),
        ["c018"] = id => new(id, Us.Piercing(MissileLook.Axe, speed: 15, radius: 0.45f) with { Sound = "shot_throw" }),
        ["c019"] = id => new(id, Side.PlayerOnFoot.Flask(radius: 1.5f, seconds: 7) with { Sound = "shot_throw" }),
        ["c020"] = id => new(id, Us.Lobbed(MissileLook.Net, speed: 11, radius: 1.1f, Bursts.Pooled(BurstLook.Smoke))
            .Leaving(Net(2)) with
        {
            Sound = "shot_throw",
        }),
        ["c021"] = id => new TowerKit(id, Us.Diving(MissileLook.StarBolt, BurstLook.Star) with { Sound = "shot_magic" })
            .Also(Us.Touch(SendBack(), BurstLook.Star), everySeconds: 15),
        ["c025"] = id => new(id, Us.Swarming(MissileLook.Bee) with { AtAll = true, FindsHidden = true, Sound = "shot_bees" }),
        ["c026"] = id => new(id, Us
            .Lobbed(MissileLook.Cannonball, speed: 13, radius: 2.5f, Bursts.Pooled(BurstLook.Explosion, 2.5f, "explosion"))
            .Smoking(width: 0.3f) with
        {
            Flash = BurstLook.Muzzle,
            Sound = "shot_cannon",
        }),
    };

    public static IEnumerable<string> Ids => Designs.Keys;

    static Side Us => Side.Player;

    /// <summary>
    /// The id is used twice, to find the design and to name the kit's tower. An id that is not in
    /// the map throws.
    /// </summary>
    internal static SceneObject Build(string id) => Designs[id](id).Root;
}
