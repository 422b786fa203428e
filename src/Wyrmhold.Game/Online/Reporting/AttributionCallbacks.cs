/*
 * Writes the service's reports to the log, except a generated store link, which is opened on the
 * device at once.
 */
namespace Corvane.Wyrmhold.Online;

/// <summary>Receives the attribution service's reports, on an object named after this class.</summary>
public sealed class AttributionCallbacks : Component
{
    public void OnConversionData(string data) => Note("conversion data", data);

    public void OnConversionDataError(string error) => Note("conversion data error", error);

    public void OnAppOpenAttribution(string data) => Note("app-open attribution", data);

    public void OnAppOpenAttributionFailure(string error) => Note("app-open attribution failure", error);

    public void OnInviteLinkGenerated(string link) => Note("invite link", link);

    public void OnStoreLinkGenerated(string link) => Device.OpenAddress(link);

    /// <summary>
    /// The service knows its receiver only by object name, so this object must outlive the scene it
    /// woke in to receive later reports.
    /// </summary>
    protected override void OnWake() => Object.KeepAcrossScenes();

    static void Note(string report, string detail) => Log.Info($"AttributionCallbacks: {report}: {detail}");
}
