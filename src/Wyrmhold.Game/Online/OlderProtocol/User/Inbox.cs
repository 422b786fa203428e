/*
 * Holds one message; its gifts start as an empty list.
 */
namespace Server;

/// <summary>A message with gifts.</summary>
public sealed class Inbox
{
    public int inboxID, iconID;
    public string description = "";
    public long getDate, expireDate;
    public List<Reward> items = [];
}
