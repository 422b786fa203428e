namespace Server;

/// <summary>Takes the gifts of all messages.</summary>
public sealed class OpenAllInboxRequest() : Request<InboxClaimResult>("inbox", "open");
