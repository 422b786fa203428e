namespace Corvane.Wyrmhold.Data;

/// <summary>
/// Reads the members of one JSON object of a table or of the save. A read without a fallback requires its member, and
/// names it in the error when it is missing.
/// </summary>
readonly struct Row(JsonObject members)
{
    public JsonObject Members => members;

    public object? this[string key] =>
        members.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"The member \"{key}\" is missing.");

    /// <summary>The members of an object whose values are objects themselves, in document order.</summary>
    public IEnumerable<(string Key, Row Row)> Entries => members.Select(member => (member.Key, Of(member.Value)));

    public static Row Of(object? node) => new(node.RequireObject());

    public bool Has(string key) => members.ContainsKey(key);

    public int Int(string key) => this[key].AsInt();

    public int Int(string key, int fallback) => Has(key) ? Int(key) : fallback;

    public float Float(string key) => this[key].AsFloat();

    public bool Bool(string key) => this[key].AsBool();

    public string Text(string key) => this[key].AsString();

    public string? OptionalText(string key) => Has(key) ? Text(key) : null;

    public T Enum<T>(string key) where T : struct, Enum => System.Enum.Parse<T>(Text(key));

    /// <summary>Reads a member that may be absent; one that is present has to convert.</summary>
    public T Or<T>(string key, T fallback) => members.GetDictValue(key, fallback);

    public Row Object(string key) => Of(this[key]);

    public JsonList List(string key) => this[key].RequireList();

    public List<string> Texts(string key) => List(key).AsStringList();

    public List<T> Rows<T>(string key, Func<Row, T> read) => List(key).ConvertAll(node => read(Of(node)));
}
