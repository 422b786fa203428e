/*
 * Sends a chest's number and a pay flag to "open".
 */
namespace Server;

/// <summary>Opens a chest.</summary>
public sealed class OpenChestRequest(int number, bool pay) : Request<Result>("chest", "open")
{
    public int number = number;
    public bool pay = pay;
}
