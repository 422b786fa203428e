namespace Wyrmhold.Engine;

/// <summary>Notifications that a server sends to the device.</summary>
public interface IPushService
{
    void Initialize(string appId, bool writeLog, bool shareLocation, bool showWhileInForeground);

    void SetExternalUserId(string id);
}
