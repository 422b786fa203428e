namespace Server;

/// <summary>What authorises a call.</summary>
public sealed class Credential
{
    public string userID = "";
    public string token = "";
}
