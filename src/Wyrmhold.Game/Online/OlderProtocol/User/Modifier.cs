namespace Server;

/// <summary>A bonus slot on a piece of equipment.</summary>
public sealed class Modifier : JsonBase
{
    public int selfID, parentID, statusType, requiredEvoLv, modifierID;
}
