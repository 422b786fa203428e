namespace Server;

/// <summary>A face that a character can have.</summary>
public sealed class Face
{
    public int faceID, iconID;
}
