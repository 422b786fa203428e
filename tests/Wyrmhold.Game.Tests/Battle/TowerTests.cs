/*
 * Checks towers from placing to sale: choosing targets, buying skills, upgrading and aiming. The
 * arena opens in the building phase, when towers hold their fire and sell at full price, so tests
 * that need shots call Level.BuildingCompleted first. Damage is measured by what dummies lose, and
 * costs against the level's currency.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests.Battle;

public sealed class TowerTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_tower_waits_for_the_waves_and_then_holds_the_nearest_enemy()
    {
        var (far, near) = (arena.Dummy(4), arena.Dummy(-2));
        var tower = arena.Place("c002");
        arena.Game.Wait(2);
        // Before the waves, nothing is hit and a sale gives back the whole price.
        Assert.Equal((0, tower.purchaseCost), (near.Wounds(), tower.GetSellLevel()));

        arena.Level.BuildingCompleted();
        // Comes closer than the enemy at -2, which the tower has already picked, and must not draw
        // its fire.
        var nearest = arena.Dummy(1);
        arena.Game.Wait(3);
        Assert.True(near.Wounds() > 0);
        // Once the waves run, a sale pays back half, rounded down by the integer division.
        Assert.Equal((0, 0, tower.purchaseCost / 2), (far.Wounds(), nearest.Wounds(), tower.GetSellLevel()));

        near.Slay();
        arena.Game.Until(() => nearest.Wounds() > 0, "the next target", seconds: 3);
    }

    [Theory]
    [InlineData("c002", 0), InlineData("c008", 0), InlineData("c002", 1), InlineData("c005", 1), InlineData("c010", 1)]
    public void A_skills_second_level_replaces_its_first_and_the_other_skill_is_struck_out(string id, int index)
    {
        arena.Level.BuildingCompleted();
        var tower = arena.Place(id);
        var (skills, attack) = (tower.GetInChildren<SkillHandler>()!, tower.MainAttack());
        var row = index == 0 ? TowerSetting.Current.GetSkill1(id) : TowerSetting.Current.GetSkill2(id);
        // The first skill is measured by a hit, and a critical one would distort the comparison.
        if (index == 0) attack.criticalDamageRate = 0;
        var before = Stat();

        // One purchase more than there are levels: the third may neither cost anything nor change
        // the stat.
        for (var purchase = 0; purchase < 3; purchase++) skills.UpgradeSkill(index);
        Assert.Equal(1000 - row.cost1 - row.cost2, arena.Level.currency.currentCurrency);
        Assert.False(skills.IsOpen(1 - index));
        // Hits vary by about 5 percent either way, and two of them are compared: 1.051 / 0.949 is
        // about 1.107, hence 0.11. Values read straight from the attack need only the rounding
        // margin.
        Assert.Equal(before * row.level2, Stat(), tolerance: before * row.level2 * (index == 0 ? 0.11f : 1e-4f));

        float Stat()
        {
            if (row.skill == SKILL_TYPE.SKILL003) return attack.fireInterval;
            if (row.skill == SKILL_TYPE.SKILL004) return attack.criticalDamageRate;
            if (row.skill == SKILL_TYPE.SKILL005) return attack.effectRadius;

            var enemy = arena.Dummy();
            arena.Game.Until(() => enemy.Wounds() > 0, "a hit");
            var wounds = enemy.Wounds();
            // Taken away so that the next measurement hits a fresh dummy.
            enemy.Remove();
            return wounds;
        }
    }

    [Fact]
    public void A_skill_is_refused_without_the_MP()
    {
        var skills = arena.Place("c002").GetInChildren<SkillHandler>()!;
        // Leaves exactly one MP less than the skill costs.
        arena.Level.currency.TryPurchase(1000 - skills.skills[0].upgradeCost + 1);
        skills.UpgradeSkill(0);
        // The index -1 means no level was bought, and the refusal must not strike out the other
        // skill.
        Assert.Equal((-1, true), (skills.skills[0].currentLevelIdx, skills.IsOpen(1)));
    }

    [Fact]
    public void An_upgrade_keeps_the_share_of_health_and_a_sale_frees_the_pad()
    {
        var pad = new SceneObject("Pad").Add<SingleTowerPlacementArea>();
        var tower = Template.Copy(arena.Level.GetNewTower("c005", "C", 1)!);
        var better = Template.Build(() => Template.Copy(tower.levels[0]));
        // Twice the health, so keeping the share at 0.5 differs from keeping the number of points.
        better.levelData = new TowerLevelData { maxHealth = 2 * better.maxHealth, cost = 70 };
        tower.levels = [tower.levels[0], better];
        tower.Object.SetActive(true);
        tower.Initialize(pad, default(IntVector2));
        tower.configuration.SetHealth(tower.configuration.maxHealth / 2);

        // Evaluated from left to right: the cost is read before the first upgrade, and the second
        // finds no further level.
        Assert.Equal((70, true, false), (tower.GetCostForNextLevel(), tower.UpgradeTower(), tower.UpgradeTower()));
        Assert.Equal((0.5f, -1), (tower.configuration.normalisedHealth, tower.GetCostForNextLevel()));
        Assert.Equal(TowerFitStatus.Overlaps, pad.Fits(default, default, tower.dimensions, false));
        tower.Sell();
        Assert.Equal(TowerFitStatus.Fits, pad.Fits(default, default, tower.dimensions, false));
    }

    [Fact]
    public void A_lob_that_cannot_catch_up_with_its_target_goes_to_where_that_is_now()
    {
        arena.Level.BuildingCompleted();
        var attack = arena.Place("c018", x: 8).MainAttack();
        attack.projectile.Require<BallisticProjectile>().startSpeed = 8;
        var runner = arena.Send("e002", x: 9);
        runner.SetBaseSpeed(0);
        arena.Game.Until(() => ((AttackWithAnimationAffector)attack).IsUnderWay, "the wind-up");

        // The runner stays put while its agent reports a speed of 50. No shot starting at 8 can
        // meet that, so an aim based on prediction has no solution, and the hit shows that the lob
        // went to where the unit stands.
        runner.navMeshNavMeshAgent.Enabled = false;
        runner.navMeshNavMeshAgent.Velocity = Vector3.Right * 50;
        arena.Game.Until(() => runner.Wounds() > 0, "the hit", seconds: 1.5f);
    }
}
