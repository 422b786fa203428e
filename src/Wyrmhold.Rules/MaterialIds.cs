namespace Wyrmhold.Rules;

/// <summary>
/// Reads and builds material ids: "item", a tier digit and a two-digit suffix. Tiers 1 to 4 are the four grades of a level-up
/// material, 5 to 8 those of an evolve material, and tier 0 holds the ungraded items.
/// </summary>
public static class MaterialIds
{
    const string Prefix = "item";
    const int GradeCount = 4;

    static readonly string[] GradeNames = ["common", "rare", "epic", "legendary"];

    public static string Of(int tier, string suffix) => Prefix + (char)('0' + tier) + suffix;

    /// <summary>0 (common) to 3 (legendary); -1 for an id without a grade.</summary>
    public static int GradeOf(string id) => TierOf(id) is > 0 and var tier ? (tier - 1) % GradeCount : -1;

    /// <summary>"common", "rare", "epic" or "legendary"; empty for an id without a grade.</summary>
    public static string GradeNameOf(string id) => GradeOf(id) is >= 0 and var grade ? GradeNames[grade] : "";

    /// <summary>The common grade of the same material, which names its picture and its text.</summary>
    public static string BaseOf(string id) => GradeOf(id) is > 0 and var grade ? Shift(id, -grade) : id;

    /// <summary>The same material one grade higher, as hard stages pay it. Legendary and ungraded ids stay.</summary>
    public static string OneGradeUp(string id) => GradeOf(id) is >= 0 and < GradeCount - 1 ? Shift(id, 1) : id;

    static string Shift(string id, int tiers) => Of(TierOf(id) + tiers, id[(Prefix.Length + 1)..]);

    static int TierOf(string id) => id is ['i', 't', 'e', 'm', >= '1' and <= '8' and var digit, _, _] ? digit - '0' : 0;
}
