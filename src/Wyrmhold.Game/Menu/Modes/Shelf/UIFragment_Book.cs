/*
 * Lets the player pick a story book or move on to other menu screens. Setup decides which books
 * are open, and the later handlers rely on the isUnlock it leaves on the items. Items and button
 * values count from 0 while books count from 1, so 1 is added on the way from one to the other.
 * Opening a book writes the choice to Core.gameData and to the player's data, where the stage map
 * and the shelf's items read it.
 */
namespace Corvane.Wyrmhold.UI;

/// <summary>The shelf of story books, each of which opens its stage map. No other screen leads here.</summary>
public sealed class UIFragment_Book : BaseFragment
{
    /// <summary>Past the named screens, of which the book's belongs to the adventure book.</summary>
    public const FragmentID ScreenId = FragmentID.EVENT + 1;

    public List<UIBookItem> bookItems = [];
    public List<NotificationIcon> notificationIcons = [];

    public override void Setup()
    {
        base.Setup();
        foreach (var (index, item) in bookItems.Index())
        {
            // The first book needs no save. A later one needs a table, and stays shut while the
            // unlocked list of its chapter 1 begins with 0.
            var book = index + 1;
            item.Setup(book == 1 || (BookSetting.Find(book) != null
                && Core.userPrefs.bookData.GetDataByValue(book, 1, "unlocked", true, "") is not [0, ..]));
        }

        notificationIcons.ForEach(badge => badge.Setup());
    }

    public override void Idle()
    {
        bookItems.ForEach(item => item.PlayIdleAnimation());
        var step = Core.userPrefs.tutorialData.tutorialStep;
        if (step == TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT)
            UITutorialController.GetInstance().Tutorial2Book();
        else if (step == TUTORIAL_STEP.TUTORIAL_3_FREE)
            UITutorialController.GetInstance().Tutorial3Book();
    }

    public override void Back()
    {
        base.Back();
        fragmentController.PlayTransition(new UIFragmentParam(FragmentID.MAIN));
    }

    public override void OnButton_Touch(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Touch(button, eventName, eventValue, eventMessage);
        // The press clip belongs to the same player as the idle clip, so idling resumes once the
        // press has run its length. A value outside the shelf yields null and is ignored.
        if (bookItems.ElementAtOrDefault(eventValue) is { isUnlock: true } item)
            DelayAction(item.BookAnimation[UIButton.PRESS_CLIP]!.Length, item.PlayIdleAnimation);
    }

    public override void OnButton_Clicked(UIButton button, string eventName, int eventValue, string eventMessage)
    {
        base.OnButton_Clicked(button, eventName, eventValue, eventMessage);
        switch (eventName)
        {
            case "back" or "home":
                Back();
                break;
            case "book" when bookItems[eventValue].isUnlock:
                Open(eventValue + 1);
                break;
            case "card" or "chest" or "achievement":
                fragmentController.PlayTransition(Visit(eventName));
                break;
            case "inventory" or "avatar" or "shop":
                Core.ui.SwitchFragment(Visit(eventName));
                break;
        }
    }

    static UIFragmentParam Visit(string screen)
    {
        // The button's event name doubles as the enum's, so "chest" must match a FragmentID member
        // apart from case, or Parse throws.
        var request = new UIFragmentParam(Enum.Parse<FragmentID>(screen, ignoreCase: true));
        request.AddParam("back", "book");
        return request;
    }

    static void Open(int book)
    {
        var player = Core.userPrefs.playerData;
        if (!player.isTutorial)
            UITutorialController.GetInstance().CancelMask();

        // Set before the switch, because the stage map reads the book in its Setup.
        Core.gameData.selectChapterIndex = 1;
        Core.gameData.selectBookIndex = player.lastBookIndex = book;
        Core.ui.SwitchFragment(FragmentID.STAGE);
    }
}
