namespace Wyrmhold.Rules;

/// <summary>
/// The coins and materials that a card's next level or star costs. The screens show these figures and the server takes them.
/// </summary>
public static class CardCosts
{
    const int TopTier = 4;

    /// <summary>Materials needed per card level, dearest first. A grade uses the last few: "S" all four, "C" only one.</summary>
    static readonly float[] UpgradeShares = [1.5f, 1f, 0.75f, 0.5f];

    // Single precision on purpose, and in this order: a base of 9 at level 10 costs 100, not 99.
    public static int UpgradeCoins(int coinBase, int level) => (int)MathF.Ceiling(coinBase * 1.1f * level);

    public static int EvolveCoins(int coinBase, int level) => level * coinBase / CardGrades.LevelsPerStar;

    /// <summary>How many of the material in <paramref name="slot"/> (from 1) an upgrade from a level takes.</summary>
    public static int UpgradeQuantity(string? grade, int level, int slot)
    {
        var slots = UpgradeSlots(grade);
        if (grade == "C")
        {
            slot = 1;
        }

        return slot < 1 || slot > slots ? 0 : (int)MathF.Ceiling(UpgradeShares[UpgradeShares.Length - slots + slot - 1] * level);
    }

    /// <summary>How many of the material in <paramref name="slot"/> (from 1) an evolve takes.</summary>
    public static int EvolveQuantity(string? grade, int slot)
    {
        var index = CardGrades.IndexOf(grade);
        return index < 0 || slot is not (1 or 2) ? 0 : (20 + 10 * index) / slot;
    }

    /// <summary>
    /// The materials of one upgrade, in display order, from the card's two level-up suffixes. Empty where there is no such
    /// upgrade.
    /// </summary>
    public static Dictionary<string, int> UpgradeMaterials(IReadOnlyList<string> suffixes, string? grade, int level)
    {
        var materials = new Dictionary<string, int>();
        if (suffixes.Count < 2)
        {
            return materials;
        }

        // Nothing lies above the top tier, so the last levels take that tier alone.
        if (grade == "S" && level > CardGrades.LevelCap(TopTier - 1))
        {
            for (var i = 0; i < suffixes.Count; i++)
            {
                materials[MaterialIds.Of(TopTier, suffixes[i])] = UpgradeQuantity(grade, level, Math.Min(i + 1, 2));
            }

            return materials;
        }

        var tier = level / CardGrades.LevelsPerStar + 1;
        for (var i = 0; tier <= TopTier && i < UpgradeSlots(grade); i++)
        {
            materials[MaterialIds.Of(tier + i / 2, suffixes[i % 2])] = UpgradeQuantity(grade, level, i + 1);
        }

        return materials;
    }

    /// <summary>The materials of one evolve, in display order, from the card's evolve suffixes.</summary>
    public static Dictionary<string, int> EvolveMaterials(IReadOnlyList<string> suffixes, string? grade, int level)
    {
        var tier = level is 10 or 20 or 30 or 40 ? TopTier + level / CardGrades.LevelsPerStar : TopTier;
        var materials = new Dictionary<string, int>();
        for (var i = 0; i < suffixes.Count; i++)
        {
            materials[MaterialIds.Of(tier, suffixes[i])] = EvolveQuantity(grade, i + 1);
        }

        return materials;
    }

    static int UpgradeSlots(string? grade) => CardGrades.IndexOf(grade) + 1;
}
