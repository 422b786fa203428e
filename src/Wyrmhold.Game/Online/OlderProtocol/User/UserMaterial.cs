namespace Server;

/// <summary>An owned amount of one material.</summary>
public sealed class UserMaterial
{
    public int materialID, quantity;
}
