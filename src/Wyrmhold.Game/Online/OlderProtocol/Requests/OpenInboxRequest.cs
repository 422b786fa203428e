namespace Server;

/// <summary>Takes the gifts of one message.</summary>
public sealed class OpenInboxRequest(int inboxID) : Request<InboxClaimResult>("inbox", "open")
{
    public int inboxID = inboxID;
}
