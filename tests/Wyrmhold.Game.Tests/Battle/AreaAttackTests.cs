using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>Whom an attack object's finder hands over, and how often the attack hits each of them.</summary>
public sealed class AreaAttackTests : IDisposable
{
    readonly Arena arena = Arena.Fighting();

    public void Dispose() => arena.Dispose();

    public enum Kind { Area, Fixed, Hesitant }

    // Two sweeps in one step, with nothing moved in between, find the same units; what the attacker let go of between
    // them, and what its first hit passed over, it has to take up again.
    [Theory]
    [InlineData(Kind.Area, false, new[] { 1, 1 })]
    [InlineData(Kind.Area, true, new[] { 1, 2 })]
    [InlineData(Kind.Fixed, false, new[] { 0, 2 })]
    [InlineData(Kind.Hesitant, false, new[] { 1, 1 })]
    public void A_second_sweep_takes_up_again_what_the_first_let_go_or_passed_over(Kind kind, bool letsGo, int[] hits)
    {
        var units = new[] { arena.Dummy(x: 0), arena.Dummy(x: 0.6f) };
        var wounds = units.Select(unit => unit.Hits()).ToArray();
        var attacker = Area(kind, at: Vector3.Zero, radius: 2);

        attacker.CheckIfThereAreOverlappedTargets();
        if (letsGo) attacker.RemoveTarget(units[0]);
        attacker.CheckIfThereAreOverlappedTargets();

        Assert.Equal(hits, wounds.Select(list => list.Count).Order());
    }

    // Each that walks in is hit once, though the others come and go round it and every arrival sweeps them all again.
    [Fact]
    public void A_lasting_area_hits_each_unit_that_walks_through_it_once()
    {
        var units = new[] { arena.Send("e001", x: -3), arena.Send("e001", x: -5), arena.Send("e001", x: -7) }
            .Select(unit => unit.Toughened()).ToArray();
        var wounds = units.Select(unit => unit.Hits()).ToArray();
        Area(Kind.Area, at: Vector3.Zero, radius: 1.2f, onArrival: true);

        arena.Game.Until(() => units[^1].Transform.Position.X > 2, "the last one through", seconds: 30);
        Assert.Equal([1, 1, 1], wounds.Select(list => list.Count));
    }

    static Attacker Area(Kind kind, Vector3 at, float radius, bool onArrival = false)
    {
        var template = Template.Build(() =>
        {
            var area = new SceneObject("Area");
            area.Add(new CustomDamager { damageInfos = [new() { defaultDamage = 1 }] });
            Attacker attacker = kind switch
            {
                Kind.Area => area.Add<AreaAttacker>(),
                Kind.Fixed => area.Add<FixedAttacker>(),
                _ => area.Add<Hesitant>(),
            };
            attacker.attackWhenTargetEntersTargetFinder = onArrival;
            var finder = new SceneObject("TargetFinder", area.Transform);
            finder.Add(new SphereCollider { IsTrigger = true, Radius = radius, Meets = LayerMask.Of(BattleLayers.GroundEnemies) });
            finder.Add<TargetFinder>();
            return attacker;
        });
        return Template.Copy(template, at, Quaternion.Identity);
    }

    /// <summary>Passes over each unit the first time that it is to hit it.</summary>
    sealed class Hesitant : AreaAttacker
    {
        readonly HashSet<Targetable> seen = [];

        protected override bool Hit(Targetable unit) => !seen.Add(unit) && base.Hit(unit);
    }
}
