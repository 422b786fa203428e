using System.IO.Compression;

namespace Wyrmhold.Engine;

/// <summary>
/// A downloaded pack of assets: a zip file, of which only the table of contents is held in memory; a file in it is read
/// from the disk when it is first asked for. Names ignore case.
/// </summary>
public sealed class Bundle : Asset
{
    readonly List<AssetFile> files = [];
    ILookup<string, AssetFile> byName;
    ZipArchive? archive;

    Bundle(ZipArchive archive)
    {
        this.archive = archive;
        files.AddRange(archive.Entries.Select(entry => new AssetFile(entry.FullName, () => Read(entry))));
        byName = Index();
    }

    /// <summary>The full names, in the bundle's own order.</summary>
    public string[] AssetNames => [.. files.Select(file => file.Name)];

    /// <summary>
    /// Null when the file is missing or is not a bundle. The file stays open until <see cref="Unload"/>, and may be
    /// replaced or deleted meanwhile: the bundle goes on reading the one that it opened.
    /// </summary>
    public static Bundle? Open(string path)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new Bundle(new ZipArchive(stream)) { Name = Path.GetFileNameWithoutExtension(path) };
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            Log.Warning($"Bundle {path} cannot be opened: {exception.Message}");
            return null;
        }
    }

    /// <summary>Opens a bundle for a routine, which goes on in the next frame.</summary>
    public static BundleLoad OpenLater(string path) => new(Open(path));

    /// <summary>By full name, or by bare name without folder and extension. Null for a missing asset or another kind.</summary>
    public T? Load<T>(string name) where T : class => byName[name].Select(file => file.As<T>()).FirstOrDefault(asset => asset is not null);

    public T[] LoadAll<T>() where T : class => [.. files.Select(file => file.As<T>()).OfType<T>()];

    public bool Contains(string name) => byName.Contains(name);

    /// <summary>Empties the bundle and closes its file. Assets that were loaded from it last as long as something uses them.</summary>
    public void Unload()
    {
        files.Clear();
        byName = Index();
        archive?.Dispose();
        archive = null;
    }

    ILookup<string, AssetFile> Index() =>
        files.Select(file => (Key: file.Name, file))
            .Concat(files.Select(file => (Key: Path.GetFileNameWithoutExtension(file.Name), file)))
            .ToLookup(entry => entry.Key, entry => entry.file, StringComparer.OrdinalIgnoreCase);

    static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
