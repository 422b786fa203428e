using Server;

namespace Corvane.Wyrmhold.API;

/// <summary>
/// What all actions share: the form of the body, the busy overlay, and turning a reply that cannot be read into a failure.
/// </summary>
public abstract class ServerAction(string action, Action? onFail) : Base
{
    bool hasReportedSuccess;

    /// <summary>The record that travels as "params", made when the body is; null for an action without parameters.</summary>
    protected virtual object? Params => null;

    /// <summary>Whether callers put up the busy overlay for this action, so that a failure has to take it down.</summary>
    protected virtual bool EndsBusyOverlay => true;

    public sealed override string GetRequestAction() => action;

    public override string GetRequestContentJson() =>
        RecordJson.Write(Params is { } parameters ? new RequestContent<object>(action, parameters) : new RequestContent(action));

    public sealed override void OnResponseSuccess(JsonObject reply)
    {
        hasReportedSuccess = false;
        try
        {
            UpdateBlock.Handling(SendOrder, () => Handle(reply));
        }
        catch (Exception error)
            when (error is KeyNotFoundException or InvalidCastException or FormatException or OverflowException)
        {
            Log.Warning($"The reply to {action} is malformed: {error.Message}");
            if (!hasReportedSuccess)
                OnResponseError(new Error(0, null));
            else if (EndsBusyOverlay)
                HideBusyOverlay();
        }
    }

    public sealed override void OnResponseError(Error error)
    {
        if (EndsBusyOverlay)
            HideBusyOverlay();
        onFail?.Invoke();
    }

    internal static void HideBusyOverlay() => Core.ui.OrNull()?.HideNetworkLoading();

    /// <summary>Reads a reply that names this action. Required members are read untested.</summary>
    protected abstract void Handle(JsonObject reply);

    /// <summary>Calls the caller back. A fault in its code is logged as such, not taken for a malformed reply.</summary>
    protected void Report(Action? onSuccess)
    {
        hasReportedSuccess = true;
        if (onSuccess is not null)
            Log.Guard(onSuccess, action);
    }

    protected void Report<T>(Action<T>? onSuccess, T result) => Report(() => onSuccess?.Invoke(result));

    /// <summary>Passes on the reply's "state", which is required only if someone asks for it.</summary>
    protected void ReportState(Action<string>? onSuccess, JsonObject reply) =>
        Report(onSuccess, onSuccess is null ? "" : reply["state"].AsString());
}
