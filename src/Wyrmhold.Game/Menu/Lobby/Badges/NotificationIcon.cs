namespace Corvane.Wyrmhold.UI;

/// <summary>The count on a menu button. It is hidden at zero, and counts again only when its owner sets it up.</summary>
public class NotificationIcon : UIMono
{
    public UIText numText;
    public int notificationNum;

    public override void Setup() => Check();

    public virtual void Check() => notificationNum = 0;

    public void SetDetails()
    {
        SetActive(notificationNum > 0);
        numText.text = $"{notificationNum}";
    }
}
