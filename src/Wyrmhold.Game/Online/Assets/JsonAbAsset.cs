/*
 * Parses a bundle's text on each call, without caching; for the two LoadJson methods, missing or
 * empty text gives null or the type's default.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>A downloaded JSON document.</summary>
public class JsonAbAsset(string pack, string? path, string name) : TextAbAsset(pack, path, name)
{
    public object? LoadJson() => LoadText() is { Length: > 0 } text ? Json.Parse(text) : null;

    public T? LoadJson<T>() => LoadText() is { Length: > 0 } text ? RecordJson.Read<T>(text) : default;

    public List<T> LoadArrayJson<T>() => JsonHelper.GetJsonArray<T>(LoadText());
}
