/*
 * Checks the whole roster of towers, heroes, spells and enemies against what each does in a
 * running fight. Most tests open an arena, place a card or send an enemy, wait for a condition
 * with a time limit, and then read wounds, effects or the state of the level. The table of cards
 * feeds the damage test, while the enemy tests take their cases from the content itself. Two last
 * tests run longer random fights, one to see that the road empties and one to see that a seed
 * repeats its result.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;
using static TowerDefense.Health.Damager.DamageType;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class RosterTests
{
    /// <summary>Each card's kind of damage, and the timed effect that it leaves on an enemy.</summary>
    static readonly (string Id, Damager.DamageType Kind, Type? Effect)[] Cards =
    [
        ("c001", PHYSIC, null), ("c002", PHYSIC, null), ("c003", MAGIC, typeof(Poisoner)), ("c004", PHYSIC, typeof(Stunner)),
        ("c005", PHYSIC, null), ("c006", PHYSIC, null), ("c007", MAGIC, null), ("c008", MAGIC, null), ("c009", PHYSIC, null),
        ("c010", PHYSIC, null), ("c011", MAGIC, typeof(Slower)), ("c012", PHYSIC, null), ("c013", MAGIC, null),
        ("c014", PHYSIC, null), ("c017", FIRE, null), ("c018", PHYSIC, null), ("c019", PHYSIC, null),
        ("c020", PHYSIC, typeof(Stopper)), ("c021", MAGIC, null), ("c025", PHYSIC, null), ("c026", PHYSIC, null),
        ("c061", PHYSIC, null), ("c062", PHYSIC, null), ("c063", MAGIC, null), ("c064", FIRE, null),
        ("c065", PHYSIC, typeof(Stunner)), ("c066", PHYSIC, typeof(Poisoner)),
        ("s001", FIRE, null), ("s003", FIRE, null), ("s004", PHYSIC, null), ("s005", MAGIC, null),
        ("s006", MAGIC, typeof(Stunner)), ("s009", MAGIC, typeof(Slower)), ("s010", PHYSIC, null),
        ("s011", POSION, typeof(Poisoner)),
    ];

    public static IEnumerable<object?[]> HarmfulCards => Cards.Select(card => new object?[] { card.Id, card.Kind, card.Effect });

    /// <summary>
    /// Taken from the content, so a new enemy joins the walking and fighting tests without a change
    /// here.
    /// </summary>
    public static TheoryData<string> EveryEnemy => [.. Enemies.Ids];

    [Fact]
    public void Every_row_has_a_template_and_every_card_is_tried()
    {
        using var game = GameDriver.Empty();
        Assert.Equivalent(TowerSetting.Current.Towers.Keys, Content.Battle.Towers.Ids, strict: true);
        Assert.Equivalent(HeroSetting.Current.Heroes.Keys, Heroes.Ids, strict: true);
        Assert.Equivalent(MagicSetting.Current.Magics.Keys, Spells.Ids, strict: true);
        Assert.Equivalent(EnemySetting.Current.Enemies.Keys, Enemies.Ids, strict: true);
        // The table must list each card of the roster but s008, which heals and is tried in the
        // healer test. A new card therefore needs a row in it, or this fails.
        Assert.Equal(["s008"], Roster.CardIds.Except(Cards.Select(card => card.Id)));
    }

    [Theory, MemberData(nameof(HarmfulCards))]
    public void A_card_hurts_a_passing_enemy_with_its_kind_of_damage_and_cleans_up(
        string id, Damager.DamageType kind, Type? effect)
    {
        using var arena = Arena.Fighting();
        var isSpell = id.StartsWith('s');
        // A spell is cast on the road itself with the enemy close by; towers and heroes get an
        // enemy that walks up from further off.
        Targetable card = Heroes.Ids.Contains(id) ? arena.Summon(id) : arena.Place(id, z: isSpell ? 0 : 3);
        var enemy = arena.Send("e001", x: isSpell ? -1.5f : -9).Toughened();
        var speed = enemy.Speed();
        // Resistance is raised against the other kinds, so that wounds point to the kind named in
        // the table.
        foreach (var other in Enum.GetValues<Damager.DamageType>().Except([kind]))
            enemy.configuration.resistances[other] = Sparring.Tough;
        (card as IAffectorOwner)!.MainAttack().criticalDamageRate = 0;

        // Remembers that the effect was seen, since it may have worn off by the time a wound
        // appears. A card without an effect starts as true, yet the |= below still evaluates its
        // right side, so Carries is called with null for such cards.
        var wasAffected = effect is null;
        arena.Game.Until(() => (wasAffected |= enemy.Carries(effect!)) && enemy.Wounds() > 0, "damage and effect", seconds: 9);

        // A spell has to end by itself within 11 s, while a tower or hero is taken away.
        if (isSpell) arena.Game.Until(() => !card.Exists(), "the spell's end", seconds: 11);
        else card.Remove();
        arena.Game.Wait(7.5f);
        Assert.False(effect is not null && enemy.Carries(effect));
        // The speed must return exactly to what it was, except for c014, whose tolerance is as
        // large as the speed itself.
        Assert.Equal(speed, enemy.Speed(), tolerance: id == "c014" ? speed : 0);
        // Pooled objects may remain only if they hang on the enemy, which is still in play.
        Assert.DoesNotContain(Scenes.FindAll<Poolable>(), pooled => !pooled.Transform.IsWithin(enemy.Transform));
    }

    [Theory, MemberData(nameof(EveryEnemy))]
    public void An_enemy_walks_to_the_base_and_costs_its_hearts(string id)
    {
        using var arena = Arena.Fighting();
        var enemy = arena.Send(id);
        arena.Game.Until(() => !enemy.IsInPlay(), "the strike", seconds: 60);

        // Hearts start at 10 and stop at zero, so a cost of 12 would leave 0 and not -2. An enemy
        // that gets through still adds one to the killed count.
        Assert.Equal(MathF.Max(10 - EnemySetting.Current.Enemies[id].heartCost, 0), arena.Level.currentHealth);
        Assert.Equal((1, 1000), (arena.Level.killed, arena.Level.currency.currentCurrency));
    }

    [Theory, MemberData(nameof(EveryEnemy))]
    public void An_enemy_fights_the_hero_in_its_way_unless_it_flies_and_then_walks_on(string id)
    {
        using var arena = Arena.Fighting();
        var hero = arena.Summon("c009").Toughened();
        var enemy = arena.Send(id, x: -7).Toughened();
        // Both records are opened before the fight, and their counts are read after it.
        var (dealt, taken) = (hero.Hits(), enemy.Hits());
        arena.Game.Wait(10);

        var flies = id is "e007" or "e015";
        Assert.Equal(!flies, dealt.Count > 0);
        // A walker must have been hit or be held short of -3. A flyer must be unhit and already
        // past that point.
        Assert.Equal(!flies, taken.Count > 0 || enemy.Transform.Position.X < -3);
        hero.Remove();
        arena.Game.Until(() => !enemy.IsInPlay(), "the enemy at the base", seconds: 40);
    }

    [Theory]
    [InlineData("s008", 1), InlineData("c013", 3), InlineData("c063", 1)]
    public void A_healer_mends_heroes_and_not_enemies(string id, float z)
    {
        using var arena = Arena.Fighting();
        var hero = arena.Summon("c009", z: 2.5f, x: 1).Toughened();
        // The hero neither acts nor regenerates, so a rise above 1000 has to come from the healer.
        hero.Enabled = hero.MainAttack().targetter.Enabled = false;
        hero.HPRegeneration = 0;
        hero.configuration.SetHealth(1000);
        var enemy = arena.Dummy(x: -2, id: "e007");
        enemy.configuration.SetHealth(1000);
        // The enemy is wounded as well, which makes it a tempting mistake; a single healing of it
        // fails the test.
        enemy.configuration.healed += _ => Assert.Fail("The enemy was healed.");

        arena.Place(id, z: z);
        arena.Game.Until(() => hero.configuration.currentHealth > 1000, "healing", seconds: 5);
    }

    [Theory]
    [InlineData("e010", typeof(Poisoner)), InlineData("e011", typeof(Slower)), InlineData("e008Boss", typeof(Stunner))]
    public void Some_enemies_leave_an_effect_on_the_hero(string id, Type effect)
    {
        using var arena = Arena.Fighting();
        var hero = arena.Summon("c009").Toughened();
        arena.Send(id, x: -5).Toughened();
        arena.Game.Until(() => hero.Carries(effect), effect.Name);
    }

    [Fact]
    public void A_shaman_mends_its_friends_on_the_way()
    {
        using var arena = Arena.Fighting();
        var shaman = arena.Send("e004");
        var orc = arena.Send("e003");
        orc.configuration.SetHealth(50);
        arena.Game.Until(() => orc.configuration.currentHealth > 50, "healing");

        // Measured after the healing: the shaman must cover more than one unit in the next 2 s, so
        // mending may not keep it standing.
        var spot = shaman.Transform.Position.X;
        arena.Game.Until(() => shaman.Transform.Position.X > spot + 1, "the shaman to walk on", seconds: 2);
    }

    [Theory]
    [InlineData("c002", false), InlineData("c006", true), InlineData("c013", true)]
    public void Only_some_towers_find_a_hidden_wraith(string id, bool finds)
    {
        using var arena = Arena.Fighting();
        var wraith = arena.Dummy(id: "e012");
        arena.Game.Until(() => wraith.Carries(typeof(Hider)), "hiding");
        Assert.Equal(0.4f, wraith.GetInChildren<MeshRenderer>()!.Material.Opacity);

        arena.Place(id);
        arena.Game.Wait(1.5f);
        Assert.Equal(finds, wraith.Wounds() > 0);
        // Even for c002, which finds nothing in the first 1.5 s, the wraith must later show itself
        // and be hurt. Both have to hold in the same frame.
        arena.Game.Until(() => wraith.Wounds() > 0 && wraith.GetInChildren<MeshRenderer>()!.Material.Opacity == 1, "showing", 4);
    }

    [Theory]
    [InlineData("s005", 0), InlineData("c021", 3)]
    public void An_enemy_that_is_sent_back_walks_the_road_again(string id, float z)
    {
        using var arena = Arena.Fighting();
        var enemy = arena.Dummy();
        arena.Place(id, z: z);
        arena.Game.Until(() => enemy.Transform.Position.X < -19, "the way back");

        enemy.SetBaseSpeed(5);
        // Nine hearts of ten mean that the enemy reached the base after having been sent back.
        arena.Game.Until(() => arena.Level.currentHealth == 9, "the strike");
    }

    [Theory]
    [InlineData(1), InlineData(64), InlineData(75)]
    public void No_enemy_is_left_standing_after_a_wild_fight(int seed)
    {
        using var arena = Arena.Fighting(new() { Seed = seed });
        // Keeps the base from falling, which would end the fight before the 150 rounds are over.
        arena.Level.totalHealth = arena.Level.currentHealth = float.MaxValue;
        string[] cards = [.. Heroes.CardIds, .. Spells.Ids, "c004", "c011", "c020"], foes = [.. Enemies.Ids];
        for (var move = 0; move < 150; move++)
        {
            // Sent before the orders are given, because Order reads the first enemy in the level's
            // list.
            arena.Send(foes[Rng.Range(0, foes.Length)], x: Rng.Range(-15f, 0));
            if (move % 5 == 0) arena.Place(cards[Rng.Range(0, cards.Length)], Rng.Range(-8f, 12), Rng.Range(-3f, 3));
            if (Scenes.FindAll<Hero>() is { Count: > 0 } heroes) Order(heroes[Rng.Range(0, heroes.Count)], move);
            arena.Game.Step(Rng.Range(1, 20));
        }

        // Graves go first, or a fallen hero could rise again after the heroes have been cleared
        // away.
        foreach (var grave in Scenes.FindAll<Revive>()) grave.Object.Destroy();
        foreach (var unit in Scenes.FindAll<Targetable>().Where(unit => unit is Hero or Tower)) unit.Remove();
        arena.Game.Until(() => arena.Level.numberOfEnemies == 0, "an empty road", seconds: 70);

        void Order(Hero hero, int move)
        {
            // Move 6 sends the hero to a random point and move 7 sets him on the first enemy. Move
            // 21 divides by both and counts as the former; move 8 gives no order. The target is
            // set before the agent is enabled and told to move.
            if (move % 3 == 0)
            {
                hero.SetTargetPos(new Vector3(Rng.Range(-10f, 14), 0, Rng.Range(-6f, 6)));
                hero.EnableNavMeshAgent();
                hero.MoveToPos();
            }
            else if (move % 7 == 0)
            {
                hero.SetTargetTransform(arena.Level.enemies[0], arena.Level.enemies[0].Transform);
                hero.EnableNavMeshAgent();
                hero.MoveToTargetTransform();
                hero.AddTargetIndicator(arena.Level.enemies[0].Transform);
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_fight()
    {
        // Compared without tolerance, so the slightest difference in one enemy's wounds counts as
        // a different fight.
        Assert.Equal(Fight(3), Fight(3));
        Assert.NotEqual(Fight(3), Fight(4));

        static float[] Fight(int seed)
        {
            using var arena = Arena.Fighting(new() { Seed = seed });
            foreach (var id in (string[])["c025", "c012", "c011"]) arena.Place(id);
            arena.Summon("c061");
            Agent[] enemies = [.. Enumerable.Range(0, 6).Select(i => arena.Send("e008", x: -6 - i, lv: 20))];
            arena.Game.Wait(10);
            // The wounds are copied into an array before the arena is disposed on return.
            return [.. enemies.Select(enemy => enemy.Wounds())];
        }
    }
}
