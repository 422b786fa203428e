/*
 * Turns the event names that buttons send into screens, popups and battles. Clicks on the menu go
 * through a table or a switch, and a name that matches nothing is ignored. Most ways out build a
 * UIFragmentParam and hand it either to the fragment controller, which plays a transition, or to
 * Core.ui, which switches directly. Battles go through LoadScene, which passes on a callback that
 * puts the screen of the current mode behind the battle. The campaign has its own path, because
 * the tutorial may claim the click and a book animation comes before the switch.
 */
namespace Corvane.Wyrmhold.UI;

// Where the buttons lead.
public sealed partial class UIFragment_Main
{
    /// <summary>
    /// A plain menu button needs only an entry here. The key is the event name that the button
    /// sends.
    /// </summary>
    static readonly Dictionary<string, FragmentID> MenuScreens = new()
    {
        ["card"] = FragmentID.CARD,
        ["inventory"] = FragmentID.INVENTORY,
        ["avatar"] = FragmentID.AVATAR,
        ["shop"] = FragmentID.SHOP,
        ["chest"] = FragmentID.CHEST,
        ["achievement"] = FragmentID.ACHIEVEMENT,
    };

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        switch (eventName)
        {
            // The table is asked first, so a name that is added to it no longer reaches its own
            // case below.
            case var _ when MenuScreens.TryGetValue(eventName, out var screen):
                fragmentController.PlayTransition(RequestFor(screen, "back", "main"));
                break;
            case "campaign":
                OpenCampaign(button);
                break;
            case "ads":
                OfferVideo();
                break;
            // Has to stand before the plain "banner" case, which would otherwise open the dungeons
            // while they are locked. CreateBanners sets the flag.
            case "banner" when isDungeonLock:
                LockNotice.Show("stg001").PlaceNear(infiniteScroll.Rect);
                break;
            case "banner":
                fragmentController.PlayTransition(new(FragmentID.DAILY_DUNGEON));
                break;
            case "event":
                fragmentController.PlayTransition(new(FragmentID.EVENT));
                break;
            case "setting":
                Core.ui.popup.ShowPopup<UIPopup_Setting>(Core.coreTemplates.settingPopupTemplate, PopupType.DESTROY);
                break;
            case "demo":
                Core.gameData.selectedCards.Add(new() { id = "s006", grade = "C", lv = 1 });
                LoadScene(SceneNames.Gameplay);
                break;
            // Until all stages of the main quest are cleared the guard fails, no other case
            // matches, and the click does nothing.
            case "welcomeChest" when MainQuestSystem.StagesCleared(Player) == MainQuestSystem.Stages:
                fragmentController.PlayTransition(RequestFor(FragmentID.CHEST, "welocomChest", "true"));
                break;
        }
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "cancelMask")
            UITutorialController.GetInstance().CancelMask();
        else if (eventName == "gem")
            fragmentController.PlayTransition(new(FragmentID.SHOP));
        else if (eventName == "energy")
            UIPopup_Energy.Open();
    }

    // The items of the login calendar send this.
    public override void OnButton_Hold(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        if (eventName == "material")
            NameTip.Show(button);
    }

    /// <summary>Goes to a screen without the transition.</summary>
    public void OnEvent(FragmentID fragmentID) => Core.ui.SwitchFragment(RequestFor(fragmentID, "back", "main"));

    public override void Back()
    {
        var question = new UIPopupSetting(Translate.T("u548"));
        // Only this button saves and quits. The save has to come first, since nothing after the
        // quit can be relied on to run.
        question.SetButton(Translate.T("u015"), SaveAndQuit, PopupActionType.TERMINATE);
        Core.ui.popup.ShowPopup<UIPopup_YesNo>(Core.coreTemplates.yesNoPopupTemplate, question, PopupType.DESTROY);

        static void SaveAndQuit()
        {
            Core.userPrefs.Save();
            Device.Quit();
        }
    }

    /// <summary>
    /// The value travels as an object, so its type matters to the screen that reads it: the chest
    /// gets the text "true", the book a real bool. Keep the type when changing a call.
    /// </summary>
    static UIFragmentParam RequestFor(FragmentID screen, string key, object value)
    {
        var request = new UIFragmentParam(screen);
        request.AddParam(key, value);
        return request;
    }

    /// <summary>Loads a battle on top of the menus, with the screen of its mode waiting behind it.</summary>
    public void LoadScene(string sceneName) => BattleLauncher.Load(SwitchToModeScreen, sceneName: sceneName);

    /// <summary>Leaves the screen of the mode that is played waiting behind the battle.</summary>
    void SwitchToModeScreen()
    {
        // Read when the callback runs, so playMode has to be set by then. Any mode without an arm
        // gives null, and the present screen stays behind the battle.
        var request = Core.gameData.playMode switch
        {
            PLAY_MODE.CLASSIC => new(FragmentID.STAGE),
            PLAY_MODE.DAILY_DUNGEON => RequestFor(FragmentID.DAILY_DUNGEON, "currentPage", GetParam<int>("currentPage")),
            PLAY_MODE.ENDLESS => new(FragmentID.ENDLESS),
            _ => null,
        };
        if (request is null)
            return;

        // Added to each of the requests above, so that the screen can tell that it was opened
        // behind a battle.
        request.AddParam("isBattle", true);
        Core.ui.SwitchFragment(request);
    }

    void OpenCampaign(UIButton button)
    {
        // At the very first step the click starts the tutorial's battle, and the book is not
        // opened at all.
        if (Tutorial.tutorialStep == TUTORIAL_STEP.TUTORIAL_START)
        {
            UITutorialController.GetInstance().Tutorial1Battle();
            return;
        }

        if (!Player.isTutorial)
            UITutorialController.GetInstance().SetHandActive(false);
        // Each call of ShowBookAnimation makes another book and another switch, so a second tap
        // during the animation must not get through.
        button.Enabled = false;
        ShowBookAnimation();
    }

    void ShowBookAnimation()
    {
        var book = Template.Copy(Core.coreTemplates.bookAnimationObj, fragmentController.contentLayer);
        fragmentController.bookAnimation = book.Get<ClipPlayer>();
        // The switch hangs on this event alone. Without it the book would stay up and the campaign
        // button would remain disabled.
        book.Require<AnimationEvent>().OnFinishAnimation +=
            () => Core.ui.SwitchFragment(RequestFor(FragmentID.BOOK, "canShowTutorailPopup", true));
    }
}
