namespace Server;

/// <summary>A named setting.</summary>
public sealed class Config : JsonBase
{
    public string name = "";
    public string value = "";
}
