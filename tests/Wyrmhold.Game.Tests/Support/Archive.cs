/*
 * Builds zip archives in memory for tests and can install one as a bundle. The text overloads
 * encode to UTF-8 and hand over to the byte overloads, which do the work.
 */
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Wyrmhold.Game.Tests;

/// <summary>Makes small bundles of texts, or of any bytes.</summary>
static class Archive
{
    public static byte[] Of(params (string Name, string Text)[] files) =>
        Of([.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public static byte[] Of(params (string Name, byte[] Bytes)[] files)
    {
        var bytes = new MemoryStream();
        // The zip's directory is written on disposal, so this block must close before the bytes
        // are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // Closed on each pass, because a zip being created allows one open entry at a
                // time.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>Puts a bundle on the device and into the registry, as start-up would.</summary>
    public static void Register(string payload, params (string Name, string Text)[] files) =>
        Register(payload, [.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    public static void Register(string payload, params (string Name, byte[] Bytes)[] files)
    {
        var file = new IO.File(payload, DLCData.Folder);
        // Must come before Bundle.Open, which reads the file from disk.
        file.SaveByte(Of(files));
        Core.cache.AddAssetBundle(payload, Bundle.Open(file.fullPath)!);
    }
}
