namespace Server;

/// <summary>Starts a stage.</summary>
public sealed class StartStageRequest() : Request<Result>("stage", "start");
