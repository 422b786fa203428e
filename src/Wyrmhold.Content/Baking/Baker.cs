/*
 * Assembles the package in memory and then makes the folder match it. Bake collects the files of
 * every bake source, fetches their bytes through the BakeCache in parallel and sorts them by pack:
 * those without one become resources, the others one zip for each pack with a table of digests.
 * Data files are copied in as they are. Synchronise writes last, so a failure while baking leaves
 * the package folder as it was.
 */
using System.IO;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Wyrmhold.Content;

/// <summary>Makes the <see cref="Package"/> from the repository. It needs no display, and the same sources give the same bytes.</summary>
public static class Baker
{
    /// <summary>The content table's file among the bundles. It has no addresses: the server that offers it adds its own.</summary>
    public const string TableName = "dlc.json";

    /// <summary>
    /// Stamped on each zip entry in place of the current time, which would change the zip, and with
    /// it the digest in the table, on every build.
    /// </summary>
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Brings <paramref name="packageFolder"/> up to date and returns how many files had to be made anew.</summary>
    public static int Bake(string repository, string cacheFolder, string packageFolder)
    {
        // Set before anything else because DataFiles reads this shared folder, and so may the
        // sources when they list their files.
        Package.ContentFolder = Path.Combine(repository, Package.ContentFolderName);
        var cache = new BakeCache(repository, cacheFolder);
        // The sources are listed on one thread, before AsParallel, and only the fetching is spread
        // out. AsOrdered keeps the results in the listed order whichever finishes first, so that
        // the entries of a zip do not change places between builds. A file with two targets is
        // fetched once and appears twice, with the same bytes.
        var baked = GameContent.All<IBakeSource>().SelectMany(source => source.Files().Select(file => (source, file))).ToList()
            .AsParallel().AsOrdered()
            .Select(job => (job.file.Targets, Bytes: cache.Fetch(job.source, job.file)))
            .SelectMany(job => job.Targets.Select(target => (Target: target, job.Bytes)))
            .AsEnumerable()
            .ToLookup(file => file.Target.Pack, file => (file.Target.Path, file.Bytes));

        var files = DataFiles().ToDictionary();
        // A lookup accepts null as a key, and null here means packaged. Add throws when two files
        // claim the same path, so a clash stops the build instead of one hiding the other.
        foreach (var (path, bytes) in baked[null]) files.Add($"{Package.ResourceFolderName}/{path}", bytes);
        // Ordinal order makes the numbering of the packs independent of the machine's language and
        // of the order in which sources are found.
        AddBundles(files, baked.Where(pack => pack.Key is not null).OrderBy(pack => pack.Key, StringComparer.Ordinal));
        Synchronise(packageFolder, files);
        return cache.Made;
    }

    static IEnumerable<(string, byte[])> DataFiles() =>
        from file in Directory.EnumerateFiles(Package.ContentFolder, "*.json", SearchOption.AllDirectories)
        select (Path.Combine(Package.ContentFolderName, Path.GetRelativePath(Package.ContentFolder, file)), File.ReadAllBytes(file));

    /// <summary>
    /// Adds one zip for each pack and then the table that describes them.
    /// </summary>
    static void AddBundles(Dictionary<string, byte[]> files, IEnumerable<IGrouping<string?, (string, byte[])>> packs)
    {
        var rows = new JsonList();
        foreach (var pack in packs)
        {
            var fileName = $"{pack.Key}.zip";
            var zip = files[$"{Package.BundleFolderName}/{fileName}"] = Zip(pack);
            // Ids count from 1 in the order of the packs, so a new pack whose name sorts early
            // shifts the ids after it. The digest is taken from the finished zip, the very bytes
            // that are written out.
            rows.Add(new JsonObject { ["id"] = rows.Count + 1, ["payload"] = pack.Key, ["filename"] = fileName, ["androidhash"] = Md5(zip) });
        }

        var table = Encoding.ASCII.GetBytes(Json.Write(rows));
        files[$"{Package.BundleFolderName}/{TableName}"] = table;
    }

    static byte[] Zip(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var stream = new MemoryStream();
        // The archive must be disposed before the stream is read, because only then does it write
        // its directory. The stream's bytes can still be taken after that.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                // Pictures are packed already and sound hardly shrinks, so packing them would only slow every build down.
                var entry = archive.CreateEntry(path, CompressionLevel.NoCompression);
                // The date must be set before the entry is opened: an archive being created
                // refuses it afterwards.
                entry.LastWriteTime = EntryDate;
                using var writer = entry.Open();
                writer.Write(bytes);
            }
        }
        return stream.ToArray();
    }

    static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>
    /// Makes the folder hold exactly these files. Anything else in it is deleted, so it must never
    /// be pointed at a folder with other contents.
    /// </summary>
    static void Synchronise(string folder, Dictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        // Full paths give both sides the same separators, so that a key written with slashes
        // matches what the file system reports.
        var wanted = files.ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        foreach (var present in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            if (!wanted.ContainsKey(Path.GetFullPath(present))) File.Delete(present);

        foreach (var (path, bytes) in wanted)
        {
            // An unchanged file is left alone and keeps its time stamp, so that later build steps
            // do not take it for new.
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
