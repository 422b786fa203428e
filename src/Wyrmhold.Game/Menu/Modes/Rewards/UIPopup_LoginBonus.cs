/*
 * Fills the calendar's cells from the settings and the player's count of days taken, then runs the
 * opening as a routine. That routine plays the entrance, stamps today's cell and only then makes
 * the OK button interactable. Confirming runs the stored action and dismisses the popup.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The calendar of daily gifts, which stamps today's. It is the server that grants the gift.</summary>
public sealed class UIPopup_LoginBonus : UIPopup
{
    const float EntrySeconds = 0.5f;
    const float StampDelaySeconds = 2;

    /// <summary>In the order of their days.</summary>
    public List<UILoginBonusItem> loginBonusItems = [];

    public UILoginBonusItem extraItem;
    public ClipPlayer animation;
    public UIButton btnOk;

    /// <summary>Today's cell; none once the calendar is full.</summary>
    public UILoginBonusItem? bonusItem;

    Action? removeAction;

    /// <summary>Sets what follows when the popup is confirmed.</summary>
    public void SetRemoveAction(Action? action) => removeAction = action;

    public override void SetupBasicComponent()
    {
        var rewards = LoginBonusSetting.Current.LoginBonus;
        var taken = Core.userPrefs.playerData.currentLoginBonusIndex;
        foreach (var (index, cell) in loginBonusItems.Index())
        {
            // Cells count from 0 and reward keys from "1". With 3 days taken, cells 0 to 2 (days 1
            // to 3) are stamped and cell 3, day "4", is today's.
            var day = $"{index + 1}";
            (cell.today, cell.isGet) = (index == taken, index < taken);
            cell.Setup(day, rewards[day]);
            if (cell.isGet)
                cell.SetAnimationToLast();
        }

        // Finds nothing once the days taken reach the number of cells; Open then enables the
        // button without a stamp.
        bonusItem = loginBonusItems.Find(cell => cell.today);
        extraItem.Setup(UILoginBonusItem.ExtraId, rewards[UILoginBonusItem.ExtraId]);
        StartRoutine(Open());
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        if (eventName != "ok" || !button.Interactable)
            return;

        // Together with the check above, this makes a second press during the closing do nothing,
        // so the action runs once.
        button.Interactable = false;
        removeAction?.Invoke();
        Dismiss(PopupActionType.TERMINATE);
    }

    IEnumerator Open()
    {
        yield return Wait.Seconds(EntrySeconds);
        animation.Play(UIPopupController.IN_CLIP);
        isActive = true;

        yield return Wait.Seconds(StampDelaySeconds);
        if (bonusItem is null)
            btnOk.Interactable = true;
        else
            bonusItem.PlayStampAnimation(() => btnOk.Interactable = true);
    }
}
