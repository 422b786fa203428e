/*
 * Checks heroes, their equipment and a flying enemy in a running arena, and the exchange of a
 * model's pieces in an empty game. A test summons a unit, gives it orders or changes its health,
 * and lets time pass until something happens or a limit is reached. Expected numbers come from the
 * same settings tables that the heroes are built from. To move a hero, the target is set first,
 * then the agent enabled, then the move begun.
 */
using Wyrmhold.Content.Battle;
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class HeroTests
{
    [Fact]
    public void A_summoned_hero_grows_with_its_card_and_heals_dies_and_returns_once()
    {
        using var arena = Arena.Fighting();
        var (hero, row) = (arena.Summon("c065", x: 4, z: 2, grade: "S", lv: 3), HeroSetting.Current.Heroes["c065"]);
        // Grade S takes the rarity multiplier to the third power, and level 3 is two steps above
        // the first, hence the square.
        var health = row.basicAttr.hp * MathF.Pow(arena.Level.rarityMultiplier, 3) * MathF.Pow(arena.Level.heroHPLvMultiplier, 2);
        Assert.Equal(health, hero.configuration.currentHealth, tolerance: 0.01f);
        Assert.Equal(2, hero.GetAllInChildren<CapsuleCollider>().Length);

        hero.configuration.SetHealth(100);
        arena.Game.Wait(3.5f);
        // Regeneration comes once a second, so 3.5 seconds bring three helpings and the last half
        // second nothing.
        Assert.Equal(100 + 3 * row.hpRegen, hero.configuration.currentHealth);

        var removals = 0;
        hero.removed += _ => removals++;
        hero.Kill();
        arena.Game.Wait(25);
        // The revived hero has to be the sole one, stand where the card was played rather than
        // where a new one might appear, and have full health again.
        var revived = Assert.Single(Scenes.FindAll<Hero>());
        Assert.Equal((1, new Vector3(4, 0, 2)), (removals, revived.Transform.Position));
        Assert.Equal(health, revived.configuration.currentHealth, tolerance: 0.01f);
    }

    [Fact]
    public void A_hero_sent_off_the_walkable_ground_arrives_at_its_edge()
    {
        using var arena = Arena.Fighting();
        var hero = arena.Summon("c001");
        arena.Game.Step();
        // The target lies beyond the walkable ground, so arrival has to be reported at the edge,
        // near z = 11 to 12, instead of never.
        hero.SetTargetPos(new Vector3(0, 0, 20));
        hero.EnableNavMeshAgent();
        hero.MoveToPos();
        var arrived = false;
        hero.destinationPosReached += _ => arrived = true;

        arena.Game.Until(() => arrived, "the hero's arrival", seconds: 10);
        Assert.InRange(hero.Transform.Position.Z, 11, 12);
    }

    [Fact]
    public void A_hero_leaves_a_fight_when_told_and_goes_after_the_enemy_that_he_is_sent_at()
    {
        using var arena = Arena.Fighting();
        var hero = arena.Summon("c001").Toughened();
        var (near, far) = (arena.Dummy(-3), arena.Dummy(12));
        arena.Game.Until(() => near.Wounds() > 0, "the first blow");

        // The near enemy is still there while the hero walks off; arriving exactly once shows that
        // the order outranks the fight.
        var arrivals = new List<Vector3>();
        hero.destinationPosReached += arrivals.Add;
        hero.SetTargetPos(new Vector3(4, 0, 8));
        hero.EnableNavMeshAgent();
        hero.MoveToPos();
        hero.AddTargetIndicator(new Vector3(4, 0, 8));
        arena.Game.Wait(4);
        Assert.Equal([new Vector3(4, 0, 8)], arrivals);

        hero.SetTargetTransform(far, far.Transform);
        hero.EnableNavMeshAgent();
        hero.MoveToTargetTransform();
        hero.AddTargetIndicator(far.Transform);
        arena.Game.Until(() => far.Wounds() > 0, "the chase", seconds: 5);
    }

    [Fact]
    public void A_hero_works_through_a_whole_column_by_himself()
    {
        using var arena = Arena.Fighting();
        arena.Summon("c001").Toughened();
        // The enemies start 4 apart, from x = -5 back to -17, each with 20 health. The level's
        // full 10 at the end shows that none got past the hero.
        for (var i = 0; i < 4; i++) arena.Send("e001", x: -5 - 4 * i).configuration.SetHealth(20);
        arena.Game.Until(() => arena.Level.numberOfEnemies == 0, "an empty road", seconds: 30);
        Assert.Equal(10, arena.Level.currentHealth);
    }

    [Fact]
    public void Equipment_adds_to_the_main_hero_outlasts_a_slow_and_gives_its_MP_only_once()
    {
        string[] worn = ["tb005", "th005", "ts005", "tw005"];
        using var arena = Arena.Fighting(new()
        {
            Prepare = () =>
            {
                // "tf005" is worn as well but left out of the expected sums, so the totals also
                // show that it adds nothing to them.
                Core.gameData.selectedEquips = [.. worn.Append("tf005").Select(id => new ToGame.SelectedCardInfo { id = id })];
                // The sword gets a speed and mana of its own before the hero is summoned, so that
                // a lost speed bonus or a doubled mana bonus would show in the sums.
                var sword = EquipmentSetting.Current.Parts["tw005"];
                (sword.basicAttr.speed, sword.manaRegen) = (1, 2);
            },
        });
        var hero = arena.Summon("c001");
        var (own, parts) = (HeroSetting.Current.Heroes["c001"], worn.Select(id => EquipmentSetting.Current.Parts[id]).ToList());
        Assert.Equal(own.basicAttr.hp + parts.Sum(part => part.basicAttr.hp), hero.configuration.currentHealth);
        Assert.Equal(
            parts.Sum(part => part.atkAttr.dmgsWithType.Values.Sum()),
            hero.MainAttack().additionalDamageInfos.Sum(entry => entry.defaultDamage));

        hero.Give(() => TimedEffects.Slow(0.5f, 0.2f));
        arena.Game.Wait(0.5f);
        // The slow has run out by now, and the speed must return to the value with equipment, not
        // to the hero's bare one.
        Assert.Equal((own.basicAttr.speed + parts.Sum(part => part.basicAttr.speed)) * 1.5f, hero.Speed(), tolerance: 1e-4f);

        hero.Kill();
        // The pattern fails both for no hero and for a dead one, so the wait ends with the revived
        // hero, whose equipment must not pay its mana a second time.
        arena.Game.Until(() => Scenes.Find<Hero>() is { isDead: false }, "the revival");
        Assert.Equal(parts.Sum(part => part.manaRegen), arena.Level.currencyGainer.constantCurrencyAddition);
    }

    [Fact]
    public void A_new_body_keeps_the_other_pieces_where_they_were_in_mid_stride()
    {
        using var game = GameDriver.Empty();
        var model = new SceneObject("Avatar").Add(new PartsHandler { isGamePlay = false });
        game.Wait(0.7f);
        model.SetBodyAnimationTime(0.7f);
        // Sword and time are noted before the exchange and compared with no step in between, so
        // that any jump comes from loading the pieces.
        var (sword, time) = (model.weapon!.Transform.LocalToWorld, model.GetBodyAnimationTime());

        model.LoadBody("tb003");
        model.LoadHead("th003");
        Assert.Equal(time, model.GetBodyAnimationTime());
        Assert.InRange(Vector3.Distance(sword.Translation, model.weapon.Transform.Position), 0, 1e-3f);
        // The step lets the replaced pieces go before the remaining ones are listed.
        game.Step();
        Assert.Equal(
            ["tb003", "th003", "ts000", "tw000"], model.GetAllInChildren<Part>().Select(part => part.partData.Name).Order());

        // An unknown weapon reports one error and leaves the old one in hand.
        Assert.Single(game.Tolerating(() => model.LoadWeapon("tw999")));
        Assert.Equal("tw000", model.currentIDWeapon);
    }

    [Fact]
    public void A_flyer_crosses_a_gap_in_the_road_and_lands_beyond_it()
    {
        // A cut 5 wide at x = 5 takes the road away from 2.5 to 7.5, so a landing from about 7.5
        // on lies beyond the gap.
        var broken = new NavMeshBuilder().AddStrip([new(-20, 0), new(20, 0)], 2.6f).CutStrip([new(5, -5), new(5, 5)], 5).Build();
        using var arena = Arena.Fighting(new() { Road = broken });
        var bat = arena.Send("e007");
        // The take-off must be awaited first: before it the state is something else too, and the
        // wait for the landing would end at once.
        arena.Game.Until(() => bat.state == Agent.State.PushingThrough, "take-off");
        arena.Game.Until(() => bat.state != Agent.State.PushingThrough, "landing");
        Assert.InRange(bat.Transform.Position.X, 7.4f, 9.5f);
        arena.Game.Until(() => arena.Level.currentHealth == 9, "the strike");
    }
}
