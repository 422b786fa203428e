using System.IO;

namespace Corvane.Wyrmhold.Online;

/// <summary>Fetches, verifies, writes and records one bundle, and then destroys its own object.</summary>
public sealed class Downloader : UIMono<Downloader>
{
    public const int DigestMismatch = 1001;
    public const int SaveFailure = 1002;

    /// <summary>Seconds without a new byte after which a transfer fails. A slow one may take as long as it likes.</summary>
    public const float StallTimeout = 30;

    Handler handler;

    AssetData Job => handler.assetData;

    static DownloadRecordData.Collection Records => Core.db.downloadRecordTable;

    public static string CheckHash(byte[] bytes) => bytes.CheckMD5Sum();

    public void Setup(Handler handler) => this.handler = handler;

    public void StartDownload()
    {
        if (handler.isStarted)
            return;
        handler.SetStart();
        StartRoutine(Download());
    }

    // A bundle that was damaged on the disk is fetched again now, rather than leaving this run without its art.
    bool IsIntact()
    {
        try
        {
            return File.Exists(Job.diskPath) && (!Job.shouldCheckHash || CheckHash(File.ReadAllBytes(Job.diskPath)) == Job.hash);
        }
        catch (Exception unreadable) when (unreadable is System.IO.IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Job.diskPath} cannot be read: {unreadable.Message}");
            return false;
        }
    }

    IEnumerator Download()
    {
        if (!string.IsNullOrEmpty(Job.wwwPath))
        {
            var isOnDevice = Records.Find(Job.payload)?.hash == Job.hash && IsIntact();
            handler.SetProgress(isOnDevice ? 1 : 0);
            yield return null;
            if (!isOnDevice)
                yield return Transfer();
            yield return null;
        }
        handler.SetFinish();
        DestoryMe();
    }

    IEnumerator Transfer()
    {
        // The time in the address keeps caches on the way from answering with an older version.
        var call = new HttpCall($"{Job.wwwPath}?{Clock.Now.Ticks}")
        {
            StallTimeout = StallTimeout,
            Headers = { ["Cache-Control"] = "max-age=0, no-cache, no-store", ["Pragma"] = "no-cache" },
        }.Send();
        do
        {
            yield return Wait.EndOfFrame;
            handler.downloadedSize = (int)call.ReceivedBytes;
            handler.SetProgress(call.Progress);
        }
        while (!call.IsDone);

        if (call.Status == HttpCall.Ok)
        {
            Verify(call.Bytes);
            yield break;
        }
        Log.Warning($"[{call.Status}]::{Job.wwwPath}\n{call.Error}".TrimEnd());
        handler.SetResult(call.Status, call.Error == "" ? "Unknown HTTP Error" : call.Error);
    }

    void Verify(byte[] bytes)
    {
        if (Job.shouldCheckHash)
            handler.hash = CheckHash(bytes);
        if (!Job.shouldCheckHash || handler.hash == Job.hash)
            Store(bytes);
        else
            handler.SetResult(DigestMismatch, $"File size not match! Target: {Job.hash} | Actual: {handler.hash}");
    }

    // The record comes last, so that it never vouches for a file that is not whole.
    void Store(byte[] bytes)
    {
        try
        {
            IO.Replace(Job.diskPath, bytes);
            Log.Info($"{Job.payload} Done!");
            Records.InsertOrReplace(new DownloadRecordData(Job.payload, Job.hash, Job.diskPath));
            Records.Save();
            handler.SetResultOK();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            handler.SetResult(SaveFailure, $"Error when saving file{Job.payload}\n{error.Message}");
        }
    }
}
