namespace Corvane.Wyrmhold.GameData.V2;

/// <summary>Writes the keyed tables of the save.</summary>
static class SaveDocument
{
    /// <summary>An object with one member per entry, named by the text of its key.</summary>
    public static JsonObject ToDocument<TKey, TValue>(this Dictionary<TKey, TValue> table, Func<TValue, JsonObject> write)
        where TKey : notnull
    {
        var document = new JsonObject();
        foreach (var (key, value) in table)
            document[$"{key}"] = write(value);

        return document;
    }
}
