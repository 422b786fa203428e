namespace Corvane.Wyrmhold.UI;

/// <summary>Lists what the player was given in place of cards that they had already.</summary>
public sealed class UIPopup_Duplicate : UIPopup
{
    public UIText titleText;
    public LayoutRect parentRt;

    IEnumerator? callback;

    /// <summary>Opens the popup in the size that suits its rows.</summary>
    public static UIPopup_Duplicate Open(List<RewardItem> duplicateRewardItem, IEnumerator callback)
    {
        var templates = Core.coreTemplates;
        var template = Merge(duplicateRewardItem).Count switch
        {
            < 5 => templates.duplicatePopup1,
            < 9 => templates.duplicatePopup5,
            _ => templates.duplicatePopup9,
        };
        var popup = Core.ui.popup.ShowPopup<UIPopup_Duplicate>(template, PopupType.DESTROY);
        popup.Setup(duplicateRewardItem, callback);
        return popup;
    }

    /// <param name="callback">Runs as a routine of the popup while that is closing.</param>
    public void Setup(List<RewardItem> duplicateRewardItem, IEnumerator callback)
    {
        this.callback = callback;
        Core.audio.Play(AudioId.SoundFX.CHEST_DUPLICATE_ITEM);
        titleText.text = Translate.T("u209");
        foreach (var (id, count) in Merge(duplicateRewardItem))
            InstantiateAt(Core.coreTemplates.dulicateItem, parentRt, false).Setup(id, count);
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName == "ok")
            Resume();
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue)
    {
        if (eventName != "cancel")
            return;

        Dismiss(PopupActionType.TERMINATE);
        Resume();
    }

    /// <summary>One total for the coins, under an empty id, and then one for each material.</summary>
    static List<KeyValuePair<string, int>> Merge(List<RewardItem> rewards) =>
    [
        .. rewards.Where(reward => reward.type == "Coin").Concat(rewards.Where(reward => reward.type == "Material"))
            .AggregateBy(reward => reward.param?.materialID ?? "", 0, (total, reward) => total + reward.count),
    ];

    void Resume()
    {
        if (callback is { } steps)
            StartRoutine(steps);
        callback = null;
    }
}
