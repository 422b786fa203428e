namespace Corvane.Wyrmhold.UI;

/// <summary>Values handed to a screen or popup by name. Reading one as another type than it was added with throws.</summary>
public abstract class UIParamSet
{
    public Dictionary<string, object?> paramDict { get; } = [];

    /// <summary>The value that was added last, with or without a name.</summary>
    public object? singleParamObject { get; private set; }

    public void AddParam(object? value) => singleParamObject = value;

    public void AddParam(string key, object? value) => paramDict[key] = singleParamObject = value;

    public T? GetParam<T>() => Cast<T>(singleParamObject);

    public T? GetParam<T>(string key) => Cast<T>(paramDict.GetValueOrDefault(key));

    static T? Cast<T>(object? value) => value == null ? default : (T)value;
}
