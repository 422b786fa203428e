namespace Corvane.Wyrmhold.API;

/// <summary>Opens a chest of the mirrored user. The reply is not read.</summary>
public sealed class ChestOpen(Action? onSuccess, Action? onFail) : ServerAction("chestOpen", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => Report(onSuccess);
}
