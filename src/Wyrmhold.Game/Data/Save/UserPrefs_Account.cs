namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The login with an outside provider. It is kept in memory only.</summary>
public sealed class UserPrefs_Account
{
    public string provider = "";
    public string token = "";
}
