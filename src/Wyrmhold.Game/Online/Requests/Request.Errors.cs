using Server;

namespace Corvane.Wyrmhold.API;

// Telling the player. The start-up screen has its own popups, so only a ban is shown while it is up.
public sealed partial class Request
{
    const string RetryText = "u027";

    public const string NetworkProblemText = "u326";

    /// <summary>Shows the message of an error reply, or a general one when the reply has none.</summary>
    public static void HandleKnownError(Base api, int code, JsonObject reply)
    {
        if (!reply.TryGetValue("params", out var parameters))
        {
            OnRequestError(api, new Error(code, Translate.T(NetworkProblemText)));
            return;
        }
        if ((parameters as JsonObject)?.GetValueOrDefault("error") is not JsonObject error
            || error.GetValueOrDefault("type") is "FORCE_UPDATE" or "MAINTENANCE")
            return;

        var lines = error.GetValueOrDefault("extraInfo") as JsonList ?? [];
        OnRequestError(api, new Error(code, string.Join('\n', lines.OfType<object>().Select(line => line.AsString()))));
    }

    /// <summary>Fails the action and offers to send it again.</summary>
    public static void HandleUnknownError(Base api, int code, string? errorMessage)
    {
        if (api.CanShowError())
            Log.Warning($"HandleUnknownError: {code} {errorMessage} {api.GetRequestAction()}");
        var error = new Error(code, OrNetworkProblem(errorMessage)) { actionType = Error.ActionType.RETRY };
        api.OnResponseError(error);
        if (api.CanShowError())
            OnRequestError(api, error);
    }

    public static void OnRequestError(Base api, Error error)
    {
        if (SceneNames.IsLoadingActive)
            return;
        var setting = new UIPopupSetting(error.message ?? "");
        if (error.actionType == Error.ActionType.RETRY)
            setting.SetButton(Translate.T(RetryText), () => Create(api), PopupActionType.BACK);
        ShowInfo(setting);
    }

    /// <summary>The account is banned: the popup's button quits the game.</summary>
    public static void HandleUserStatus()
    {
        ServerAction.HideBusyOverlay();
        ShowInfo(new UIPopupSetting("Your account has banned."))?.SetupWithBan();
    }

    internal static string OrNetworkProblem(string? message) =>
        string.IsNullOrEmpty(message) ? Translate.T(NetworkProblemText) : message;

    /// <summary>Null while no menu is loaded, as in a new player's first battle.</summary>
    internal static UIPopup_Info? ShowInfo(UIPopupSetting setting) =>
        Core.ui.OrNull()?.popup.ShowPopup<UIPopup_Info>(Core.coreTemplates.infoPopupTemplate, setting, PopupType.DESTROY);
}
