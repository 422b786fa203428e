namespace Server;

/// <summary>A material for evolutions. Its name and icon go by its id.</summary>
public sealed class EvoMaterial(int id) : JsonBase
{
    public int materialID = id, nameTextID = id, iconID = id;
}
