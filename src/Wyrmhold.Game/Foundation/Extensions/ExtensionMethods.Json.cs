using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.Wyrmhold;

// Reading parsed JSON. Live documents also hold 32-bit numbers and typed collections that code has put there.
public static partial class ExtensionMethods
{
    public static string AsString(this object? jsonNode) => jsonNode switch
    {
        double number => number.ToString("G15", Invariant),
        float number => number.ToString("G7", Invariant),
        _ => Convert.ToString(jsonNode, Invariant) ?? "",
    };

    /// <summary>Anything that is not a whole 32-bit number reads as 0, also 2.5.</summary>
    public static int AsInt(this object? jsonNode) =>
        int.TryParse(jsonNode.AsString(), NumberStyles.Integer, Invariant, out var number) ? number : 0;

    /// <summary>Anything that is not a whole 64-bit number reads as 0.</summary>
    public static long AsLong(this object? jsonNode) =>
        long.TryParse(jsonNode.AsString(), NumberStyles.Integer, Invariant, out var number) ? number : 0;

    public static float AsFloat(this object? jsonNode) =>
        float.TryParse(jsonNode.AsString(), Invariant, out var number) ? number : 0;

    public static double AsDouble(this object? jsonNode) =>
        double.TryParse(jsonNode.AsString(), Invariant, out var number) ? number : 0;

    public static bool AsBool(this object? jsonNode) => jsonNode as bool? ?? throw WrongKind(jsonNode, "a flag");

    /// <summary>The list itself; a typed list comes back as a copy.</summary>
    [return: NotNullIfNotNull(nameof(jsonNode))]
    public static JsonList? AsList(this object? jsonNode) => jsonNode switch
    {
        null => null,
        JsonList list => list,
        IList typed and not IDictionary => [.. typed.Cast<object?>()],
        _ => throw WrongKind(jsonNode, "a list"),
    };

    /// <summary>The object itself; a typed dictionary comes back as a copy.</summary>
    [return: NotNullIfNotNull(nameof(jsonNode))]
    public static JsonObject? AsDictionary(this object? jsonNode) => jsonNode switch
    {
        null => null,
        JsonObject members => members,
        IDictionary typed => new(typed.Keys.Cast<object>().Select(key => KeyValuePair.Create(key.AsString(), typed[key]))),
        _ => throw WrongKind(jsonNode, "an object"),
    };

    public static List<int> AsIntList(this object? jsonNode) => RequireList(jsonNode).ConvertAll(AsInt);

    public static List<float> AsFloatList(this object? jsonNode) => RequireList(jsonNode).ConvertAll(AsFloat);

    public static List<bool> AsBoolList(this object? jsonNode) => RequireList(jsonNode).ConvertAll(AsBool);

    public static List<string> AsStringList(this object? jsonNode) => RequireList(jsonNode).ConvertAll(AsString);

    /// <summary>Like <see cref="AsList"/>, but null is an error too.</summary>
    public static JsonList RequireList(this object? jsonNode) => jsonNode.AsList() ?? throw WrongKind(null, "a list");

    /// <summary>Like <see cref="AsDictionary"/>, but null is an error too.</summary>
    public static JsonObject RequireObject(this object? jsonNode) =>
        jsonNode.AsDictionary() ?? throw WrongKind(null, "an object");

    /// <summary>A member that must be there and be a list.</summary>
    public static JsonList ListAt(this JsonObject dict, string key) => dict[key].RequireList();

    /// <summary>A member that must be there and be an object.</summary>
    public static JsonObject ObjectAt(this JsonObject dict, string key) => dict[key].RequireObject();

    /// <summary>The default stands in for an absent key only: a value that cannot be converted is an error.</summary>
    public static T GetDictValue<T>(this JsonObject dict, string key, T defaultValue)
    {
        if (!dict.TryGetValue(key, out var value))
            return defaultValue;
        if (typeof(T) == typeof(string) && value is (double or float))
            value = value.AsString();
        return (T)Convert.ChangeType(value, typeof(T), Invariant)!;
    }

    static InvalidCastException WrongKind(object? jsonNode, string expected) =>
        new($"Expected {expected} but found {jsonNode?.GetType().Name ?? "null"}.");
}
