namespace Server;

/// <summary>Why an exchange with the server failed.</summary>
public sealed class Error(int code, string? message)
{
    public int code = code;
    public string? message = message;
    public ActionType actionType;

    /// <summary>What the player is offered.</summary>
    public enum ActionType { NONE, RETRY, RESTART }
}
