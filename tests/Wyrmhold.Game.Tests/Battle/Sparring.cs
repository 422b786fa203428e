using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>Shorthands for the tests of combat.</summary>
static class Sparring
{
    public const float Tough = 100_000;

    /// <summary>An enemy that stands on the road and outlasts any test.</summary>
    public static Agent Dummy(this Arena arena, float x = 0, string id = "e001")
    {
        var enemy = arena.Send(id, x).Toughened();
        enemy.SetBaseSpeed(0);
        return enemy;
    }

    public static T Toughened<T>(this T unit)
        where T : Agent
    {
        unit.configuration.Refill(Tough);
        unit.configuration.resistances.Clear();
        return unit;
    }

    public static float Wounds(this DamageableBehaviour unit) => unit.configuration.maxHealth - unit.configuration.currentHealth;

    public static bool Carries(this Targetable unit, Type effect) =>
        unit.Object.Require<AttachesObjectHandler>().GetAttachesContainType(effect);

    public static float Speed(this Agent unit) => unit.navMeshNavMeshAgent.Speed;

    public static AttackAffector MainAttack(this IAffectorOwner unit) => (AttackAffector)unit.Affectors[0];

    /// <summary>Starts a timed effect on the unit and returns it.</summary>
    public static Attache Give(this Targetable unit, Func<SceneObject> effect, DamageableBehaviour? source = null) =>
        Attache.Put(Template.Build(effect), unit, source, null).Require<Attache>();

    public static Attache Give(this Targetable unit, Attache effect, float seconds, DamageableBehaviour? source = null) =>
        unit.Give(() => TimedEffects.Of(effect, seconds), source);

    public static void Slay(this DamageableBehaviour unit) =>
        unit.TakeDamage(float.MaxValue, unit.position, Sides.Player.GetInterface(), null);

    /// <summary>The health that each hit on the unit takes from now on.</summary>
    public static List<float> Hits(this DamageableBehaviour unit)
    {
        var hits = new List<float>();
        unit.hit += hit => hits.Add(-hit.healthChangeInfo.rawHealthDifference);
        return hits;
    }

    /// <summary>Within the spread that every ordinary hit has.</summary>
    public static void AssertAbout(float expected, float hit) => Assert.InRange(hit, expected * 0.949f, expected * 1.051f);
}
