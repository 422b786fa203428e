using Corvane.Wyrmhold.API;
using static Corvane.Wyrmhold.Enums.TUTORIAL_STEP;

namespace Corvane.Wyrmhold.UI;

// From the third stage to the open game: a hero card, a piece of equipment, and two towers for the last lesson.
public sealed partial class UITutorialController
{
    static readonly string[] CampControls = ["chest", "card", "campaign", "endless", "dungeon", "home", "menubar"];
    static readonly string[] LastGift = ["c011", "c025"];

    UIPopup_Reward? rewardPopup;

    static bool OwnsEquipment => Core.userPrefs.cardData.Cards.Values.Any(card => card.type == CARD_TYPE.EQUIPMENT);

    /// <summary>Has the server add new cards of grade C; its reply brings them into the collection.</summary>
    public static void GrantCards(params string[] ids) => CardGrant(ids, null, null).Request();

    static UpdateCardFromClient CardGrant(string[] ids, Action? onGranted, Action? onFail)
    {
        var cards = new JsonObject();
        foreach (var id in ids)
            cards[$"{id}-C"] = new JsonObject { ["lv"] = 1, ["star"] = 1, ["duplicateCount"] = 1, ["isNew"] = true };
        return new UpdateCardFromClient(new JsonObject { ["cards"] = cards }, state => onGranted?.Invoke(), onFail);
    }

    /// <summary>Makes sure that the server has granted these cards, which an earlier request may have failed to get.</summary>
    IEnumerator Owning(params string[] ids)
    {
        if (ids.Any(id => Core.userPrefs.cardData.FindCardById(id, "C") is null))
            yield return Granted((granted, failed) => CardGrant(ids, granted, failed));
    }

    /// <summary>
    /// Asks the server for a grant until it has answered, as the step has nothing to show without it. The player waits
    /// behind the busy overlay; a failure is told in a popup, and closing that asks again.
    /// </summary>
    IEnumerator Granted(Func<Action, Action, Base> grant)
    {
        var popups = Core.ui.popupController;
        SetMaskActive(false);
        while (true)
        {
            bool? isGranted = null;
            Core.ui.ShowNetworkLoading();
            grant(() => isGranted = true, () => isGranted = false).Request();
            yield return Wait.Until(() => isGranted is not null);
            Core.ui.HideNetworkLoading();
            if (isGranted == true)
                yield break;

            // The request has said why, unless its reply could not be read.
            if (!popups.isPopupExising)
                Request.ShowInfo(new UIPopupSetting(Translate.T(Request.NetworkProblemText)));
            yield return Wait.Until(() => !popups.isPopupExising);
        }
    }

    public void Start3() => Begin(Tutroial3Start());

    /// <param name="needWait">The main screen is still on its way.</param>
    public void Tutorial3Free(bool needWait) => Begin(Free3(needWait));

    public void Tutorial3Book()
    {
        ShowInner("book1", "back");
        HandOn("book1");
    }

    public void Tutorial3StagePlay()
    {
        ShowInner("play", "back");
        HandOn("play");
    }

    /// <summary>The team for the third stage is the player's own affair.</summary>
    public void Select3() { }

    public void Tutorial3Reward() => Begin(Reward3());

    public void Chest3()
    {
        ShowOnChestScreen();
        if (!MaskOn("draw"))
            AfterChest3Draw();
    }

    public void Chest3Draw()
    {
        Progress.tutorialStep = TUTORIAL_3_REWARD_GOT;
        canClick = true;
        CancelMask();
    }

    public void AfterChest3Draw()
    {
        (isClicked, canClick) = (true, false);
        Progress.tutorialStep = TUTORIAL_3_AVATAR;
        ShowOnChestScreen();
        MaskOn("back");
    }

    public void Tutorial3Avatar() => Begin(Avatar3());

    public void Tutorial3Equipment(LayoutRect rt) => MaskOn(rt);

    public void Tutorial3EquipmentBack() => MaskOn("back");

    public void Tutorial4Start() => Begin(Start4());

    public void Tutorial4Reward() => Begin(Reward4());

    public void Tutorial5Reward() => Reward5();

    IEnumerator Tutroial3Start()
    {
        yield return TellInCamp("tut018");
        yield return Free3(false);
        Progress.SetStep(TUTORIAL_3_FREE, true);
    }

    IEnumerator Free3(bool needWait)
    {
        SetHandActive(false);
        ActiveSceneObj();
        if (needWait)
            yield return Wait.Seconds(0.5f);

        CancelMask();
        if (needWait)
            yield return Wait.Seconds(0.3f);

        Show(CampControls);
        HandOn("campaign");
    }

    IEnumerator Reward3()
    {
        yield return OnMainScreen;
        yield return Owning("c066");
        if (!Core.userPrefs.playerData.welcomeGiftGet)
        {
            yield return Granted((granted, failed) => new GetWelcomeChest(
                () =>
                {
                    Core.userPrefs.playerData.welcomeGiftGet = true;
                    granted();
                },
                failed));
        }
        yield return TellInCamp("tut031");
        ShowCards("c066");

        // Not left to the popup's own action, which never runs when the back key's question takes its place.
        yield return Wait.Until(() => !rewardPopup.Exists());
        yield return WaitPopup3();
    }

    IEnumerator WaitPopup3()
    {
        yield return TellInCamp("tut022");
        Show(CampControls);
        MaskOn("chest");
    }

    /// <summary>The game was closed during the draw. If that brought nothing, the chest is still to be opened.</summary>
    void ResumeAfterChest3Draw()
    {
        Progress.tutorialStep = OwnsEquipment ? TUTORIAL_3_AVATAR : TUTORIAL_3_COMPLETE;
        Begin(OwnsEquipment ? Avatar3() : WaitPopup3());
    }

    IEnumerator Avatar3()
    {
        if (!OwnsEquipment)
        {
            Progress.tutorialStep = TUTORIAL_4_START;
            yield return Start4();
            yield break;
        }

        yield return TellInCamp("tut023");
        Show([.. CampControls, "avatar"]);
        MaskOn("avatar");
    }

    IEnumerator Start4()
    {
        yield return TellInCamp("tut024");
        Progress.SetStep(TUTORIAL_4_FREE, true);
    }

    void Free4()
    {
        CancelMask();
        Show(All);
    }

    IEnumerator Reward4()
    {
        yield return TellInCamp("tut026");
        Show(All);
        yield return Owning(LastGift);
        ShowCards(LastGift);
        Progress.tutorialStep = TUTORIAL_4_REWARD_GOT;
    }

    void Reward5()
    {
        ShowAllInMain();
        Progress.tutorialStep = TUTORIAL_5_REWARD_GOT;
        Core.userPrefs.playerData.isTutorial = true;
        Progress.SetStep(TUTORIAL_COMPLETE, true);
    }

    void ShowCards(params string[] ids)
    {
        if (rewardPopup.Exists())
            return;

        rewardPopup = Core.ui.popup.ShowPopup<UIPopup_Reward>(Core.coreTemplates.rewardPopupTemplate1, PopupType.DESTROY);
        rewardPopup.Setup(
            [.. ids.Select(id => new UIRewardData { type = "card", cardID = id, grade = "C" })],
            nextAction: (_, _) => rewardPopup = null);
    }
}
