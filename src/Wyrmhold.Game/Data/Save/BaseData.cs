namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>A base for a save part that is stored under a key of its own. It holds nothing by itself.</summary>
public class BaseData(string saveKey)
{
    public string saveKey = saveKey;

    public virtual JsonObject? Save() => null;

    public virtual void Load(JsonObject dict)
    {
    }
}
