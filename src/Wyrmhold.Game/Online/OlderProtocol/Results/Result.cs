namespace Server;

/// <summary>What every answer begins with.</summary>
public class Result
{
    public bool success;
    public User? user;
}
