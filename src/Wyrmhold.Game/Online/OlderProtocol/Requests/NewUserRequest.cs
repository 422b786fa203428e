/*
 * Shares "user" and "auth" with both login requests; its fields differ.
 */
namespace Server;

/// <summary>Creates a user.</summary>
public sealed class NewUserRequest(string name, Character character) : Request<Result>("user", "auth")
{
    public string name = name;
    public Character character = character;
}
