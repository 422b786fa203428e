namespace Corvane.Wyrmhold.API;

/// <summary>Describes the client to a server that asks for it.</summary>
public sealed class Header
{
    public Agent agent = new();

    /// <summary>The kind of client.</summary>
    public sealed class Agent
    {
        public string platform = "";
    }
}
