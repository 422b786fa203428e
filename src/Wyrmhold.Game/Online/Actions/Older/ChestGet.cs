namespace Corvane.Wyrmhold.API;

/// <summary>Fetches a new chest of the mirrored user.</summary>
public sealed class ChestGet(Action? onSuccess, Action? onFail) : ServerAction("chestGet", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply)
    {
        Core.cache.RequiredUser.UpdateChest([new GameData.ChestData(reply.ObjectAt("chest"))]);
        Report(onSuccess);
    }
}
