/*
 * Builds a chest from each entry of the reply's list, in order, and passes them to the mirrored
 * user in a single update before reporting success.
 */
namespace Corvane.Wyrmhold.API;

/// <summary>Fetches the mirrored user's chests.</summary>
public sealed class ChestList(Action? onSuccess, Action? onFail) : ServerAction("chestsGet", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        Core.cache.RequiredUser.UpdateChest(
            reply.ListAt("chests").ConvertAll(chest => new GameData.ChestData(chest.RequireObject())));
        Report(onSuccess);
    }
}
