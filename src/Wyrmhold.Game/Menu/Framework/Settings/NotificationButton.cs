namespace Corvane.Wyrmhold.UI;

/// <summary>A choice of the notification popup.</summary>
public sealed class NotificationButton : ChoiceButton;
