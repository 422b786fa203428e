/*
 * Ties the support service to the game. At start it installs the service with the ids from the SDK
 * settings, registers itself as the listener, sets the language and logs in with the player's
 * server id. The two screen methods then only pass the request on, and the listener methods answer
 * what the service reports.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Opens the support service's screens, logged in as the player and in the player's language.</summary>
public sealed class SupportController : Singleton<SupportController>, ISupportListener
{
    public void ShowFAQ() => Phone.Support.ShowFaq();

    public void ContactUs() => Phone.Support.ShowConversation();

    /// <summary>
    /// Runs once at start and again whenever OnLanguageChanged fires, so a switch of language needs
    /// no new login.
    /// </summary>
    public void UpdateLanguage() => Phone.Support.SetLanguage(Core.userPrefs.GetCurrentLanguage().androidLanguageCode);

    public void OnMetaDataWanted()
    {
        Log.Info("SupportController: meta data wanted");
        Phone.Support.SetMetaData(new JsonObject { ["user-level"] = "21", ["hs-tags"] = new JsonList { "Tag-1" } });
    }

    public void OnAuthenticationFailed(string userId, string reason) =>
        Log.Info($"SupportController: authentication failed: {reason}");

    public void OnNotice(string notice, string detail) => Log.Info($"SupportController: {notice}: {detail}");

    protected override void OnStart()
    {
        var settings = Core.SDKSetting;
        Phone.Support.Install(settings.supportClientId, settings.supportSubdomain, settings.supportApplicationId);
        Phone.Support.Register(this);
        Phone.Support.RequestUnreadCount();
        UpdateLanguage();
        Phone.Support.LogIn(Core.userPrefs.userData.ID, email: "");
        Core.events.OnLanguageChanged.AddListener(UpdateLanguage);
    }
}
