namespace Server;

/// <summary>Changes what a character wears.</summary>
public sealed class UpdateCharacterRequest(Character character) : Request<Result>("character", "update")
{
    public Character character = character;
}
