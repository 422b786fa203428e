using System.IO;
using System.IO.Compression;

namespace Wyrmhold.Game.Tests;

/// <summary>Makes small bundles of texts.</summary>
static class Archive
{
    public static byte[] Of(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>Puts a bundle on the device and into the registry, as start-up would.</summary>
    public static void Register(string payload, params (string Name, string Text)[] files)
    {
        var file = new IO.File(payload, DLCData.Folder);
        file.SaveByte(Of(files));
        Core.cache.AddAssetBundle(payload, Bundle.Open(file.fullPath)!);
    }
}
