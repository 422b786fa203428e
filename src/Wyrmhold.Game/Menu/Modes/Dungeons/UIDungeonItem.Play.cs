/*
 * Decides where a press on a dungeon tile leads: to the lock notice, a message, the shop or the
 * team screen. When entry is allowed, the chosen mode is stored, the server is asked, and only its
 * success moves the player on. Both public press handlers read the lock state and the level that
 * the tile's setup has put in its fields, so the tile must be set up first.
 */
using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// What a press on the tile leads to.
public sealed partial class UIDungeonItem
{
    /// <param name="page">The page to come back to from the team screen.</param>
    public void GoToSelectTeamOrShowLockInfo(int page)
    {
        // The order matters: a player who has used up the day's plays gets the message, and is not
        // sent to the shop for gems that would not help.
        if (!isUnlock)
            ShowLock();
        else if (DailyDungeonData.playCount >= Constants.DailyDungeonConfig.MAX_PLAY_COUNT)
            Core.ui.popup.ShowMessage(Translate.T("dd014"));
        else if (IsFree || Core.userPrefs.playerData.Gem >= dailyDungeonSetting.Cost)
            Enter(page);
        else
            UIFragment_Shop.OfferVisit(PopupType.DESTROY, back: "dailydungeon");
    }

    public void RequestServer(bool needGem, Action<string> onSuccess)
    {
        Core.ui.ShowNetworkLoading();
        new DailyDungeon(needGem, $"{dailyDungeonType}", onSuccess, null).Request();
    }

    public void ShowLock()
    {
        var notice = Core.ui.popup.ShowPopup<UIPopup_Lock>(Core.coreTemplates.lockPopup2, PopupType.DESTROY);
        // An easy tile keeps the text that the popup comes with; hard puts in dd012, and the level
        // between them dd011.
        if (dailyDungeonLevel != DAILY_DUNGEON_LEVEL.EASY)
            notice.Setup("", Translate.T(dailyDungeonLevel == DAILY_DUNGEON_LEVEL.HARD ? "dd012" : "dd011"));

        notice.PlaceFromMiddle(rectTransform, side: 0);
    }

    /// <summary>Lists all that the dungeon may pay.</summary>
    public void Info()
    {
        if (!isUnlock)
        {
            ShowLock();
            return;
        }

        var list = Core.ui.popup.ShowPopup<UIPopup_DailyDungeonReward>(
            Core.coreTemplates.dailyDungeonRewardPopup, PopupType.OVERLAP);
        list.Setup(dailyDungeonSetting.Reward.dungeonReward!.rewards);
        list.PlaceFromMiddle(rectTransform, side: 1);
    }

    void Enter(int page)
    {
        (Core.gameData.playMode, Core.gameData.dailyDungeonMode) = (PLAY_MODE.DAILY_DUNGEON, dailyDungeonMode);
        var request = new UIFragmentParam(FragmentID.SELECT_TEAM);
        request.AddParam("dungeonText", GetDungeonNameAndLevel());
        request.AddParam("currentPage", page);
        RequestServer(needGem: !IsFree, state =>
        {
            // Any other answer leaves the player on this screen, although the play mode has
            // already been set.
            if (state == "success")
                Core.ui.SwitchFragment(request);
        });
    }
}
