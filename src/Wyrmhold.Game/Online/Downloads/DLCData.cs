namespace Corvane.Wyrmhold.Online;

/// <summary>An entry of the content table: one bundle, where to get it and what its digest is.</summary>
public sealed class DLCData(int dlcID, JsonObject dlcJson) : IBaseData(dlcID)
{
    /// <summary>The folder, in the data folder, that holds the bundles.</summary>
    public const string Folder = "DLC";

    /// <summary>The name that the loaded bundle is registered under.</summary>
    public string payload = Text(dlcJson, "payload");

    public string filename = Text(dlcJson, "filename");
    public string iospath = Text(dlcJson, Device.IsDebugBuild ? "iosstagingpath" : "iospath");
    public string ioshash = Text(dlcJson, "ioshash");
    public string androidpath = Text(dlcJson, Device.IsDebugBuild ? "androidstagingpath" : "androidpath");
    public string androidhash = Text(dlcJson, "androidhash");

    public int id => key;

    /// <summary>The name comes from outside, and anything but one plain name could lead out of the folder.</summary>
    public bool HasPlainFileName => filename.Trim('.', ' ') != "" && !filename.Any(c => c is '/' or '\\' or ':' or < ' ');

    public string GetWWWPath() => androidpath;

    public string GetHash() => androidhash;

    public string GetDiskPath() => new IO.File(filename, Folder).fullPath;

    static string Text(JsonObject entry, string key) => entry.GetValueOrDefault(key).AsString();

    /// <summary>The content table.</summary>
    public new sealed class Collection : IBaseCollection<DLCData>;
}
