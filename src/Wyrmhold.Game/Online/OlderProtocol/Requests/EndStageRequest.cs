namespace Server;

/// <summary>Ends a stage.</summary>
public sealed class EndStageRequest() : Request<Result>("stage", "end");
