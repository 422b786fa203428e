namespace Corvane.Wyrmhold.Online;

/// <summary>Registers the device for push notifications under the player's server id.</summary>
public sealed class PushController : Singleton<PushController>
{
    protected override void OnStart()
    {
        Phone.Push.Initialize(Core.SDKSetting.pushApiKey, writeLog: false, shareLocation: false, showWhileInForeground: true);
        Phone.Push.SetExternalUserId(Core.userPrefs.userData.ID);
    }
}
