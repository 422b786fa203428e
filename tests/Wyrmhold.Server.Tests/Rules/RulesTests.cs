/*
 * Pins the cost and material id rules as plain functions, with no server or tables, so a failure
 * here points at the arithmetic itself.
 */
using Wyrmhold.Rules;

namespace Wyrmhold.Server.Tests;

public class RulesTests
{
    /// <summary>
    /// Amounts are shares of the level, rounded up. At S 12 the first tier takes 1.5 x 12 = 18 and
    /// 12, and the next tier 0.75 x 12 = 9 and 6. Level 9 asks for item1xx and level 10 already for
    /// item2xx.
    /// </summary>
    [Theory]
    [InlineData("C", 9, "item101 5")]
    [InlineData("B", 10, "item201 8, item202 5")]
    [InlineData("A", 29, "item301 29, item302 22, item401 15")]
    [InlineData("S", 12, "item201 18, item202 12, item301 9, item302 6")]
    [InlineData("S", 30, "item401 45, item402 30, item501 23, item502 15")]
    [InlineData("S", 31, "item401 47, item402 31")]
    [InlineData("A", 40, "")]
    [InlineData("X", 1, "")]
    public void An_upgrade_takes_materials_by_grade_and_level(string grade, int level, string expected) =>
        Assert.Equal(expected, Describe(CardCosts.UpgradeMaterials(["01", "02"], grade, level)));

    [Theory]
    [InlineData("B", 10, "item501 30, item502 15, item503 0")]
    [InlineData("S", 30, "item701 50, item702 25, item703 0")]
    public void An_evolve_takes_the_tier_of_its_level(string grade, int level, string expected) =>
        Assert.Equal(expected, Describe(CardCosts.EvolveMaterials(["01", "02", "03"], grade, level)));

    /// <summary>
    /// On paper 9 x 10 x 1.1 is exactly 99. The expected 100 comes from single precision rounding,
    /// so exact arithmetic would break this row.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 100), InlineData(100, 10, 1100)]
    public void Upgrade_prices_round_up_in_single_precision(int coinBase, int level, int price) =>
        Assert.Equal(price, CardCosts.UpgradeCoins(coinBase, level));

    /// <summary>
    /// The hundreds digit carries the grade. Legendary item405 has nothing above it and stays, as
    /// do ids without a grade.
    /// </summary>
    [Theory]
    [InlineData("item105", "item105", "common", "item205")]
    [InlineData("item405", "item105", "legendary", "item405")]
    [InlineData("item705", "item505", "epic", "item805")]
    [InlineData("item006", "item006", "", "item006")]
    [InlineData("Coin", "Coin", "", "Coin")]
    public void A_material_id_carries_its_grade(string id, string baseId, string grade, string higher) =>
        Assert.Equal((baseId, grade, higher), (MaterialIds.BaseOf(id), MaterialIds.GradeNameOf(id), MaterialIds.OneGradeUp(id)));

    static string Describe(Dictionary<string, int> materials) => string.Join(", ", materials.Select(m => $"{m.Key} {m.Value}"));
}
