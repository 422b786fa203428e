namespace Wyrmhold.Engine;

/// <summary>A service that counts launches and named events by user.</summary>
public interface IUsageAnalytics
{
    void Start(string key, bool reportCrashes, bool verboseLog);

    void SetUserId(string id);

    void LogEvent(string name);
}
