namespace Corvane.Wyrmhold.API;

/// <summary>Asks for the mirrored user's equipment. The reply is not read.</summary>
public sealed class EquipmentList(Action? onSuccess, Action? onFail) : ServerAction("equipmentGetAll", onFail)
{
    protected override bool EndsBusyOverlay => false;

    protected override void Handle(JsonObject reply) => Report(onSuccess);
}
