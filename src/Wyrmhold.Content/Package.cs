using System.IO;

namespace Wyrmhold.Content;

/// <summary>The folder that the build puts beside the program: the data files, the baked resources and the bundles.</summary>
public static class Package
{
    public const string ContentFolderName = "content", ResourceFolderName = "resources", BundleFolderName = "bundles";

    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "package");

    /// <summary>Tables, levels and texts. The baker points this at the originals.</summary>
    public static string ContentFolder { get; set; } = Path.Combine(Root, ContentFolderName);

    public static string ResourceFolder => Path.Combine(Root, ResourceFolderName);

    /// <summary>What the server offers for download: the bundles and their table.</summary>
    public static string BundleFolder => Path.Combine(Root, BundleFolderName);

    /// <summary>Reads a data file, such as "tables/Tower.json".</summary>
    public static string ReadText(string path) => File.ReadAllText(Path.Combine(ContentFolder, path));

    public static bool Has(string path) => File.Exists(Path.Combine(ContentFolder, path));

    /// <summary>The names, without extension and in order, of the data files of one kind in a folder.</summary>
    public static string[] NamesIn(string folder, string extension = ".json") =>
    [
        .. Directory.EnumerateFiles(Path.Combine(ContentFolder, folder), "*" + extension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal),
    ];
}
