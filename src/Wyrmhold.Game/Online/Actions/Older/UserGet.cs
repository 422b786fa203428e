/*
 * Builds a new user from the whole reply and stores it in the cache before the success callback
 * runs.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Fetches the mirrored user.</summary>
public sealed class UserGet(Action? onSuccess, Action? onFail) : ServerAction("userGet", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        Core.cache.UpdateUserData(new GameData.UserData(reply));
        Report(onSuccess);
    }
}
