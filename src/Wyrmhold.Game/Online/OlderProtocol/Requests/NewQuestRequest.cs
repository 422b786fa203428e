namespace Server;

/// <summary>Asks for a new quest. The server picks it, so the id is not sent.</summary>
public sealed class NewQuestRequest : Request<Result>
{
    public bool pay;

    public NewQuestRequest(int questID, bool pay) : base("quest", "get") => this.pay = pay;
}
