namespace Corvane.Wyrmhold.API;

/// <summary>Parameters that begin with the player's server id.</summary>
public class PlayerParams
{
    /// <summary>What the server knows this client as.</summary>
    public const string Platform = "android";

    public string id = Core.userPrefs.userData.ID;
}
