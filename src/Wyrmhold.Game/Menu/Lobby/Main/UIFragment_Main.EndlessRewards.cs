/*
 * Pays out a finished endless period in two steps that share one popup and one list of cards.
 * CallEndlessFinalRewardAPI asks the server, and OnEndlessClaimed either starts the payout or just
 * clears old progress. ShowEndlessPersonalReward shows the player's own rungs and names
 * ShowEndlessFinalReward as the popup's follow-up, or calls it directly if there are none. The
 * ladders are reset only in that second step, after both sets of rows have been read.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// The rewards of an endless period that has ended: first the player's own, then those that all players earned together.
public sealed partial class UIFragment_Main
{
    /// <summary>
    /// Collects over both steps, so only the first one clears it.
    /// </summary>
    readonly List<UIRewardData> cardRewards = [];
    /// <summary>
    /// May still refer to a popup that has been closed, hence the OrNull before it is reused or
    /// dismissed.
    /// </summary>
    UIPopup_Reward? endlessPopup;

    static EndlessData Ladders => Core.userPrefs.endlessData;

    public void CallEndlessFinalRewardAPI() => new API.EndlessFinalReward(OnEndlessClaimed, null).Request();

    /// <param name="extra">How much of the common goal was reached, in percent.</param>
    public void ShowEndlessPersonalReward(int id, float extra)
    {
        cardRewards.Clear();
        var rows = RowsOf(Ladders.periodDatas, Ladders.totalDefeat, EndlessPeriodSetting.Current.GetPeriod(id).targetAndRewards);
        if (rows.Count == 0)
        {
            ShowEndlessFinalReward(id, extra);
            return;
        }

        endlessPopup = OpenRewardPopup();
        endlessPopup.Setup(rows, true, false, ShowEndlessFinalReward, extra, id, "");
    }

    public void ShowEndlessFinalReward(int id, float ratio)
    {
        // Has to come before the reset, which wipes the marks that decide what is still owed. The
        // rows are a finished list, so they survive it.
        var rows = RowsOf(Ladders.progressDatas, ratio, EndlessFinalRewardSetting.Current.GetProgressRewards(id));
        ResetEndlessData();
        if (rows.Count == 0)
        {
            CloseRewardPopup();
            return;
        }

        // With personal rewards the popup is normally still open and is filled again. Without them
        // this step opens the first one.
        endlessPopup = endlessPopup.OrNull() ?? OpenRewardPopup();
        SendCardReward();
        endlessPopup.Setup(rows, false, true, (_, _) => CloseRewardPopup(), 0, 0, "");
    }

    static void ResetEndlessData()
    {
        Ladders.Reset();
        Ladders.AddData();
        // Saved at once, so that a restart does not bring back the ladders of the old period.
        Core.userPrefs.Save();
    }

    static UIPopup_Reward OpenRewardPopup() =>
        Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate9, PopupType.DESTROY);

    /// <summary>
    /// Only coins are multiplied: a count of 5 with an amount of 100 gives 500, while 5 gems stay
    /// 5. An id that fits no kind gets an empty type.
    /// </summary>
    static UIRewardData RowOf(EndlessReward reward) => new()
    {
        type = reward.id switch
        {
            "coin" => "Coin",
            "gem" => "Gem",
            "card" => "card",
            _ => reward.id.Contains("item") ? "Material" : "",
        },
        cardID = reward.cardID,
        grade = reward.grade,
        materialID = reward.id.Contains("item") ? reward.id : "",
        count = reward.id.Contains("coin") ? reward.count * reward.amount : reward.count,
    };

    void OnEndlessClaimed(int id, bool hasReward, float extra)
    {
        if (hasReward)
        {
            ShowEndlessPersonalReward(id, extra);
            new EndlessAmount(null, null).Request();
        }
        else if (Ladders.lastEndlessID != Core.cache.currentEndlessID)
        {
            ResetEndlessData();
        }
    }

    /// <summary>The rewards of the rungs that were reached and not yet taken. Cards among them are noted.</summary>
    List<UIRewardData> RowsOf(List<EndlessRewardData> ladder, float reached, Dictionary<int, EndlessReward> rewards)
    {
        // With rungs at 10, 20 and 30, 25 reached and 10 already taken, only 20 is left. A rung
        // without an entry in the rewards is skipped, which keeps the lookup below from throwing.
        var rows = ladder
            .Where(rung => rung.progress <= reached && !rung.isGotReward && rewards.ContainsKey(rung.progress))
            .Select(rung => RowOf(rewards[rung.progress])).ToList();
        cardRewards.AddRange(rows.Where(row => row.type == "card"));
        return rows;
    }

    /// <summary>The reply has normally brought the card already, and adding it again would count as a duplicate.</summary>
    void SendCardReward()
    {
        // Does nothing if no card was noted, or if the first one lacks an id or a grade.
        if (cardRewards is not [{ cardID: { } id, grade: { } grade }, ..])
            return;

        if (Core.userPrefs.cardData.FindCardById(id, grade) is null)
            Core.userPrefs.cardData.AddCard(new(id, grade), new Card { type = CardTypeSetting.Current.GetCardType(id) });
    }

    void CloseRewardPopup() => endlessPopup.OrNull()?.Dismiss(PopupActionType.TERMINATE);
}
