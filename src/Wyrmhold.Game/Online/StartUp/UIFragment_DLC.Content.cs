using System.IO;

namespace Corvane.Wyrmhold.Online;

// The content phase: downloading the bundles, loading them, and the progress bar.
public sealed partial class UIFragment_DLC
{
    const int MaxPasses = 3;

    /// <summary>Seconds before each pass.</summary>
    const float PassDelay = 0.5f;

    /// <summary>The share of the gap that the bar closes each frame.</summary>
    const float Smoothing = 0.2f;

    /// <summary>The parent of the downloaders' objects.</summary>
    public LayoutRect dlcHandlerRT;

    /// <summary>From 0 to 100: half for downloading, half for loading.</summary>
    public Slider progressSlider;

    public UIText loadingProgressText;

    /// <summary>The most downloads that run at once.</summary>
    public int processCount = 20;

    readonly List<Handler> processingHandlers = [];
    List<Handler> handlers = [];
    List<DLCData> dlcs = [];

    /// <summary>Never reset: once the popup has been shown, each further attempt gets a single pass.</summary>
    int retryCount;

    float downloadProgress;
    float downloadDisplayProgress;
    float processProgress;

    protected override void OnFrame() => UpdateDownloadProgress();

    IEnumerator SetupAssetBundle()
    {
        downloadProgress = 0;
        Funnel("SetupAssetBundle:withDLCTable");
        dlcs = Core.db.dlcTable?.FindAll() ?? [];
        // Jobs left from a failed attempt are dropped: they would fail for ever once the table has been corrected.
        handlers = dlcs.ConvertAll(entry => new Handler(new AssetData
        {
            payload = entry.payload,
            wwwPath = entry.GetWWWPath(),
            diskPath = entry.GetDiskPath(),
            hash = entry.GetHash(),
        }));
        UpdateDownloadProgress();
        yield return Wait.EndOfFrame;
        StartRoutine(DownloadStart());
    }

    IEnumerator DownloadStart()
    {
        yield return Wait.Seconds(PassDelay);
        Funnel("DownloadStart:Start");
        while (handlers.Exists(job => !job.isFinished))
        {
            processingHandlers.RemoveAll(job => job.isFinished);
            while (processingHandlers.Count < processCount && handlers.Find(job => !job.isStarted) is { } next)
            {
                processingHandlers.Add(next);
                var downloader = Downloader.CreateAt(dlcHandlerRT);
                downloader.Setup(next);
                downloader.StartDownload();
            }
            yield return Wait.EndOfFrame;
        }
        Funnel("DownloadStart:Completed");
        yield return Wait.EndOfFrame;
        StartRoutine(RetryDownload());
    }

    IEnumerator RetryDownload()
    {
        var failed = handlers.FindAll(job => job.isError);
        if (failed.Count == 0)
        {
            Funnel("RetryDownload:Completed");
            StartRoutine(LoadAssetBundle());
            yield break;
        }

        handlers = failed.ConvertAll(job => new Handler(job.assetData));
        yield return Wait.EndOfFrame;
        if (++retryCount < MaxPasses)
        {
            Funnel("RetryDownload:DownloadStart");
            StartRoutine(DownloadStart());
            yield break;
        }
        AnalyticsController.GetInstance().Funnel("RetryDownload:Failed", ErrorSeverity.Error, "CannotDownloadAssetBundle");
        StopAllRoutines();
        ShowConnectNetworkPopup();
    }

    IEnumerator LoadAssetBundle()
    {
        GameCache.assetBundlePacks.Clear();
        Funnel("LoadAssetBundle:Start");
        var requests =
            dlcs.FindAll(entry => entry.payload != "").ConvertAll(entry => (entry, Bundle.OpenLater(entry.GetDiskPath())));
        var loaded = 0f;
        foreach (var (entry, opening) in requests)
        {
            yield return opening;
            if (opening.Bundle is { } bundle)
                Core.cache.AddAssetBundle(entry.payload, bundle);
            else
                ForgetDownload(entry.payload);
            yield return null;
            Log.Info("+" + entry.payload);
            processProgress = ++loaded / dlcs.Count;
        }

        Log.Info("AddAssetBundles");
        Core.db.SetupByAsssetBundles(OnFinishSetup);
        Player.isDwnloadAsset = true;
        Core.userPrefs.Save();
        Funnel("LoadAssetBundle:Completed");
    }

    /// <summary>Without its record, a bundle that cannot be opened is fetched again at the next start.</summary>
    static void ForgetDownload(string payload)
    {
        try
        {
            if (Core.db.downloadRecordTable.Remove(payload))
                Core.db.downloadRecordTable.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The download record cannot be written: {error.Message}");
        }
    }

    void UpdateDownloadProgress()
    {
        if (handlers.Count > 0 && processingHandlers.Count > 0)
            downloadProgress = (float)handlers.Count(job => job.isFinished && !job.isError) / handlers.Count;
        // The bar rises gently, but drops at once when a repeat pass begins.
        downloadDisplayProgress = Math.Min(downloadProgress, float.Lerp(downloadDisplayProgress, downloadProgress, Smoothing));
        progressSlider.Value = MathF.Round((downloadDisplayProgress + processProgress) / (isNoNetwork ? 1 : 2) * 100);
        loadingProgressText.Value = $"{progressSlider.Value}%";
    }
}
