using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Wyrmhold.Server;

/// <summary>
/// The downloadable bundles. The port is only known at run time, so the baked content table gets its addresses here, and
/// the configuration gets the digest of the result.
/// </summary>
sealed class BundleCatalog
{
    const string TableFile = "dlc.json";

    readonly string bakedTable = "[]";
    readonly Dictionary<string, string> filesByAddress = [];

    public BundleCatalog(string? folder)
    {
        if (folder is null)
        {
            return;
        }

        bakedTable = File.ReadAllText(Path.Combine(folder, TableFile));
        foreach (var name in Entries().Select(FileNameOf))
        {
            filesByAddress[Routes.Bundles + name] = Path.Combine(folder, name);
        }
    }

    /// <summary>The file of a listed bundle, or null. A request only ever picks from the table: it never forms a path.</summary>
    public string? FileAt(string address) => filesByAddress.GetValueOrDefault(address);

    public string Table(string origin)
    {
        var entries = Entries();
        foreach (var entry in entries)
        {
            var address = origin + Routes.Bundles + Uri.EscapeDataString(FileNameOf(entry));
            entry!["androidpath"] = address;
            entry["androidstagingpath"] = address;
        }

        return entries.ToJsonString();
    }

    public string Configuration(string origin) => new JsonObject
    {
        ["path"] = origin + Routes.ContentTable,
        ["hash"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Table(origin)))),
    }.ToJsonString();

    JsonArray Entries() => JsonNode.Parse(bakedTable)!.AsArray();

    static string FileNameOf(JsonNode? entry) => entry!["filename"]!.GetValue<string>();
}
