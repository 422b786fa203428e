/*
 * Converts between JSON text and plain values with one recursive walk for each direction. Reading
 * pulls tokens from a single Utf8JsonReader passed by reference: each reading method starts on the
 * first token of its value and stops on the last, so its caller can simply read on. Writing hands
 * one StringBuilder down the tree and picks the form by the runtime type of each value. No state
 * outlives a call.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Wyrmhold.Engine;

/// <summary>
/// Reads and writes JSON as plain values: null, bool, long, double, string, <c>List&lt;object?&gt;</c> and
/// <c>OrderedDictionary&lt;string, object?&gt;</c>. Objects keep the order of their members.
/// </summary>
public static class Json
{
    /// <exception cref="JsonException">The text is not exactly one JSON value.</exception>
    public static object? Parse(string text)
    {
        // A leading byte order mark is not JSON whitespace, so the reader would reject it.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')));
        reader.Read();
        var value = ReadValue(ref reader);
        // One more read makes the reader object to anything that follows the value.
        reader.Read();
        return value;
    }

    /// <summary>
    /// Null is treated as text without a value and gives false. Only the result tells a failure
    /// from a parsed null, since both leave the value null.
    /// </summary>
    public static bool TryParse(string? text, out object? value)
    {
        try
        {
            value = Parse(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>Compact text of a value. Takes any number, list or dictionary; enumerations are written by name.</summary>
    public static string Write(object? value)
    {
        var text = new StringBuilder();
        WriteValue(text, value);
        return text.ToString();
    }

    /// <summary>
    /// Numbers written whole that fit a long stay long: 3 gives a long, 3.0 and 9223372036854775808
    /// give doubles. The cast to object keeps the conditional from widening the long to double.
    /// </summary>
    static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(ref reader),
        JsonTokenType.StartArray => ReadList(ref reader),
        JsonTokenType.String => ReadText(ref reader),
        JsonTokenType.Number => reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble(),
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => null,
    };

    static OrderedDictionary<string, object?> ReadObject(ref Utf8JsonReader reader)
    {
        var members = new OrderedDictionary<string, object?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = ReadText(ref reader);
            reader.Read();
            // A repeated name replaces the value but keeps its first place: {"a":1,"b":2,"a":3}
            // gives a = 3, then b = 2.
            members[name] = ReadValue(ref reader);
        }
        return members;
    }

    static List<object?> ReadList(ref Utf8JsonReader reader)
    {
        var items = new List<object?>();
        // A nested list consumes its own end token, so the one seen here closes this list.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader));
        return items;
    }

    static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("A text holds half of a surrogate pair.", error);
        }
    }

    static void WriteValue(StringBuilder text, object? value)
    {
        // The order matters: a string is also IEnumerable, and so is a dictionary, so both must be
        // matched before the list case.
        switch (value)
        {
            // JSON has no word for an infinite or undefined number, and the document must stay readable.
            case null:
            case float single when !float.IsFinite(single):
            case double number when !double.IsFinite(number):
                text.Append("null");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case string or char or Enum:
                WriteText(text, value.ToString()!);
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal:
                // The invariant culture keeps the decimal separator a dot. A double of 1.0 comes
                // out as 1 and therefore reads back as a long.
                text.Append(CultureInfo.InvariantCulture, $"{value}");
                break;
            case IDictionary members:
                WriteObject(text, members);
                break;
            case IEnumerable items:
                WriteList(text, items);
                break;
            default:
                throw new JsonException($"A {value.GetType().Name} has no JSON form.");
        }
    }

    static void WriteObject(StringBuilder text, IDictionary members)
    {
        text.Append('{');
        var separator = "";
        foreach (DictionaryEntry member in members)
        {
            // JSON names must be texts, so other keys are converted: the number 1.5 becomes "1.5"
            // in every culture.
            WriteText(text.Append(separator), Convert.ToString(member.Key, CultureInfo.InvariantCulture)!);
            WriteValue(text.Append(':'), member.Value);
            separator = ",";
        }
        text.Append('}');
    }

    static void WriteList(StringBuilder text, IEnumerable items)
    {
        text.Append('[');
        var separator = "";
        foreach (var item in items)
        {
            WriteValue(text.Append(separator), item);
            separator = ",";
        }
        text.Append(']');
    }

    static void WriteText(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            _ = character switch
            {
                '"' or '\\' => text.Append('\\').Append(character),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                < ' ' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => text.Append(character),
            };
        }
        text.Append('"');
    }
}
