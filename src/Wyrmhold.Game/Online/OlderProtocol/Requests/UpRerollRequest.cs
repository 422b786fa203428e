namespace Server;

/// <summary>Trades up a reroll currency.</summary>
public sealed class UpRerollRequest(int type) : Request<Result>("currency", "upReroll")
{
    public int type = type;
}
