using System.Text.Json;

namespace Corvane.Wyrmhold.Online;

/// <summary>Which version of a bundle is on the device.</summary>
public sealed class DownloadRecordData(string payload, string hash, string diskPath) : SBaseData(payload)
{
    public const string FILE_PATH = "DLC_RECORD.json";

    public string payload = payload;

    /// <summary>The digest that the file was verified against.</summary>
    public string hash = hash;

    public string diskPath = diskPath;

    /// <summary>The download record: all bundles by payload.</summary>
    public new sealed class Collection : SBaseCollection<DownloadRecordData>
    {
        static IO.File File => new(FILE_PATH);

        /// <summary>A record that cannot be read counts as empty, so everything is downloaded again.</summary>
        public static Collection ReadFromDisk()
        {
            var table = new Collection();
            try
            {
                // Only fields are read from the file, so each record is made anew to get its key.
                foreach (var read in IO.ReadJsonArrayFile<DownloadRecordData>(File).Where(read => read.payload is not null))
                    table.InsertOrReplace(new DownloadRecordData(read.payload, read.hash, read.diskPath));
            }
            catch (JsonException error)
            {
                Log.Warning($"{FILE_PATH} cannot be read: {error.Message}");
            }
            return table;
        }

        public void Save() => IO.SaveJsonArrayFile(File, FindAll());
    }
}
