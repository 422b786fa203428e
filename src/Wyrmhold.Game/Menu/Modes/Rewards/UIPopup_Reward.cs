namespace Corvane.Wyrmhold.UI;

/// <summary>
/// Shows what the player has been given; it grants nothing. With the endless mode's rewards it stays open when it is confirmed,
/// and its caller fills it again or closes it.
/// </summary>
public sealed class UIPopup_Reward : UIPopup
{
    public LayoutRect contentRt;
    public UIText titleText;
    public UIText? messageText;
    public bool isFinalReward, isPersonalReward;

    /// <summary>Runs on closing, with <see cref="endlessFinalID"/> and <see cref="endlessFinalRatio"/>.</summary>
    public Action<int, float>? nextAction;

    public List<UIRewardMaterial> rewardItems = [];
    public float endlessFinalRatio;
    public int endlessFinalID;

    bool StaysOpen => isPersonalReward || isFinalReward;

    public void Setup(
        List<UIRewardData> datas,
        bool isPersonalReward = false,
        bool isFinalReward = false,
        Action<int, float>? nextAction = null,
        float endlessFinalRatio = 0,
        int endlessID = 0,
        string message = "")
    {
        (this.isPersonalReward, this.isFinalReward, this.nextAction) = (isPersonalReward, isFinalReward, nextAction);
        (this.endlessFinalRatio, endlessFinalID) = (endlessFinalRatio, endlessID);
        titleText.text = Translate.T(isPersonalReward ? "u703" : isFinalReward ? "u709" : "u021");
        messageText?.text = message;
        rewardItems = Merge(datas).ConvertAll(CreateRow);
    }

    /// <summary>One row for each currency or material, with its counts added up; each card keeps a row of its own.</summary>
    static List<UIRewardData> Merge(List<UIRewardData> rewards) =>
    [
        .. rewards.Select((reward, index) => (reward, key: KeyOf(reward, index)))
            .GroupBy(entry => entry.key, entry => entry.reward)
            .Select(same => same.Skip(1).Any()
                ? new UIRewardData
                {
                    type = same.First().type, materialID = same.First().materialID, count = same.Sum(reward => reward.count),
                }
                : same.First()),
    ];

    static string KeyOf(UIRewardData reward, int index) =>
        IsAmount(reward) ? $"{reward.type?.ToLowerInvariant()} {reward.materialID}" : $"{index}";

    static bool IsAmount(UIRewardData reward) =>
        reward.type is "Coin" or "coin" or "Gem" or "gem" or "Material" or "material" or "Energy" or "energy";

    public void SetupWithMessage(List<UIRewardData> datas, string message, Action<int, float>? action) =>
        Setup(datas, nextAction: action, message: message);

    public void RemoveAllItem()
    {
        rewardItems.ForEach(row => row.DestoryMe());
        rewardItems.Clear();
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue)
    {
        if (!StaysOpen)
            base.OnButton_FinishAnimation(button, eventName, eventValue);
        if (eventName == "ok")
            Confirm();
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue)
    {
        if (!StaysOpen)
            base.OnButton_Touch(button, eventName, eventValue);
        if (eventName == "cancel")
            Confirm();
    }

    UIRewardMaterial CreateRow(UIRewardData reward)
    {
        var template = IsAmount(reward) ? Core.coreTemplates.rewardMaterialItem : Core.coreTemplates.rewardMaterialItemWithCard;
        var row = InstantiateAt(template, contentRt, false);
        row.Setup(reward.type, reward.materialID, reward.count, reward.cardID, reward.grade);
        return row;
    }

    void Confirm()
    {
        if (StaysOpen)
            RemoveAllItem();

        // Taken first: a second press while the popup fades out must not run the caller's step again.
        var action = nextAction;
        nextAction = null;
        action?.Invoke(endlessFinalID, endlessFinalRatio);
    }
}
