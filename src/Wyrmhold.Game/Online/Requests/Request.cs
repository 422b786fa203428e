using System.Text;
using Server;

namespace Corvane.Wyrmhold.API;

/// <summary>
/// Carries one action to the server, checks the envelope of the reply and hands the outcome to the action. Bodies are
/// never logged: they carry the account id, which is the player's only credential, and often the whole save.
/// </summary>
public sealed partial class Request : iMono
{
    /// <summary>Seconds that any small exchange may take.</summary>
    public const float Timeout = 3;

    /// <summary>Seconds between the sends of an action that must arrive, while the server cannot be reached.</summary>
    const float ResendSeconds = 5;

    public const string JsonContentType = "application/json; charset=UTF-8";

    /// <summary>Empty until the queue hands the request out.</summary>
    public string requestID = "";

    readonly Logger<Request> logger = new();

    public bool isFinished { get; private set; }

    public static Request Create(Base api)
    {
        api.MarkSent();
        var request = CreateObject<Request>(api.GetType().Name, null);
        request.StartRoutine(request.Run(api));
        Manager.AddRequest(request);
        return request;
    }

    IEnumerator Run(Base api)
    {
        if (api.GetRequestAction().Contains("Config", StringComparison.Ordinal))
        {
            yield return StartRoutine(DownloadDLCConfig(api));
        }
        else
        {
            var call = Post(api.GetRequestAction(), api.GetRequestContentJson());
            yield return call;
            // A call that made no connection never reached the server, so sending it again cannot count it twice. The
            // action fails meanwhile, as it would have, and is answered as well once a send gets through.
            if (call.WasNotSent && api.IsSentUntilDelivered)
            {
                Log.Warning($"{api.GetRequestAction()} cannot reach the server, and is sent again every {ResendSeconds} s");
                Log.Guard(() => api.OnResponseError(new Error(0, null)), this);
            }
            while (call.WasNotSent && api.IsSentUntilDelivered)
            {
                yield return Wait.RealSeconds(ResendSeconds);
                call = Post(api.GetRequestAction(), api.GetRequestContentJson());
                yield return call;
            }
            Log.Guard(() => HandleReply(api, call), this);
        }
        isFinished = true;
        Manager.OnRequestFinished(requestID);
    }

    HttpCall Post(string action, string body)
    {
        logger.i("CallToServer");
        var call = new HttpCall(Core.config.apiPath) { Body = Encoding.UTF8.GetBytes(body), Timeout = Timeout };
        call.Headers["Content-Type"] = JsonContentType;
        if (!string.IsNullOrEmpty(Core.cache.sessionId))
            call.Headers["Authorization"] = Core.cache.sessionId;
        call.Headers["Version"] = Device.Version;
        logger.d($"Application Version::{Device.Version}");
        logger.d($">> {action}, {body.Length} characters");
        return call.Send();
    }

    void HandleReply(Base api, HttpCall call)
    {
        var action = api.GetRequestAction();
        var reply = ObjectIn(call) ?? [];
        if (call.HasFailed)
        {
            Log.Warning($"Connection Fail2: {action} {call.Status} {call.Error} {call.IsTransportError} {call.IsHttpError}");
            var wasAwaited = Core.ui.OrNull()?.IsNetworkLoading == true;
            api.OnResponseError(new Error(0, null));
            if (api.CanShowError() && call.IsHttpError)
            {
                HandleKnownError(api, call.Status, reply);
                return;
            }
            Log.Warning("UnknownError");

            // A player who was kept waiting in the menus must learn why nothing came of it; calls in the background stay quiet.
            if (api.CanShowError() && wasAwaited && SceneNames.IsMenuActive && !IsShowing(Translate.T(NetworkProblemText)))
                OnRequestError(api, new Error(0, Translate.T(NetworkProblemText)));
            return;
        }
        if (reply.GetValueOrDefault("method").AsString() != action)
        {
            Log.Warning($"The answer to {action} is not a reply to it.");
            api.OnResponseError(new Error(0, null));
            return;
        }

        logger.d("<<");
        Log.Info($"Response: {action} {call.Status} {reply.GetValueOrDefault("state")}");
        if (call.Status != HttpCall.Ok)
            HandleUnexpectedStatus(api, call, reply);
        else if (reply.GetValueOrDefault("status") is "locked")
            HandleUserStatus();
        else
            api.OnResponseSuccess(reply);
    }

    static void HandleUnexpectedStatus(Base api, HttpCall call, JsonObject reply)
    {
        if (api.CanShowError())
            Log.Warning($"Connection Fail: {api.GetRequestAction()} {call.Status} {call.Error}");
        api.OnResponseError(new Error(0, null));
        if (api.CanShowError())
            HandleKnownError(api, call.Status, reply);
    }

    /// <summary>Whether an information popup with this message is open, as when several calls fail together.</summary>
    static bool IsShowing(string message) => Core.ui.popupController.existingPopupFlows
        .Exists(flow => (flow.popup as UIPopup_Info)?.popupSetting.message == message);

    /// <summary>The body of an answer if it is a JSON object.</summary>
    internal static JsonObject? ObjectIn(HttpCall call) => Json.TryParse(call.Text, out var body) ? body as JsonObject : null;
}
