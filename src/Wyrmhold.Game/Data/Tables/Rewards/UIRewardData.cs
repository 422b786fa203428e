namespace Corvane.Wyrmhold.UI;

/// <summary>One reward as a reward popup shows it.</summary>
public sealed class UIRewardData
{
    public string? type;
    public string? materialID;
    public int count;
    public string? cardID;
    public string? grade;
}
