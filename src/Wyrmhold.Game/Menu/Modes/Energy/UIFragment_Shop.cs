namespace Corvane.Wyrmhold.UI;

/// <summary>The market. It sells energy only, and tells where gems are earned.</summary>
public sealed class UIFragment_Shop : BaseFragment
{
    /// <summary>Each stall leads to where its gems are earned; the daily gift is handed out in the camp.</summary>
    static readonly Dictionary<string, FragmentID> Stalls = new()
    {
        ["stars"] = FragmentID.BOOK,
        ["achievements"] = FragmentID.ACHIEVEMENT,
        ["calendar"] = FragmentID.MAIN,
        ["endless"] = FragmentID.EVENT,
    };

    /// <summary>Says that gems are short, and asks whether to go to the market.</summary>
    /// <param name="back">The screen that the market is to lead back to.</param>
    public static void OfferVisit(PopupType type, string back = "")
    {
        var visit = new UIFragmentParam(FragmentID.SHOP);
        visit.AddParam("back", back);
        OfferVisit(type, () => Core.ui.fragmentController.PlayTransition(visit));
    }

    /// <param name="go">Opens the market, for a caller that has more to remember than its name.</param>
    public static void OfferVisit(PopupType type, Action go)
    {
        var question = new UIPopupSetting(Translate.T("u329"));
        question.SetButton(Translate.T("u015"), go, PopupActionType.TERMINATE);
        Core.ui.popup.ShowPopup<UIPopup_YesNo>(Core.coreTemplates.yesNoPopupTemplate, question, type);
    }

    public override void Setup()
    {
        base.Setup();
        UITutorialController.GetInstance().SetHandActive(false);
    }

    public override void Back()
    {
        base.Back();
        switch (GetParam<string>("back"))
        {
            case "book":
                Core.ui.SwitchFragment(FragmentID.BOOK);
                break;
            case "main" or "" or null:
                fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
                break;
            case "chest":
                var chests = new UIFragmentParam(FragmentID.CHEST);
                chests.AddParam("backScene", "main");
                chests.AddParam("select", GetParam<int>("select"));
                chests.AddParam("x", GetParam<float>("x"));
                fragmentController.PlayTransition(chests);
                break;
            case "dailydungeon":
                fragmentController.PlayTransition(new UIFragmentParam(FragmentID.DAILY_DUNGEON));
                break;
        }
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        if (eventName == "energy")
            UIPopup_Energy.Open();
        else if (eventName == "stall" && Stalls.TryGetValue(eventMessage, out var screen))
            fragmentController.PlayTransition(new UIFragmentParam(screen));
    }

    public override void OnButton_FinishAnimation(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_FinishAnimation(button, eventName, eventValue, eventMessage);
        if (eventName == "home")
            fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
        else if (eventName == "back")
            Back();
    }
}
