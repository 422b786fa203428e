namespace Corvane.Wyrmhold;

/// <summary>Reads and writes a bare JSON array of records.</summary>
public static class JsonHelper
{
    const string WrapperStart = "{\"array\":";

    public static List<T> GetJsonArray<T>(string? json) =>
        string.IsNullOrEmpty(json) ? [] : [.. RecordJson.Read<Wrapper<T>>(WrapperStart + json + "}").array];

    public static string ArrayToJson<T>(T[] array) => RecordJson.Write(new Wrapper<T> { array = array })[WrapperStart.Length..^1];

    /// <summary>The record that an array travels in.</summary>
    public sealed class Wrapper<T>
    {
        public T[] array = [];
    }
}
