namespace Server;

/// <summary>Claims the reward of a quest.</summary>
public sealed class ClaimQuestRequest(int questID) : Request<Result>("quest", "claim")
{
    public int questID = questID;
}
