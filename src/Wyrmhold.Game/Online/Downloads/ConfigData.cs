namespace Corvane.Wyrmhold.Online;

/// <summary>A named configuration value, kept as text. One that does not parse reads as 0 or false.</summary>
public sealed class ConfigData(Server.Config record) : SBaseData(record.name.Trim())
{
    public string name => key;

    public string value { get; } = record.value?.Trim() ?? "";

    public string GetValue() => value;

    public int GetIntValue() => value.AsInt();

    public float GetFloatValue() => value.AsFloat();

    public bool GetBoolValue() => value == "1" || (bool.TryParse(value, out var flag) && flag);

    /// <summary>Values by name.</summary>
    public new sealed class Collection : SBaseCollection<ConfigData>;
}
