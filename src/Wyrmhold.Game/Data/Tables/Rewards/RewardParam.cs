namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Which material or card an entry of a reward list is.</summary>
public sealed class RewardParam
{
    public string? materialID;
    public string? cardID;
    public string? grade;
    public string? type;

    internal static RewardParam ReadMaterial(Row row) =>
        new() { materialID = row.Text("materialID"), grade = row.OptionalText("grade") };

    internal static RewardParam ReadCard(Row row) =>
        new() { cardID = row.Text("cardID"), grade = row.OptionalText("grade"), type = row.OptionalText("type") };
}
