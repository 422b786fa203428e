namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>Per country code, the age below which a player counts as a child.</summary>
public sealed class AgeSetting : BaseSetting
{
    public override string JsonFile => "Age/Age";

    public Dictionary<string, int> AgeDict { get; private set; } = [];

    public override void LoadJson() => AgeDict = ParseObject().Members.ToDictionary(age => age.Key, age => age.Value.AsInt());
}
