namespace Server;

/// <summary>Logs in with the token of a social network.</summary>
public sealed class FBAuthRequest(string fbToken) : Request<Result>("user", "auth")
{
    public string fbToken = fbToken;
}
