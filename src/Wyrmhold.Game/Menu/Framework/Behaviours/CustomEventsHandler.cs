namespace Corvane.Wyrmhold.UI;

/// <summary>Turns one call, such as a clip's event, into any number of bound ones.</summary>
public sealed class CustomEventsHandler : Component
{
    public ActionList events = new();

    public void TriggerEvents() => events.Invoke();
}
