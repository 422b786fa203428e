/*
 * Checks the rules of damage, death, money and the removal event, mostly on plain objects without
 * a running game. Health makes an enemy-aligned Damageable with a given amount, and the tests read
 * the outcome from the hit info or from a log of events. The removal test needs a game driver
 * because it uses a scene object.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;
using static TowerDefense.Health.Damager.DamageType;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class HealthTests
{
    /// <summary>
    /// 100 less an armour of 30 is 70, with a spread of up to 5 either way. A critical hit skips
    /// armour and spread and counts one and a half times. A hit of 20 is below the armour and comes
    /// to 0, not to healing.
    /// </summary>
    [Theory]
    [InlineData(100, false, 65, 75), InlineData(100, true, 150, 150), InlineData(20, false, 0, 0)]
    public void Armour_is_taken_off_each_entry_unless_the_hit_is_critical(float damage, bool critical, float least, float most)
    {
        var health = Health(1000);
        health.resistances[PHYSIC] = 30;
        health.TakeDamage([new() { defaultDamage = damage, damageType = PHYSIC }], null, critical, out var info);
        Assert.InRange(-info.healthDifference, least, most);
    }

    [Fact]
    public void A_unit_dies_once_and_not_at_the_hands_of_a_friend()
    {
        var health = Health(10);
        var events = new List<string>();
        health.healthChanged += info => events.Add($"changed {info.rawHealthDifference} {info.healthDifference}");
        health.damaged += _ => events.Add("damaged");
        health.died += _ => events.Add("died");

        // The first hit is refused because both sides are the enemy's, the third because the unit
        // is already dead. The one that counts reports the raw 25 and the 10 that could really be
        // lost.
        Assert.False(health.TakeDamage(25, Sides.Enemy.GetInterface(), out _));
        Assert.True(health.TakeDamage(25, Sides.Player.GetInterface(), out _));
        Assert.False(health.TakeDamage(25, null, out _));
        Assert.Equal(["changed -25 -10", "damaged", "died"], events);
    }

    [Fact]
    public void Only_the_first_multiplier_of_a_kind_counts_and_the_damager_stays_armed()
    {
        var armed = new Damager.DamageInfo { defaultDamage = 10, damageType = MAGIC };
        armed.SetAdditionalDamage(2);
        armed.SetMultiplier(3);
        var damager = new Damager
        {
            damageInfos = [armed],
            additionalDamageInfos = [new() { defaultDamage = 4, damageType = FIRE }],
            additionalDamageMultiplierInfos =
            [
                new() { damageMultiplier = 2, damageMultiplierType = MAGIC },
                new() { damageMultiplier = 9, damageMultiplierType = MAGIC },
            ],
        };

        var health = Health(1000);
        for (var hit = 0; hit < 2; hit++)
        {
            // (10 + 2) * 3 * 2 + 4 = 76, and the critical hit makes it 114. The multiplier of 9 is
            // ignored as the second for MAGIC, and FIRE has none. Hitting twice shows that the
            // added damage and multiplier are not used up.
            health.TakeDamage(damager.allDamageInfos, null, true, out var info);
            Assert.Equal(((10 + 2) * 3 * 2 + 4) * 1.5f, -info.healthDifference);
        }
    }

    [Fact]
    public void Purchases_need_the_whole_price_and_nothing_is_announced_for_nothing()
    {
        var (account, changes) = (new Currency(10), 0);
        account.currencyChanged += () => changes++;
        // Comparisons with NaN are false, so a price of NaN has to be refused outright. Buying for
        // 0 succeeds but raises no event, which leaves the count at 1.
        Assert.False(account.TryPurchase(10.5f) || account.TryPurchase(float.NaN));
        Assert.True(account.TryPurchase(10) && account.TryPurchase(0));
        Assert.Equal((0, 1), (account.currentCurrency, changes));

        var gainer = new CurrencyGainer();
        gainer.Initialize(account, gainAddition: 5, gainRate: 2);
        // Four ticks make 1.2 seconds; at two payments a second that is two whole payments of 5,
        // and the remainder pays nothing yet.
        for (var frame = 0; frame < 4; frame++) gainer.Tick(0.3f);
        Assert.Equal(10, account.currentCurrency);
        Assert.Throws<ArgumentOutOfRangeException>("currencyGainRate", () => gainer.UpdateGainRate(-1));
    }

    [Fact]
    public void A_removal_is_heard_in_order_and_taking_a_listener_off_takes_one_registration_of_it()
    {
        using var game = GameDriver.Empty();
        var unit = new SceneObject("unit").Add<DamageableBehaviour>();
        var heard = new List<string>();
        var (a, b) = (new Ear("a", heard), new Ear("b", heard));
        unit.removed += a.Left;
        unit.removed += a.Gone;
        unit.removed += b.Left;
        unit.removed += a.Left;
        unit.removed += Quit;

        // The last of the two, the other method of the same listener, and one that was never on.
        unit.removed -= a.Left;
        unit.removed -= a.Gone;
        unit.removed -= b.Gone;
        unit.Remove();
        unit.Remove();

        // The first removal reaches a, b and Quit, which then takes itself off; the second reaches
        // a and b. Had the earlier registration of a.Left gone instead of the later, b would be
        // heard first.
        Assert.Equal(["a left", "b left", "quit", "a left", "b left"], heard);

        // Leaving while the removal is told disturbs nobody else's turn.
        void Quit(DamageableBehaviour from)
        {
            heard.Add("quit");
            from.removed -= Quit;
        }
    }

    /// <summary>
    /// Offers two methods on one listener, to show that taking one off leaves the other's
    /// registration alone.
    /// </summary>
    sealed class Ear(string name, List<string> heard)
    {
        public void Left(DamageableBehaviour unit) => heard.Add($"{name} left");

        public void Gone(DamageableBehaviour unit) => heard.Add($"{name} gone");
    }

    static Damageable Health(float amount)
    {
        var health = new Damageable { alignment = Sides.Enemy };
        health.Refill(amount);
        return health;
    }
}
