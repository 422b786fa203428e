namespace Corvane.Wyrmhold;

/// <summary>A record whose public fields are its JSON members.</summary>
public abstract class JsonBase : IComparable<JsonBase>
{
    public string ToJson() => RecordJson.Write(this);

    public virtual int CompareTo(JsonBase? other) => string.CompareOrdinal(ToJson(), other?.ToJson());
}

/// <summary>A record that can also be read from JSON; <typeparamref name="T"/> is the derived class.</summary>
public abstract class JsonBase<T>
{
    public static T FromJson(string text) => RecordJson.Read<T>(text);

    public static List<T> FromArrayJson(string text) => JsonHelper.GetJsonArray<T>(text);

    public string ToJson() => RecordJson.Write(this);
}
