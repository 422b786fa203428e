namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>What the main hero wears.</summary>
public sealed class AvatarData : ISerializable<JsonObject>
{
    public const string KEY = "AVATAR_DATA";

    /// <summary>Equipment ids by the name of their <see cref="EQUIPMENT_TYPE"/>; callers change it in place.</summary>
    public JsonObject AvatarDataDict { get; private set; } = [];

    public void Load(JsonObject fromData) => AvatarDataDict = fromData;

    public JsonObject Save() => AvatarDataDict;
}
