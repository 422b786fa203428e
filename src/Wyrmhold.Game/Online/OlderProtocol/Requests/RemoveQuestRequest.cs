namespace Server;

/// <summary>Gives a quest up.</summary>
public sealed class RemoveQuestRequest(int questID) : Request<Result>("quest", "remove")
{
    public int questID = questID;
}
