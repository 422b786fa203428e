namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>The player's id on the game server, empty until the account exists.</summary>
public sealed class UserData(string id) : ISerializable<JsonObject>
{
    public const string KEY = "USER_DATA";

    public string ID { get; set; } = id;

    public void Load(JsonObject fromData) => ID = new Row(fromData).Text("id");

    public JsonObject Save() => new() { ["id"] = ID };
}
