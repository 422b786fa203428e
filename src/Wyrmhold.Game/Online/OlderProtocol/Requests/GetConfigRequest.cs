namespace Server;

/// <summary>Asks for all tables.</summary>
public sealed class GetConfigRequest() : Request<GetConfigResult>("config", "get");
