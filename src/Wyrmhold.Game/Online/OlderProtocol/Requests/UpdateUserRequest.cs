/*
 * Carries the new name to the "user" api's "update" action.
 */
namespace Server;

/// <summary>Renames the user.</summary>
public sealed class UpdateUserRequest(string name) : Request<Result>("user", "update")
{
    public string name = name;
}
