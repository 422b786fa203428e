namespace Wyrmhold.Engine;

/// <summary>Reminders that the device shows later, also when the game is closed.</summary>
public interface INotifications
{
    /// <returns>An id above 0 to cancel it by.</returns>
    int Schedule(float delaySeconds, string title, string text);

    void Cancel(int id);
}
