namespace Corvane.Wyrmhold.Online;

/// <summary>The state of one download job. A job runs once; another attempt gets a new handler.</summary>
public sealed class Handler(AssetData assetData)
{
    /// <summary>The job has no result yet, or needed no transfer.</summary>
    public const int NoResponse = -1;

    public readonly DownloadUpdateEvent onDownloadUpdate = new();
    public readonly DownloadFinishEvent onDownloadComplete = new();
    public readonly AssetData assetData = assetData;
    public int downloadedSize;

    /// <summary>The digest of what was received.</summary>
    public string hash = "";

    public float progress { get; private set; }

    public bool isFinished { get; private set; }

    public bool isStarted { get; private set; }

    public bool isError { get; private set; }

    public int responseCode { get; private set; } = NoResponse;

    public string errorMessage { get; private set; } = "";

    public void Reset() =>
        (isError, isFinished, isStarted, responseCode, progress, errorMessage) = (false, false, false, NoResponse, 0, "");

    public void SetStart() => isStarted = true;

    public void SetProgress(float p)
    {
        progress = p;
        onDownloadUpdate.Invoke(this, p);
    }

    public void SetResultOK() => (isError, responseCode, errorMessage) = (false, HttpCall.Ok, "");

    public void SetResult(int code, string message) => (isError, responseCode, errorMessage) = (true, code, message);

    public void SetFinish()
    {
        isFinished = true;
        onDownloadComplete.Invoke(this);
    }

    /// <summary>Carries the job and its progress, from 0 to 1.</summary>
    public sealed class DownloadUpdateEvent : GameEvent<Handler, float>;

    /// <summary>Carries the job that has finished, well or badly.</summary>
    public sealed class DownloadFinishEvent : GameEvent<Handler>;
}
