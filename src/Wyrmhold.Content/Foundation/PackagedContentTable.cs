using System.IO;
using System.Text;

namespace Wyrmhold.Content.Foundation;

/// <summary>
/// The content table and configuration that start-up falls back on. They are completed at run time, because only then is
/// the server's address known; without addresses a first start would go on with no pictures instead of trying again.
/// </summary>
sealed class PackagedContentTable : IContentModule
{
    const string TablePath = "DLC/dlc";

    public void Register()
    {
        Resources.Register(TablePath, Table);
        Resources.Register("DLC/config", () => new TextAsset(Json.Write(new JsonObject
        {
            ["path"] = Baker.TableName,
            ["hash"] = Encoding.ASCII.GetBytes(Resources.Require<TextAsset>(TablePath).Text).CheckMD5Sum(),
        })));
    }

    static TextAsset Table()
    {
        var entries = Json.Parse(File.ReadAllText(Path.Combine(Package.BundleFolder, Baker.TableName))).RequireList();
        foreach (var entry in entries.OfType<JsonObject>())
        {
            var address = new Uri(new Uri(Core.config.dlcConfigPath), $"bundles/{entry["filename"]}");
            entry["androidpath"] = entry["androidstagingpath"] = address.AbsoluteUri;
        }
        return new TextAsset(Json.Write(entries));
    }
}
