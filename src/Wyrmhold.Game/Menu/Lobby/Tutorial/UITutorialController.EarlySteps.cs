namespace Corvane.Wyrmhold.UI;

// From the first stage to the third: the first chest, a fourth card for the team, and an upgrade.
public sealed partial class UITutorialController
{
    /// <summary>A new player's team, until the tutorial has shown how to add a card.</summary>
    public const int FirstTeamSize = 3;

    static readonly Vector2 CampaignOffset = new(0, -10), CampaignEnlargement = new(0, 20);

    static bool HasFirstTeam => Core.userPrefs.playerData.GetTeam().Count <= FirstTeamSize;

    /// <summary>For the player who has lost or left the first battle.</summary>
    public void Start1() => Begin(TutorialStart());

    public void Tutorial1Reward() => Begin(Reward1());

    /// <summary>Pressing the draw button is what moves the step on, unless there is nothing to draw.</summary>
    public void Tutorial1Chest()
    {
        (isClicked, canClick) = (false, false);
        if (MaskOn("draw"))
            return;

        Progress.tutorialStep = TUTORIAL_STEP.TUTORIAL_1_REWARD_GOT;
        MaskOn("back");
    }

    public IEnumerator Tutorial1RewardGot()
    {
        ShowOnChestScreen();
        yield return Tell("tut013");
        MaskOn("back");
    }

    public void Start2() => Begin(Tutorial2Start());

    public void Tutorial2Book() => ShowAllAndMask("book1");

    public void Tutorial2Stage() => ShowAllAndMask("1-1-2", new Vector2(-10, -45), new Vector2(20, 75));

    public void Tutorial2StagePlay() => ShowAllAndMask("play");

    public void Tutorial2SelectTeam() => Begin(Select2());

    public void SelectCard() => Begin(SelectTeam2());

    public void SelectTeamBack2()
    {
        canClick = true;
        MaskOn("back");
    }

    public void Play2() => Begin(Book2Play());

    public void Tutorial2Upgrade(bool disableButton)
    {
        if (disableButton)
            SetAllTutorialButtonDisable();
        Begin(Upgrade2());
    }

    public void Tutorial2UpgradeCard(LayoutRect rt) => MaskOn(rt);

    /// <summary>An upgrade that cannot be paid for is passed over.</summary>
    public void Tutorial2UpgradeCardPreview()
    {
        ShowInner("upgrade", "home", "back");
        if (!MaskOn("upgrade"))
            Tutorial2FinishUpgrade();
    }

    public void Tutorial2FinishUpgrade()
    {
        MaskOn("home");
        Progress.tutorialStep = TUTORIAL_STEP.TUTORIAL_2_REWARD_GOT;
    }

    IEnumerator TutorialStart()
    {
        yield return Wait.EndOfFrame;
        yield return OnMainScreen;
        yield return Tell("tut001", readingSeconds: 1);
        Show("campaign", "home");
        MaskOn("campaign", CampaignOffset, CampaignEnlargement);
    }

    IEnumerator Reward1()
    {
        yield return Wait.RealSeconds(0.5f);
        yield return OnMainScreen;
        Show("home");
        yield return TellInCamp("tut011");
        Show("chest", "campaign", "home", "menubar");
        MaskOn("chest");
    }

    IEnumerator Tutorial2Start()
    {
        Show("home");
        yield return TellInCamp("tut014");
        Show("chest", "card", "campaign", "home", "menubar");
        MaskOn("campaign", CampaignOffset, CampaignEnlargement);
    }

    IEnumerator Select2()
    {
        yield return Tell("tut019");
        if (!HasFirstTeam)
            yield break;

        SetTutorialButton();
        MaskOn("team");
    }

    // Without the card from the chest nothing is masked, and any fourth card or none will do.
    IEnumerator SelectTeam2()
    {
        yield return Wait.Seconds(0.1f);
        if (!HasFirstTeam)
            yield break;

        ShowInner("home", "back", "card");
        MaskOn("card");
    }

    IEnumerator Book2Play()
    {
        yield return Wait.EndOfFrame;
        canClick = true;
        MaskOn("play");
    }

    IEnumerator Upgrade2()
    {
        Show("home");
        yield return TellInCamp("tut020");
        Show("card", "chest", "campaign", "home", "menubar");
        MaskOn("card");
    }

    void ShowAllAndMask(string marker, Vector2 offset = default, Vector2 enlargement = default)
    {
        ShowInner(All);
        MaskOn(marker, offset, enlargement);
    }
}
