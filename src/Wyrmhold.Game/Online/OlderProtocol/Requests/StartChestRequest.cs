namespace Server;

/// <summary>Starts the timer of a chest.</summary>
public sealed class StartChestRequest(int number) : Request<Result>("chest", "start")
{
    public int number = number;
}
