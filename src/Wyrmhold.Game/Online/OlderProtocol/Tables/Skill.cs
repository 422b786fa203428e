namespace Server;

/// <summary>A skill of equipment.</summary>
public sealed class Skill : JsonBase
{
    public int skillID, iconID, nameTextID;
}
