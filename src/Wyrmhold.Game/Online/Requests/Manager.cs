namespace Corvane.Wyrmhold.API;

/// <summary>
/// Owns the request objects: gives them ids in the order of their making and destroys them when they are over.
/// It never holds a request back; each is on the wire from the start.
/// </summary>
public sealed class Manager : iSingleMono<Manager>
{
    readonly Queue<Request> requestStacks = [];
    Request? currentRequest;

    public bool isProccessing => currentRequest.Exists();

    public static void AddRequest(Request request)
    {
        var queue = GetInstance();
        queue.requestStacks.Enqueue(request);
        request.SetParent(queue.Transform);
    }

    public static void OnRequestFinished(string requestID)
    {
        var queue = GetInstance();
        if (queue.currentRequest.Exists() && queue.currentRequest.requestID == requestID)
            queue.ReleaseCurrent();
        queue.CheckRequest();
    }

    protected override void OnFixedStep() => CheckRequest();

    void CheckRequest()
    {
        while (!isProccessing && requestStacks.TryDequeue(out currentRequest))
        {
            currentRequest.requestID = Guid.NewGuid().ToString();
            // A quick server answers before the request's turn, and it would never report again.
            if (currentRequest.isFinished)
                ReleaseCurrent();
        }
    }

    void ReleaseCurrent()
    {
        currentRequest?.Object.Destroy();
        currentRequest = null;
    }
}
