namespace Corvane.Wyrmhold.API;

/// <summary>Fetches what one of the mirrored user's characters wears.</summary>
public sealed class CharacterUpdate(Action? onSuccess, Action? onFail) : ServerAction("characterUpdate", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        Core.cache.UpdateUserCharacter(reply);
        Report(onSuccess);
    }
}
