/*
 * Reads the personal ladders as a list in which position, not the stored endlessID, decides the
 * period.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The personal reward ladder of each endless period.</summary>
public sealed class EndlessPeriodSetting : BaseSetting
{
    public const string PATH = "Settings/EndlessPeriodSetting";

    public static EndlessPeriodSetting Current => Resources.Require<EndlessPeriodSetting>(PATH);

    public override string JsonFile => "EndlessPeriod/EndlessPeriod";

    public List<PeriodObject> EndlessPeriods { get; private set; } = [];

    /// <summary>
    /// An empty list throws before the property is assigned, so the earlier periods stay.
    /// </summary>
    public override void LoadJson() => EndlessPeriods = Parse().RequireList().Select(Row.Of).Select(Read).AtLeastOne();

    /// <summary>
    /// With three rows, period 5 gives the third and period 0 the first.
    /// </summary>
    public PeriodObject GetPeriod(int endlessID) => EndlessPeriods.OfPeriod(endlessID);

    static PeriodObject Read(Row row) =>
        new() { endlessID = row.Int("endlessid"), targetAndRewards = EndlessReward.ReadLadder(row.Object("targetAndRewards")) };
}
