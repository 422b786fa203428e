namespace Server;

/// <summary>The gifts taken from the inbox.</summary>
public sealed class InboxClaimResult : Result
{
    public List<Reward> rewards = [];
}
