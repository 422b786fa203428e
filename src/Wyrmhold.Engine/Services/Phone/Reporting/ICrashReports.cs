namespace Wyrmhold.Engine;

/// <summary>A service that collects crashes.</summary>
public interface ICrashReports
{
    void Start(bool debugMode);
}
