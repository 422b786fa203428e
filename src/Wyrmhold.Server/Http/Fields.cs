using System.Text;
using System.Text.Json;

namespace Wyrmhold.Server;

/// <summary>A JSON object from a client. Asking for a missing, mistyped or out-of-range member refuses the request.</summary>
readonly struct Fields
{
    readonly JsonElement element;

    Fields(JsonElement element, string name) =>
        this.element = element.ValueKind == JsonValueKind.Object ? element : throw Refusal.Malformed(name);

    public IEnumerable<string> Names => element.EnumerateObject().Select(member => member.Name);

    public static Fields Parse(string json, string name) => Parse(Encoding.UTF8.GetBytes(json), name);

    public static Fields Parse(byte[] json, string name)
    {
        try
        {
            // Broken escapes and bad UTF-8 only show when a text is read, so read them all now.
            var reader = new Utf8JsonReader(json);
            while (reader.Read())
            {
                _ = reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName ? reader.GetString() : null;
            }

            return new Fields(JsonElement.Parse(json), name);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed(name);
        }
    }

    public bool Has(string name) => element.TryGetProperty(name, out _);

    public bool IsTrue(string name) => element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    public bool Flag(string name) => IsTrue(name) || Member(name, JsonValueKind.False).GetBoolean();

    public string Text(string name) => Member(name, JsonValueKind.String).GetString()!;

    public string OneOf(string name, params ReadOnlySpan<string> choices) =>
        choices.Contains(Text(name)) ? Text(name) : throw Refusal.Malformed(name);

    public long Long(string name) =>
        Member(name, JsonValueKind.Number).TryGetInt64(out var value) ? value : throw Refusal.Malformed(name);

    public int Int(string name, int min = 0, int max = int.MaxValue) =>
        Long(name) is var value && value >= min && value <= max ? (int)value : throw Refusal.Malformed(name);

    /// <summary>A number of any form, cut to a whole one within the bounds.</summary>
    public int Clamped(string name, int min, int max) =>
        (int)Math.Clamp(Member(name, JsonValueKind.Number).GetDouble(), min, max);

    public Fields Object(string name) => new(Member(name, JsonValueKind.Object), name);

    public IEnumerable<Fields> Objects(string name) =>
        Member(name, JsonValueKind.Array).EnumerateArray().Select(item => new Fields(item, name));

    /// <summary>Every member with its name, where all of them are objects.</summary>
    public IEnumerable<(string Name, Fields Value)> Members() =>
        element.EnumerateObject().Select(member => (member.Name, new Fields(member.Value, "entry")));

    /// <summary>An object that travels as JSON text inside a string member.</summary>
    public Fields Document(string name) => Parse(Text(name), name);

    JsonElement Member(string name, JsonValueKind kind) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == kind ? value : throw Refusal.Malformed(name);
}
