/*
 * Answers each service call with a log line and sends nothing. Two members hold state: the support
 * listener, which is called back directly within the request, and the counter behind the
 * notification ids. Phone.Reset makes a new instance, which drops the listener and starts the ids
 * over.
 */
namespace Wyrmhold.Engine;

/// <summary>Stands in for every reporting and messaging service by writing a line to the log. Keys are never written.</summary>
sealed class LoggingServices
    : IAnalytics, IUsageAnalytics, ICrashReports, IAttribution, ISupportDesk, IPushService, INotifications
{
    ISupportListener? supportListener;
    int lastNotificationId;

    void IAnalytics.Initialize() => Log.Info("[analytics] started");

    void IAnalytics.Design(string name) => Log.Info($"[analytics] design {name}");

    void IAnalytics.Progression(ProgressionStatus status, string name, string progress) =>
        Log.Info($"[analytics] progression {status} {name} {progress}");

    void IAnalytics.Resource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        Log.Info($"[analytics] resource {flow} {amount} {currency} {itemType} {itemId}");

    void IAnalytics.Error(ErrorSeverity severity, string message) => Log.Info($"[analytics] error {severity} {message}");

    void IUsageAnalytics.Start(string key, bool reportCrashes, bool verboseLog) => Log.Info("[usage] started");

    void IUsageAnalytics.SetUserId(string id) => Log.Info("[usage] user set");

    void IUsageAnalytics.LogEvent(string name) => Log.Info($"[usage] {name}");

    void ICrashReports.Start(bool debugMode) => Log.Info("[crash reports] started");

    void IAttribution.Initialize(string developerKey, string appId, string callbackObject, bool debugLog) =>
        Log.Info($"[attribution] started for {appId}");

    /// <summary>
    /// Concat joins the pairs in their own text form, so level = 3 and mode = hard give "[level,
    /// 3][mode, hard]". With no values a space would be left at the end, which TrimEnd removes.
    /// </summary>
    void IAttribution.Track(string name, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"[attribution] {name} {string.Concat(values)}".TrimEnd());

    void ISupportDesk.Install(string apiKey, string domain, string appId) => Log.Info("[support] installed");

    void ISupportDesk.Register(ISupportListener listener) => supportListener = listener;

    /// <summary>
    /// Replies before returning, with a count of zero; without a registered listener nothing
    /// happens.
    /// </summary>
    void ISupportDesk.RequestUnreadCount() => supportListener?.OnNotice("unread messages", "0");

    /// <summary>
    /// Neither the user id nor the email goes into the log.
    /// </summary>
    void ISupportDesk.LogIn(string userId, string email) => Log.Info("[support] logged in");

    void ISupportDesk.SetLanguage(string code) => Log.Info($"[support] language {code}");

    /// <summary>
    /// Only the names of the entries are logged, not their values.
    /// </summary>
    void ISupportDesk.SetMetaData(IReadOnlyDictionary<string, object?> data) =>
        Log.Info($"[support] meta data {string.Join(", ", data.Keys)}");

    void ISupportDesk.ShowFaq() => Log.Info("[support] questions and answers");

    void ISupportDesk.ShowConversation()
    {
        // Asked first, so that meta data which the listener sets during this call is logged ahead
        // of the conversation.
        supportListener?.OnMetaDataWanted();
        Log.Info("[support] conversation");
    }

    void IPushService.Initialize(string appId, bool writeLog, bool shareLocation, bool showWhileInForeground) =>
        Log.Info("[push] started");

    void IPushService.SetExternalUserId(string id) => Log.Info("[push] user set");

    int INotifications.Schedule(float delaySeconds, string title, string text)
    {
        // Incremented before use, so the first id is 1 and keeps the promise of INotifications
        // that ids are above 0. Nothing is really scheduled.
        Log.Info($"[notification {++lastNotificationId}] in {delaySeconds} s: {title}: {text}");
        return lastNotificationId;
    }

    void INotifications.Cancel(int id) => Log.Info($"[notification {id}] cancelled");
}
