namespace Server;

/// <summary>A hair style that a character can have.</summary>
public sealed class Hair
{
    public int hairID, iconID;
}
