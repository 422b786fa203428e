/*
 * Maps each spell id to a function that fits out a SpellKit with weapons, looks and sounds. Build
 * makes a new kit, runs the function on it and returns the kit's Root. Roster registers a template
 * for each of the Ids, so a new entry in the map also becomes a playable card.
 */
using static Wyrmhold.Content.Battle.TimedEffects;

namespace Wyrmhold.Content.Battle;

/// <summary>What each spell does. The magic table gives the radii, and overwrites the timed effects' figures.</summary>
public static class Spells
{
    const int ArrowVolleys = 8;

    /// <summary>
    /// Touch uses a damager of 0, so the entries that should also hurt, such as s006 and s009, add
    /// a Blow beside it. The functions run anew for each Build, so no two builds share a shot.
    /// </summary>
    static readonly Dictionary<string, Func<SpellKit, SpellKit>> Designs = new()
    {
        ["s001"] = spell => spell.Drops(Meteor(spell.Radius)),
        ["s003"] = spell => spell.Strikes(Us.Pulse(spell.Radius, BurstLook.Fire, spell.Lasting())).Showing(AreaLook.RingOfFire),
        ["s004"] = spell => spell.Strikes(ArrowRain(spell)),
        ["s005"] = spell => spell.Strikes(Us.Pulse(spell.Radius, BurstLook.Smoke, spell.Counted(1))
            .Spreading(SendBack(), Bursts.Loose(BurstLook.Gust, spell.Radius, "gust"))),
        ["s006"] = spell => spell.Affects(Us.Touch(Stun(3))).Affects(Us.Blow(BurstLook.Lightning))
            .OpeningWith(BurstLook.Thunderclap, "thunder"),
        // The spring mends heroes, and its wet ground holds up the enemies who wade through it while it lasts.
        ["s008"] = spell => spell.Affects(Us.Touch(Heal(Us, 40, 6)) with { Helps = true })
            .Affects(Us.Touch(Slow(0.55f, seconds: 1))).Showing(AreaLook.Spring, "heal"),
        ["s009"] = spell => spell.Affects(Us.Touch(Slow(0.45f, 5))).Affects(Us.Blow(BurstLook.Frost))
            .Showing(AreaLook.Blizzard, "shot_frost"),
        ["s010"] = spell => spell.Affects(Side.PlayerOnFoot.Blow(BurstLook.Slash)).Showing(AreaLook.Thorns),
        ["s011"] = spell => spell.Affects(Us.Touch(Poison(Us, 16, 6))).Affects(Us.Blow(BurstLook.Acid))
            .Showing(AreaLook.PlagueCloud),
    };

    public static IEnumerable<string> Ids => Designs.Keys;

    static Side Us => Side.Player;

    internal static SceneObject Build(string id) => Designs[id](new SpellKit(id)).Root;

    /// <summary>
    /// The copy made by "with" still holds the same Shot, so the smoke added before it is kept.
    /// </summary>
    internal static Weapon Meteor(float radius) => Us.Meteor(radius).Smoking(width: 0.9f) with { Sound = "shot_fire" };

    static Weapon ArrowRain(SpellKit spell)
    {
        // Pulse gives its shot no CustomDestroyer, so one is added here to carry the volley's
        // burst, sized to the spell's radius.
        var volley = Us.Pulse(spell.Radius, BurstLook.Hit, spell.Counted(ArrowVolleys));
        volley.Shot.Add(new CustomDestroyer { collisionParticles = Bursts.Pooled(BurstLook.ArrowVolley, spell.Radius) });
        return volley with { Sound = "shot_bow" };
    }
}
