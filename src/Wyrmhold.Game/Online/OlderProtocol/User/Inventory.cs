namespace Server;

/// <summary>An owned piece of equipment.</summary>
public sealed class Inventory(int equipID) : JsonBase
{
    public int equipID = equipID;
    public int lv, exp, reroll1, reroll2, reroll3, reroll4, evoLv;
    public long getDate;
    public List<Modifier> modifiers = [];

    /// <summary>Replaces the modifiers by those of a map from slot number to slot. A slot without "mod" keeps its own.</summary>
    public void UpdateModifier(JsonObject map) =>
        modifiers = [.. map.Select(slot => ReadModifier(slot.Key.AsInt(), slot.Value.RequireObject()))];

    Modifier ReadModifier(int selfID, JsonObject slot) => new()
    {
        selfID = selfID,
        parentID = slot["pid"].AsInt(),
        statusType =
            slot.GetValueOrDefault("slotColor").AsInt() switch { 12510 => 1, 12520 => 2, 12530 => 3, 12540 => 4, _ => 0 },
        requiredEvoLv = slot["evo"].AsInt(),
        modifierID =
            slot.TryGetValue("mod", out var id) ? id.AsInt() : modifiers.Find(old => old.selfID == selfID)?.modifierID ?? 0,
    };
}
