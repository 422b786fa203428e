using Corvane.Wyrmhold.API;

namespace Corvane.Wyrmhold.UI;

// The login bonus and what else happens once a day. The rewards come in a chain: bonus, gifts, then the endless period's.
public sealed partial class UIFragment_Main
{
    bool isShowLoginBonus;

    void RollLoginDay()
    {
        var today = Clock.Now;
        var isNewMonth = (Player.currentLoginYear, Player.currentLoginMonth) != (today.Year, today.Month);
        if (isNewMonth)
            Player.currentLoginBonusIndex = 0;
        if (isNewMonth || Player.currentLoginDay != today.Day)
            Player.isGetTodayLoginBonus = false;

        if (Player.isGetTodayLoginBonus)
            uiEvent.Setup();
        else if (Player.isTutorial)
            OfferLoginBonus();
    }

    void OnTutorialStepChange(TUTORIAL_STEP step)
    {
        if (step != TUTORIAL_STEP.TUTORIAL_4_FREE || Player.isGetTodayLoginBonus)
            return;

        OfferLoginBonus();
        SetStageObj();
    }

    void OfferLoginBonus()
    {
        isShowLoginBonus = true;
        var popup = Core.ui.popup.ShowPopup<UIPopup_LoginBonus>(Core.coreTemplates.loginBonusPopup, PopupType.DESTROY);
        new LoginBonus(() => popup.SetRemoveAction(FetchGifts), TakeBackLoginBonus).Request();
        Player.SetLoginBonus();
        Core.userPrefs.Save();
    }

    /// <summary>The server has granted nothing, so the next opening offers the same day again.</summary>
    static void TakeBackLoginBonus()
    {
        Player.isGetTodayLoginBonus = false;
        Player.currentLoginBonusIndex--;
        Core.userPrefs.Save();
    }

    void FetchGifts()
    {
        uiEvent.Setup();
        uiEvent.OnFinishReward += CallEndlessFinalRewardAPI;
    }

    void BeginNewDay()
    {
        Core.userPrefs.endlessData.todayDefeat = 0;
        Core.userPrefs.dailyDungeonData.ResetAllModeData();
        if (!isShowLoginBonus)
            CallEndlessFinalRewardAPI();
        Core.cache.isNewDay = false;
    }
}
