/*
 * Tests that objects taken from the pool carry nothing over from their last use. The usual path is
 * to send an enemy into the arena, let something happen to it, slay it, and send another;
 * Assert.Same then proves that the very same object came back, without which the later checks
 * would say nothing. Effects, targets, movement and shots in flight are then looked at in the new
 * life. Ground effects are the exception, since they belong to the place and must still hurt.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

/// <summary>A pooled enemy or shot starts its next life with nothing of the last.</summary>
public sealed class PoolingTests : IDisposable
{
    readonly Arena arena = Arena.Fighting();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void An_enemy_killed_in_mid_fight_comes_back_as_new()
    {
        var hero = arena.Summon("c017", z: 4).Toughened();
        var enemy = (AttackingAgent)arena.Send("e001", x: -3).Toughened();
        var attack = (AttackWithAnimationAffector)enemy.MainAttack();
        arena.Game.Until(() => attack.IsUnderWay, "the chase and a blow");
        // In a fight the enemy walks as another agent type, so the default type seen after its
        // return is a real reset.
        Assert.NotEqual(Navigation.DefaultAgentType, enemy.navMeshNavMeshAgent.AgentType);
        // Both effects last 30 seconds, far longer than the test, so they cannot have run out by
        // themselves.
        enemy.Give(() => TimedEffects.Stun(30));
        enemy.Give(() => TimedEffects.Poison(Side.Player, 5, 30));
        enemy.Slay();

        // Sending the same kind straight after the death takes the slain one from the pool.
        Assert.Same(enemy, arena.Send("e001"));
        Assert.Equal((null, null, null), (enemy.target, enemy.targetedBy, attack.target));
        Assert.Equal(Navigation.DefaultAgentType, enemy.navMeshNavMeshAgent.AgentType);

        // Engaged and let go before it gets to strike, it must neither hit its old opponent nor stand for good.
        var hits = hero.Hits();
        enemy.CallToStopMoving(hero);
        arena.Game.Wait(1);
        enemy.CallToStartMoving(hero);
        arena.Game.Wait(3);
        Assert.Empty(hits);
        // No wounds after 4 seconds shows that the poison is gone. The attack is off and its
        // targetter on, as in an enemy that is looking for its first target.
        Assert.Equal((0, false, true), (enemy.Wounds(), attack.Enabled, attack.targetter.Enabled));
        Assert.InRange(enemy.Transform.Position.X, -16, -13);
    }

    [Theory]
    [InlineData("s006"), InlineData("c011"), InlineData("c002"), InlineData("c005"), InlineData("c013"), InlineData("c020")]
    public void What_was_on_its_way_to_a_dead_enemy_does_not_reach_the_next(string card)
    {
        var enemy = arena.Dummy();
        arena.Place(card, z: 2.5f);
        // Agents can be Damagers as well, so only those without an Agent and owned by a tower
        // count as shots. The enemy must die while one is on its way.
        arena.Game.Until(() => Scenes.FindAll<Damager>().Any(shot => shot.Get<Agent>() is null && shot.owner is Tower), "a shot");
        enemy.Slay();

        Assert.Same(enemy, arena.Send("e001"));
        arena.Game.Wait(2);
        // Both are checked because a late hit might wound, slow or do both.
        Assert.Equal((0, enemy.originalMovementSpeed), (enemy.Wounds(), enemy.Speed()));
        // Nothing that was attached to the old life may still hang on the enemy.
        Assert.Null(enemy.GetInChildren<Attache>());
    }

    [Fact]
    public void A_puddle_burns_the_next_life_of_an_enemy_that_died_in_it()
    {
        var enemy = arena.Dummy();
        var tower = arena.Place("c019");
        arena.Game.Until(() => enemy.Wounds() > 0, "the puddle");
        // The tower goes first, so that a new shot cannot be what wounds the enemy in its next
        // life.
        tower.Sell();
        enemy.Slay();

        Assert.Same(enemy, arena.Dummy());
        arena.Game.Until(() => enemy.Wounds() > 0, "the same puddle", seconds: 1);
    }

    [Fact]
    public void An_enemy_that_struck_the_keep_charges_and_strikes_again_in_its_next_life()
    {
        var hearts = arena.Level.currentHealth;
        foreach (var life in new[] { 1, 2 })
        {
            // It starts 4 short of the arena's end, so the walk to the keep is brief.
            var enemy = arena.Send("e002", x: Arena.HalfLength - 4);
            arena.Game.Until(() => enemy.Get<HomeBaseAttacker>()!.IsResting is false, "the keep", seconds: 10);
            arena.Game.Wait(1);
            // One second into the charge only the earlier lives have cost a heart: none in the
            // first round, one in the second. The strike must then fall within the next half
            // second, so a charge left over from the last life would come too early.
            Assert.Equal(hearts - life + 1, arena.Level.currentHealth);
            arena.Game.Until(() => arena.Level.currentHealth == hearts - life, "the strike", seconds: 0.5f);
        }
    }

    [Fact]
    public void Shared_shots_deal_the_damage_of_whoever_fires_them()
    {
        var row = TowerSetting.Current.Towers["c002"].atkAttr.dmgsWithType.Values.Single();
        var plain = (Tower: arena.Place("c002", x: -12), Hits: arena.Dummy(-12).Hits());
        // The order matters: the first tower is placed before the bonus and must keep the plain
        // damage, the second is placed after it.
        arena.Level.OnRouletteActionFinished("buffATK");
        var lucky = (Tower: arena.Place("c002", x: 12, grade: "S", lv: 3), Hits: arena.Dummy(12).Hits());
        // Without critical hits each blow has one expected value.
        plain.Tower.MainAttack().criticalDamageRate = lucky.Tower.MainAttack().criticalDamageRate = 0;
        arena.Game.Wait(5);

        var level = arena.Level;
        // Grade S stands three steps above C, hence the power of 3, and level 3 is two steps above
        // level 1, hence the power of 2.
        var growth = MathF.Pow(level.rarityMultiplier, 3) * MathF.Pow(level.towerDamageLvMultiplier, 2);
        Assert.True(plain.Hits.Count > 2 && lucky.Hits.Count > 2);
        Assert.All(plain.Hits, hit => Sparring.AssertAbout(row, hit));
        Assert.All(lucky.Hits, hit => Sparring.AssertAbout(row * growth * level.rouletteDamagePhyMultiplier, hit));
    }

    [Fact]
    public void A_homing_shot_is_not_called_off_by_the_death_of_an_earlier_target()
    {
        var (earlier, later) = (arena.Dummy(-10), arena.Dummy(10));
        var template = arena.Level.GetNewTower("c002", "C", 1)!.levels[0].GetInChildren<AttackAffector>()!.projectile;
        var shot = FireAt(earlier);
        // The shot goes back to the pool before it lands, so its next use follows one that still
        // had a living target.
        Poolable.TryPool(shot.Object);

        Assert.Same(shot, FireAt(later));
        earlier.Slay();
        arena.Game.Wait(0.3f);
        // It is fired from x = 0, so a positive x shows that it kept on towards the later target
        // at 10 after the earlier one at -10 had died.
        Assert.InRange(shot.Transform.Position.X, 3, 10);

        HomingLinearProjectile FireAt(Targetable target)
        {
            // The target is set before firing, on a shot that may still know its last one.
            var arrow = Poolable.TryGetPoolable<HomingLinearProjectile>(template);
            arrow.SetHomingTarget(target);
            arrow.FireInDirection(Vector3.Up * 2, Vector3.Up);
            return arrow;
        }
    }
}
