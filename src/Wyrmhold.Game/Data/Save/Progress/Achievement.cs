namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The progress on one achievement.</summary>
public sealed class Achievement
{
    public string id = "";
    public string type = "";

    /// <summary>Stops at the target.</summary>
    public int count;

    /// <summary>The reward has been taken.</summary>
    public bool claim;
}
