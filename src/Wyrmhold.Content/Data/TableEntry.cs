namespace Wyrmhold.Content.Tables;

/// <summary>One table of the game: where it is registered, and the download bundle that carries its rows.</summary>
public sealed record TableEntry(string Path, string Pack, Func<BaseSetting> Create)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The resource path of the rows, below <see cref="BaseSetting.JSON_PATH"/>.</summary>
    public string JsonFile => Unloaded().JsonFile;

    /// <summary>The data file that holds the rows.</summary>
    public string File => TableCatalogue.FileOf(Unloaded());

    public BaseSetting Load() => Resources.Require<BaseSetting>(Path);

    BaseSetting Unloaded()
    {
        var table = Create();
        table.Name = Name;
        return table;
    }
}
