/*
 * Checks bundle downloads against a scripted web server, and the loading of assets out of archives
 * on disk. The constructor scripts one archive at /pack, and Fetch runs a download job for it to
 * its end and returns the job, whose response code the tests compare. The loading tests need no
 * server: they register archives or write them into the DLC folder, then step frames where a load
 * answers later.
 */
using System.IO;
using static Wyrmhold.Game.Tests.ScriptedServer;

namespace Wyrmhold.Game.Tests;

public sealed class DownloaderTests : OnlineTest
{
    static readonly byte[] Bytes = Archive.Of(("folder/note.txt", "hello"));

    public DownloaderTests() => Remote.Answers["/pack"] = new(Bytes);

    [Fact]
    public void A_bundle_is_fetched_again_only_when_its_digest_or_its_file_has_changed()
    {
        // A job that finds its file and digest already recorded ends with -1 and sends nothing, so
        // the five fetches here make three calls: first file, new file name, changed digest. Order
        // matters, as the second fetch relies on what the first left behind.
        Assert.Equal([200, -1], [Fetch("a.zip").responseCode, Fetch("a.zip").responseCode]);
        Assert.Equal(Bytes.CheckMD5Sum(), DownloadRecordData.Collection.ReadFromDisk().Find("pack")!.hash);
        Assert.Equal(200, Fetch("renamed.zip").responseCode);
        Assert.Equal([200, -1], [Fetch("renamed.zip", hash: "").responseCode, Fetch("renamed.zip", hash: "").responseCode]);
        Assert.Equal(3, Remote.CallsTo("/pack"));
        Assert.Empty(Scenes.FindAll<Downloader>());
    }

    /// <summary>
    /// A null hash makes Fetch use the true digest, so the 500 row can fail only by its status;
    /// "0123" is a digest that the intact body cannot match. Transfers that break off end with code
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(500, Fault.None, null, 500), InlineData(200, Fault.None, "0123", Downloader.DigestMismatch)]
    [InlineData(200, Fault.CutOff, "", 0), InlineData(200, Fault.Stall, "", 0), InlineData(200, Fault.Silence, "", 0)]
    public void A_bad_transfer_fails_its_job_and_leaves_nothing(int status, Fault fault, string? hash, int code)
    {
        Remote.Answers["/pack"] = new(Bytes, status, fault);
        // A stalled or silent server holds the connection open, so only the client's timeout ends
        // these jobs. A cut-off answer ends when the server closes.
        if (fault is Fault.Stall or Fault.Silence)
            Http.TimeoutScale = 0.01f;
        var job = Fetch("a.zip", hash);
        Assert.Equal((true, code), (job.isError, job.responseCode));
        Assert.False(File.Exists(job.assetData.diskPath) || Core.db.downloadRecordTable.IsExists("pack"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_not_recorded()
    {
        // A directory standing where the file should go makes the save fail after a good transfer.
        Directory.CreateDirectory(new IO.File("a.zip", DLCData.Folder).fullPath);
        Assert.Equal((Downloader.SaveFailure, 0), (Fetch("a.zip").responseCode, Core.db.downloadRecordTable.Count()));
    }

    [Fact]
    public void Assets_load_from_a_registered_bundle_or_a_file_and_are_null_when_missing()
    {
        Archive.Register("notes", ("folder/note.txt", "hello"));
        Core.db.SetDLCs([new(1, Parse("""{"filename":"notes"}""")), new(2, Parse("""{"filename":"lost"}"""))]);
        Assert.Equal(
            ("hello", ""), (new TextAbAsset("notes", "folder/", "note.txt").LoadText(), new ConfigAsset("x").LoadText()));

        var heard = new List<string>();
        new TextAbAsset("notes", null, "note").LoadTextAsync(text => heard.Add($"bundle {text}"));
        new CardImageAsset("c011").LoadSpriteAsync(sprite => heard.Add($"no pack {sprite}"));
        foreach (var file in new[] { "unlisted", "lost", "notes" })
            Core.abLoader.LoadAsyncFromPack<TextAsset>(file, "note", asset => heard.Add($"{file} {asset?.Text}"));
        Step(3);
        // A missing asset is heard as an empty text after the space. The two loads without a
        // listed pack answer before the bundle load that was started ahead of them.
        Assert.Equal(["no pack ", "unlisted ", "bundle hello", "lost ", "notes hello"], heard);
    }

    [Fact]
    public void A_damaged_picture_is_no_picture_and_is_reported_once_and_a_torn_one_keeps_what_it_has()
    {
        var png = Texture.Paint(64, 64, at => new Color(at.X, at.Y, 0.5f, 1)).ToPng();
        var torn = png.ToArray();
        // Overwrites 64 bytes from the middle on, so the start of the picture stays readable.
        torn.AsSpan(torn.Length / 2, 64).Fill(0x5A);
        Archive.Register(
            "card", ("assets/resourceassets/Card/c011.png", "a page of text"u8.ToArray()), ("assets/resourceassets/Card/c012.png", torn));

        Assert.Null(new CardImageAsset("c011").LoadSprite());
        Assert.Null(new CardImageAsset("c011").LoadSprite());
        new CardImageAsset("c011").LoadSpriteAsync(sprite => Logged.Add($"later {sprite}"));
        Step(2);
        // Three loads of c011, two direct and one deferred, must share a single report.
        Assert.Equal(1, Logged.Count(line => line.Contains("Card/c011.png cannot be read as a Sprite")));
        Assert.Contains("later ", Logged);

        var kept = new CardImageAsset("c012").LoadSprite()!.Texture.ReadPixels();
        Assert.Contains(Logged, line => line.Contains("The picture c012 is damaged; it is drawn as far as it could be read"));
        Assert.Equal(255, kept[3]);
    }

    [Fact]
    public void A_bundle_holds_only_its_table_and_reads_the_file_that_it_opened_even_after_a_download_replaced_it()
    {
        // Random bytes do not compress, so the archive stays near 4 MiB and reading it whole on
        // opening would break the 256 KiB limit below.
        var noise = new byte[4 << 20];
        new Random(7).NextBytes(noise);
        var path = new IO.File("big.zip", DLCData.Folder).fullPath;
        IO.Replace(path, Archive.Of(("noise.bin", noise), ("folder/note.txt", "hello"u8.ToArray())));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var bundle = Bundle.Open(path)!;
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 << 10);

        // The open bundle must go on reading the old contents; only a bundle opened after the
        // replacement sees the new ones.
        IO.Replace(path, Archive.Of(("folder/note.txt", "changed")));
        Assert.Equal("hello", bundle.Load<TextAsset>("note")!.Text);
        bundle.Unload();
        var reopened = Bundle.Open(path)!;
        Assert.Equal(("changed", false), (reopened.Load<TextAsset>("note")!.Text, reopened.Contains("noise")));
        reopened.Unload();
    }

    /// <summary>
    /// Every job has the payload "pack", under which the download is recorded, so fetches with
    /// different file names share one record.
    /// </summary>
    Handler Fetch(string fileName, string? hash = null)
    {
        var job = new Handler(new AssetData
        {
            payload = "pack",
            wwwPath = $"{Remote.Address}/pack",
            diskPath = new IO.File(fileName, DLCData.Folder).fullPath,
            hash = hash ?? Bytes.CheckMD5Sum(),
        });
        var downloader = Downloader.CreateAt(null);
        downloader.Setup(job);
        downloader.StartDownload();
        Until(() => job.isFinished);
        return job;
    }
}
