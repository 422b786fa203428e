namespace Corvane.Wyrmhold.Online;

/// <summary>The home of local notifications. It has no work of its own: chests and energy schedule theirs directly.</summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    public Logger<NotificationController> logger { get; } = new();
}
