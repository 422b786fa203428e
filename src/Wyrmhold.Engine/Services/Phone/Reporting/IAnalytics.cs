namespace Wyrmhold.Engine;

/// <summary>A service that collects what players do in the game.</summary>
public interface IAnalytics
{
    void Initialize();

    void Design(string name);

    void Progression(ProgressionStatus status, string name, string progress);

    void Resource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId);

    void Error(ErrorSeverity severity, string message);
}
