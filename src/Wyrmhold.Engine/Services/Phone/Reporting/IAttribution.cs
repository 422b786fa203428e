namespace Wyrmhold.Engine;

/// <summary>A service that tells which campaign brought an install.</summary>
public interface IAttribution
{
    /// <summary>The service sends its reports to the scene object named <paramref name="callbackObject"/>.</summary>
    void Initialize(string developerKey, string appId, string callbackObject, bool debugLog);

    void Track(string name, IReadOnlyDictionary<string, string> values);
}
