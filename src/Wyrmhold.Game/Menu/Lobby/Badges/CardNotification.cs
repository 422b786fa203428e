namespace Corvane.Wyrmhold.UI;

/// <summary>Counts the cards that the player has not looked at yet.</summary>
public sealed class CardNotification : NotificationIcon
{
    public override void Check()
    {
        notificationNum = Core.userPrefs.cardData.Cards.Values.Count(card => card.isNew);
        SetDetails();
    }
}
