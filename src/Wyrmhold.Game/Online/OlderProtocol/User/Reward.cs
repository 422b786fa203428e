/*
 * Describes a gift both in Inbox.items and in InboxClaimResult.rewards.
 */
namespace Server;

/// <summary>One gift.</summary>
public sealed class Reward
{
    public int rewardID, rewardType, quantity, value1, value2, value3;
}
