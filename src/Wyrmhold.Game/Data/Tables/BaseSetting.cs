namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>A static table, parsed from a JSON text that is packaged with the game and that a download may replace.</summary>
public abstract class BaseSetting : Settings
{
    public const string JSON_PATH = "Json/";

    /// <summary>The text that the rows come from; the packaged one until <see cref="Replace"/> is called.</summary>
    public TextAsset? dataJson;

    /// <summary>Where the packaged text lies below <see cref="JSON_PATH"/>, without extension.</summary>
    public abstract string JsonFile { get; }

    /// <summary>Builds the rows anew. Readers that kept the earlier dictionaries go on seeing the earlier rows.</summary>
    public abstract void LoadJson();

    public TextAsset? LoadJsonFile(string fileName) => Resources.Load<TextAsset>(JSON_PATH + fileName);

    /// <summary>Whether a downloaded text of this name is meant for this table. A part of the table's name is enough.</summary>
    public bool IsMatch(string jsonName) => Name.Contains(jsonName, StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes the rows from a downloaded text, or keeps the present ones when that text is broken.</summary>
    public void Replace(TextAsset downloaded)
    {
        var previous = dataJson;
        dataJson = downloaded;
        try
        {
            LoadJson();
        }
        catch (Exception error)
        {
            Log.Warning($"[{Name}] The downloaded table \"{downloaded.Name}\" was rejected: {error.Message}");
            dataJson = previous;
            LoadJson();
        }
    }

    protected override void OnEnable() => LoadJson();

    private protected TextAsset Source => dataJson ??= Resources.Require<TextAsset>(JSON_PATH + JsonFile);

    private protected object? Parse() => Json.Parse(Source.Text);

    private protected Row ParseObject() => Row.Of(Parse());

    /// <summary>Reads a document whose members are the rows, named by their ids.</summary>
    private protected Dictionary<string, T> ParseRows<T>(Func<string, Row, T> read) =>
        ParseObject().Entries.ToDictionary(entry => entry.Key, entry => read(entry.Key, entry.Row));
}
