namespace Server;

/// <summary>Draws from the pool.</summary>
public sealed class DrawRequest() : Request<Result>("draw", "draw");
