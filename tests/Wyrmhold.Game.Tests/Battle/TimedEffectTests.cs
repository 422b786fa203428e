/*
 * Checks the life of the effects that are attached to units: how several combine, when each one
 * ends, what it gives back and how its object is used again. Most tests attach with Give, which
 * builds a new template on each call. Those about reuse build one template and pass it to
 * Attache.Put repeatedly, since copies return to the pool of their template. Game time then passes
 * through arena.Game, and the tests read speed, health, income or attacks. Each test has an arena
 * of its own.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class TimedEffectTests : IDisposable
{
    readonly Arena arena = Arena.Fighting();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Slows_multiply_and_a_unit_is_blind_until_its_last_stun_ends()
    {
        var enemy = (AttackingAgent)arena.Send("e001");
        enemy.Give(() => TimedEffects.Stun(1));
        enemy.Give(() => TimedEffects.Stun(2));
        enemy.Give(() => TimedEffects.Slow(0.5f, 3));
        enemy.Give(() => TimedEffects.Slow(0.8f, 4));

        // The half second puts each sample midway between two endings, at 0.5, 1.5, 2.5, 3.5 and
        // 4.5 seconds.
        arena.Game.Wait(0.5f);
        // The stuns end at 1 and 2 seconds, the slows at 3 and 4. So the unit stands still and
        // blind twice, then moves at 0.5 * 0.8 = 0.4, then at 0.8, then at full speed. The end of
        // the first stun must not give sight back while the second lasts.
        foreach (var (share, sees) in new[] { (0, false), (0, false), (0.4f, true), (0.8f, true), (1, true) })
        {
            Assert.Equal(share * enemy.originalMovementSpeed, enemy.Speed(), tolerance: 1e-5f);
            Assert.Equal(sees, enemy.MainAttack().targetter.Enabled);
            arena.Game.Wait(1);
        }

        // Ended effects no longer hang under the unit.
        Assert.Null(enemy.GetInChildren<Attache>());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_speed_buff_leaves_the_base_speed_behind(bool isSlowedMeanwhile)
    {
        var enemy = arena.Send("e001");
        enemy.Give(new Buffer { additionalSpeed = 4 }, seconds: 1);
        Assert.Equal(enemy.originalMovementSpeed + 4, enemy.Speed());
        // This slow lasts 0.2 seconds of the buff's 1, so it begins and ends while the speed is
        // raised. It must not take the raised speed for the one to go back to.
        if (isSlowedMeanwhile) enemy.Give(() => TimedEffects.Slow(0.5f, 0.2f));

        arena.Game.Wait(1.2f);
        Assert.Equal(enemy.originalMovementSpeed, enemy.Speed());
    }

    [Fact]
    public void A_buff_is_undone_once_and_a_rejected_one_not_at_all()
    {
        var (enemy, income) = (arena.Dummy(), arena.Level.currencyGainer);
        // An effect that follows its source has nothing to follow when that is null, so it is
        // rejected and must leave health and income alone.
        enemy.Give(Buff(), seconds: 5, source: null);
        Assert.Equal((Sparring.Tough, 0), (enemy.configuration.maxHealth, income.constantCurrencyAddition));

        // The unit is its own source, so its death ends the buff from both sides at once. Undoing
        // it twice would leave 100 health too few and an income of -3.
        enemy.Give(Buff(), seconds: 5, source: enemy);
        Assert.Equal((Sparring.Tough + 100, 3), (enemy.configuration.currentHealth, income.constantCurrencyAddition));
        enemy.Slay();
        Assert.Equal((Sparring.Tough, 0), (enemy.configuration.maxHealth, income.constantCurrencyAddition));

        static Buffer Buff() => new() { followTargetedByExistence = true, additionalHP = 100, additionalManaRegeneration = 3 };
    }

    [Fact]
    public void An_effect_taken_off_and_put_straight_back_works_as_new()
    {
        var enemy = arena.Dummy();
        enemy.TakeDamage(100, enemy.position, Sides.Player.GetInterface(), null);
        var heal = Template.Build(() => TimedEffects.Heal(Side.Enemy, 10, seconds: 2.5f));
        var first = Attache.Put(heal, enemy, null, null);
        first.Require<Attache>().RemoveAttache();
        // Put back with no time in between, which hands out the very copy just removed, so nothing
        // from its first life may linger.
        var second = Attache.Put(heal, enemy, null, null);
        Assert.Same(first, second);
        Assert.True(enemy.Carries(typeof(Healer)));

        arena.Game.Wait(3);
        // Two ticks of 10 fit into 2.5 seconds, hence 100 - 20 = 80. A timer left over from the
        // first life would change the count.
        Assert.Equal(80, enemy.Wounds());
        Assert.False(enemy.Carries(typeof(Healer)));
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void An_effect_that_lasts_with_its_source_forgets_that_source_when_it_ends()
    {
        var (first, second, enemy) = (arena.Dummy(x: -3), arena.Dummy(x: 3), arena.Dummy());
        // ForGood leaves the source's death as the one thing here that can end the slow.
        var slow = Template.Build(() =>
            TimedEffects.Of(new Slower { rate = 0.5f, followTargetedByExistence = true }, TimedEffects.ForGood));
        var copy = Attache.Put(slow, enemy, first, null);
        copy.Require<Attache>().RemoveAttache();
        Assert.Same(copy, Attache.Put(slow, enemy, second, null));

        // The copy now belongs to the second source. Had it kept listening to the first, this
        // death would end it.
        first.Slay();
        Assert.True(enemy.Carries(typeof(Slower)));
        second.Slay();
        Assert.False(enemy.Carries(typeof(Slower)));
    }

    [Fact]
    public void A_unit_that_leaves_play_hands_its_effects_back_for_its_next_life()
    {
        var enemy = arena.Dummy();
        var heal = Template.Build(() => TimedEffects.Heal(Side.Enemy, 10, seconds: 30));
        var copy = Attache.Put(heal, enemy, null, null);
        var stun = enemy.Give(() => TimedEffects.Stun(30));
        enemy.Slay();
        // Both must be off: either one still active makes the condition true.
        Assert.False(copy.ActiveSelf || stun.Object.ActiveSelf);

        // The arena hands the same unit out again, so effects left on it would show up in its next
        // life.
        Assert.Same(enemy, arena.Dummy());
        Assert.False(enemy.Carries(typeof(Healer)) || enemy.Carries(typeof(Stunner)));
        Assert.Same(copy, Attache.Put(heal, enemy, null, null));
        // The copy has to hang on the unit again, not merely be active.
        Assert.Equal(copy.Transform.Parent, enemy.targetableTransform);
        Assert.True(enemy.Carries(typeof(Healer)));
    }

    [Fact]
    public void A_pool_that_runs_dry_makes_more_copies_and_takes_them_all_back()
    {
        // Four units at x = -3, -1, 1 and 3, each holding a copy at the same time.
        var enemies = Enumerable.Range(0, 4).Select(i => arena.Dummy(x: i * 2 - 3)).ToList();
        var mend = Template.Build(() => TimedEffects.Mend(Side.Enemy, 5));
        var copies = enemies.Select(enemy => Attache.Put(mend, enemy, null, null)).ToList();
        Assert.Equal(4, copies.Distinct().Count());
        Assert.All(enemies, enemy => Assert.True(enemy.Carries(typeof(Healer))));

        arena.Game.Wait(0.5f);
        Assert.All(copies, copy => Assert.False(copy.ActiveSelf));
        // Equal sets mean that all four copies came back: a lost one would have been replaced by a
        // new object.
        var again = enemies.Select(enemy => Attache.Put(mend, enemy, null, null)).ToHashSet();
        Assert.True(again.SetEquals(copies));
    }

    [Fact]
    public void A_slow_hears_of_attacks_that_the_unit_gains_until_it_ends()
    {
        var enemy = (AttackingAgent)arena.Dummy();
        var attack = (AttackWithAnimationAffector)enemy.MainAttack();
        var looks = attack.animationControllers;
        // Without any looks, Gained would fail in Single with a less telling message.
        Assert.NotEmpty(looks);
        enemy.Give(() => TimedEffects.Slow(0.5f, 1));
        Assert.Equal(0.5f, Gained());

        arena.Game.Wait(1.5f);
        // The slow has ended, so the 0.7 that Gained sets stays as it is.
        Assert.Equal(0.7f, Gained());

        // The attack comes anew while the looks run at another speed: a slow that hears of it sets them to its own.
        float Gained()
        {
            // 0.7 differs from the slow's 0.5, so the speed read afterwards tells whether the slow
            // stepped in.
            foreach (var look in looks) look.SetSpeed(0.7f);
            enemy.CallAffectorAdded(attack);
            // Single throws if the looks disagree, so one value speaks for all of them.
            return looks.Select(look => look.currentSpeed).Distinct().Single();
        }
    }

    // Any kind of effect may follow the unit's affectors, not the slows alone, and it stops when it ends.
    [Fact]
    public void An_effect_hears_of_the_affectors_that_its_unit_gains_and_loses_while_it_lasts()
    {
        var enemy = (AttackingAgent)arena.Dummy();
        var attack = enemy.MainAttack();
        var effect = (Listening)enemy.Give(new Listening(), seconds: 1);
        enemy.CallAffectorAdded(attack);
        enemy.CallAffectorRemoved(attack);

        arena.Game.Wait(1.5f);
        // The effect ended after 1 second; had it still listened, these calls would make four
        // notes instead of two.
        enemy.CallAffectorAdded(attack);
        enemy.CallAffectorRemoved(attack);
        Assert.Equal(["gained", "lost"], effect.heard);
    }

    [Fact]
    public void A_units_listeners_hear_in_order_and_one_that_leaves_takes_its_latest_registration()
    {
        var enemy = arena.Dummy();
        var heard = new List<string>();
        Action<DamageableBehaviour> a = _ => heard.Add("a"), b = _ => heard.Add("b"), c = _ => heard.Add("c");
        enemy.removed += a;
        enemy.removed += b;
        enemy.removed += a;
        // Takes c off in the middle of the call, while c is still waiting for its turn.
        enemy.removed += _ => enemy.removed -= c;
        enemy.removed += c;
        // Removes the later a, as a C# multicast delegate does. With the earlier one gone, the
        // order would be b, a, c.
        enemy.removed -= a;

        // One that leaves while the unit is being removed still hears of it.
        enemy.Slay();
        Assert.Equal(["a", "b", "c"], heard);
    }

    [Fact]
    public void A_poison_that_kills_with_its_last_tick_ends_once_and_pays()
    {
        var enemy = arena.Send("e001");
        var endings = 0;
        // The poison is set to end after 1 second and also kills, so its ending could be reported
        // twice: by the clock and by the death.
        enemy.Give(() => TimedEffects.Poison(Side.Player, 1000, seconds: 1)).actionFinished += _ => endings++;
        arena.Game.Wait(1.5f);
        Assert.Equal((1, 1), (endings, arena.Level.killed));
        Assert.True(arena.Level.currency.currentCurrency > 1000);
    }

    [Fact]
    public void Of_two_replaced_shots_the_newer_decides_until_the_towers_own_returns()
    {
        var tower = arena.Place("c002");
        // The tower's own damage is noted before any swap, to compare with at the end.
        var (attack, own) = (tower.MainAttack(), tower.MainAttack().GetProjectileDamage());
        var (older, newer) = (Swap(1), Swap(2));
        Assert.Equal(2, attack.GetProjectileDamage());
        // With the newer swap gone, the older one counts again and not yet the tower's own shot.
        newer.RemoveAttache();
        Assert.Equal(1, attack.GetProjectileDamage());
        older.RemoveAttache();
        // Both the damage and the projectile itself must be back.
        Assert.Equal((own, attack.defaultProjectile), (attack.GetProjectileDamage(), attack.projectile));

        Attache Swap(float damage) => tower.Give(() =>
            TimedEffects.Ammunition(
                Side.Player.Homing(MissileLook.Spark, 9, BurstLook.Fire), Damager.DamageType.FIRE, damage, -1));
    }

    [Fact]
    public void A_lent_attack_fires_while_it_is_lent()
    {
        var (tower, enemy) = (arena.Place("c002"), arena.Dummy());
        tower.Give(
            () => TimedEffects.SecondAttack(Side.Player.Touch(TimedEffects.Net(0.5f)), range: 5, interval: 0.2f, seconds: 2));
        arena.Game.Until(() => enemy.Carries(typeof(Stopper)), "the net", seconds: 2);

        // Three seconds outlast the loan of 2 and a net of 0.5 thrown at its very end.
        arena.Game.Wait(3);
        // Only the tower's own attack is left in the list.
        Assert.Single(tower.currentTowerLevel!.Affectors);
        Assert.False(enemy.Carries(typeof(Stopper)));
    }

    [Fact]
    public void A_spell_cast_during_the_waves_lasts_as_its_row_says()
    {
        // As used below, row[0] is how long the spell lasts in seconds and row[1] the share of
        // speed it leaves.
        var row = MagicSetting.Current.Magics["s009"].values;
        var enemy = arena.Send("e008", x: -2).Toughened();
        var spell = arena.Place("s009", z: 0);
        // Looks 0.2 seconds before the end; the 0.4 further down leads to 0.2 seconds after it.
        arena.Game.Wait(row[0] - 0.2f);
        Assert.True(spell.Exists());
        Assert.Equal(row[1] * enemy.originalMovementSpeed, enemy.Speed());

        arena.Game.Wait(0.4f);
        Assert.False(spell.Exists());
    }

    [Fact]
    public void An_aura_slows_only_inside_and_overlapping_ones_do_not_multiply()
    {
        arena.Place("c014", x: -2);
        arena.Place("c014", x: 2);
        var enemy = arena.Send("e002", x: -9).Toughened();
        arena.Game.Until(() => enemy.Transform.Position.X > 0, "the middle");
        // Here the unit is inside both auras. Multiplied, they would leave 0.85 * 0.85 = 0.7225 of
        // its speed.
        Assert.Equal(0.85f * enemy.originalMovementSpeed, enemy.Speed());

        arena.Game.Until(() => enemy.Transform.Position.X > 8, "the far side");
        Assert.Equal(enemy.originalMovementSpeed, enemy.Speed());
    }

    [Fact]
    public void An_aura_outlasts_a_stun_without_lifting_it_and_ends_with_its_tower()
    {
        var enemy = arena.Send("e002", x: 0).Toughened();
        var stun = enemy.Give(new Stunner(), TimedEffects.ForGood);
        var tower = arena.Place("c014");
        arena.Game.Wait(0.2f);
        // The aura has arrived by now, yet its 0.85 must not override the stun.
        Assert.Equal(0, enemy.Speed());

        stun.RemoveAttache();
        // Read with no wait: the aura was already in force under the stun and shows as soon as
        // that is lifted.
        Assert.Equal(0.85f * enemy.originalMovementSpeed, enemy.Speed());

        tower.Sell();
        // The aura gets a moment to let go after the sale.
        arena.Game.Wait(0.2f);
        Assert.Equal(enemy.originalMovementSpeed, enemy.Speed());
    }

    /// <summary>Does nothing to its unit, and notes what it hears of the unit's affectors.</summary>
    sealed class Listening : Attache
    {
        public readonly List<string> heard = [];

        protected override void Begin(DamageableBehaviour unit) { }

        protected override void OnAffectorAdded(Affector affector) => heard.Add("gained");

        protected override void OnAffectorRemoved(Affector affector) => heard.Add("lost");
    }
}
