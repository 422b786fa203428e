namespace Server;

/// <summary>Logs in with an id and its secret.</summary>
public sealed class AuthRequest(string userID, string secret) : Request<Result>("user", "auth")
{
    public string userID = userID;
    public string secret = secret;
}
